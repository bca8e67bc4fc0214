using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Online;

/// <summary>A screen over the whole game that ends once: seen through, or left by a button or the back key.</summary>
public class MarketScreen : Component
{
    /// <summary>Gets true when the screen was seen through.</summary>
    public Action<bool>? Ended { get; set; }

    public void Complete() => End(true);

    public void Dismiss()
    {
        Audio.Play(Sounds.Button);
        End(false);
    }

    protected override void OnBack() => Dismiss();

    private void End(bool isCompleted)
    {
        (Action<bool>? ended, Ended) = (Ended, null);
        Owner.Hidden().Destroy();
        ended?.Invoke(isCompleted);
    }
}

/// <summary>The screen that asks whether to buy a product.</summary>
public sealed class StoreSheet : MarketScreen
{
    public Sprite Picture = null!;
    public Label ProductName = null!;
    public Label Price = null!;
}
