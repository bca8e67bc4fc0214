using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>Lays out the footer and the lists under the field so that they use the room a bottom banner ad would take.</summary>
public sealed class csResizeUIController : Component
{
    public static readonly Vec2 FooterPosition = (2.5f, -580);

    private static readonly Rect TabArea = Rect.Around((0, -20), (720, 460));
    private static readonly Rect DungeonArea = Rect.Around(Vec2.Zero, (720, 380));
    private static readonly Vec2 DungeonFooterPosition = (0, -280);

    public SceneObject mFooterContainerObject = null!;
    public readonly List<ClipPanel> mScrollViewContainer = [];
    public ClipPanel? mDungeonScrollView;
    public SceneObject? mDungeonFooterObject;

    /// <summary>What lies behind a bottom banner.</summary>
    public SceneObject? mAdPageCover;

    public static csResizeUIController GetResizeController() =>
        SceneObject.Find(ObjectNames.ResizeUIController)?.Get<csResizeUIController>()
        ?? throw new InvalidOperationException("Only the battle scene has a layout controller.");

    public void RefreshUIState()
    {
        csAndroidPlugInManager.GetInstance().HideAd_ADMOB();
        mAdPageCover?.SetActive(false);
        mFooterContainerObject.LocalPosition = FooterPosition;
        foreach (ClipPanel panel in mScrollViewContainer)
            panel.Area = TabArea;
        mDungeonScrollView?.Area = DungeonArea;
        mDungeonFooterObject?.LocalPosition = DungeonFooterPosition;
    }

    /// <summary>Does nothing: no player is shown the banner any more.</summary>
    public void ShowBanner() { }

    /// <inheritdoc cref="ShowBanner"/>
    public void HideBanner() { }

    protected override void OnStart()
    {
        SettingData();
        RefreshUIState();
    }

    private static void SettingData() => Saved.SetFlag(StoreKeys.BannerShown);
}
