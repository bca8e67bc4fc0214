using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Online;

/// <summary>A screen of the game services: a frame with a list, laid over whatever scene is shown.</summary>
public sealed class ServiceScreen : Component
{
    public Label Title = null!;
    public Label Note = null!;
    public Grid List = null!;

    /// <summary>Runs when the screen is left by its close button or the back key.</summary>
    public Action? Dismissed { get; set; }

    public void Dismiss()
    {
        Audio.Play(Sounds.Button);
        Owner.Destroy();
        Dismissed?.Invoke();
    }

    protected override void OnBack() => Dismiss();
}
