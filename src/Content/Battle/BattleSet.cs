using System;
using System.Collections.Generic;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle;

/// <summary>The battle scene while it is being built: its layers, back to front, and the hub that its parts link into.</summary>
public sealed class BattleSet
{
    private readonly List<Action> lateLinks = [];

    public BattleSet()
    {
        Root = Kit.ScreenRoot();
        Hub = Root.Group(ObjectNames.PlayGameController).Add<csPlayGameController>();
        SceneObject window = Root.Group("FieldWindow", BattleLayout.FieldCenter);
        window.Add<ClipPanel>(panel => panel.Area = Rect.Around(Vec2.Zero, BattleLayout.FieldSize));
        Field = window.Group("Field");
        Backdrop = Field.Group("Backdrop");
        Background = Backdrop.Image("").Named("Background");
        Actors = Field.Group("Actors");
        Effects = Field.Group("Effects");
        FieldCover = window.Group("FieldCover");
        Lower = Root.Group("Lower");
        TapArea = Root.Group("TapArea");
        Hud = Root.Group("Hud");
        Popups = Root.Group("Popups");
        Toasts = Root.Group("Toasts");
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Its object also carries the stage ladder, the monster factory, the stat service and the other controllers.
    /// </summary>
    public csPlayGameController Hub { get; }

    /// <summary>
    /// What shakes. It and its three layers have their origin in the middle of the field and are clipped to it.
    /// </summary>
    public SceneObject Field { get; }

    public SceneObject Backdrop { get; }
    public Sprite Background { get; }
    public SceneObject Actors { get; }
    public SceneObject Effects { get; }

    /// <summary>Over the field and clipped to it, but not shaken: the stage cover and the warnings.</summary>
    public SceneObject FieldCover { get; }

    /// <summary>Everything under the strip: the tabs, the dungeon panels and the footer.</summary>
    public SceneObject Lower { get; }

    /// <summary>The collider that turns clicks into attacks; in tap mode it grows over the tabs.</summary>
    public SceneObject TapArea { get; }

    /// <summary>The header, the bars and buttons over the field, and the strip.</summary>
    public SceneObject Hud { get; }

    public SceneObject Popups { get; }
    public SceneObject Toasts { get; }

    /// <summary>Sets a link once every part exists.</summary>
    public void LinkLater(Action link) => lateLinks.Add(link);

    internal void Finish() => lateLinks.ForEach(link => link());
}
