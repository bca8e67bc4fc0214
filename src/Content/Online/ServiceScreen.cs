using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Content.Online;

/// <summary>A screen of the game services: a frame with a list, laid over whatever scene is shown.</summary>
public sealed class ServiceScreen : Component
{
    public Label Title = null!;
    public Label Note = null!;
    public Grid List = null!;

    /// <summary>Runs when the screen is left by its close button or the back key.</summary>
    public Action? Dismissed { get; set; }

    /// <summary>The scene's popup stack, whose top popup this screen covers as one of its own would.</summary>
    private csPopupController? stack;

    public void Dismiss()
    {
        Audio.Play(Sounds.Button);
        Leave();
        Dismissed?.Invoke();
    }

    /// <summary>Takes the screen away and shows again what it covered.</summary>
    public void Leave()
    {
        Owner.Destroy();
        stack?.LiftFrom(Owner);
    }

    protected override void OnStart()
    {
        stack = SceneObject.FindComponent<csPopupController>();
        stack?.LayOver(Owner);
    }

    protected override void OnBack() => Dismiss();
}
