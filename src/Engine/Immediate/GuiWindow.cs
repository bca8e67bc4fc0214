using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Engine.Immediate;

/// <summary>
/// An immediate-mode window for tools, on an object at the scene's root. It describes itself anew every frame, whatever
/// the time scale, and lies above the game, whatever the camera does. Later windows lie above earlier ones.
/// </summary>
public abstract class GuiWindow : Visual
{
    private const float AboveTheGame = 1000;

    private BoxCollider touchArea = null!;

    /// <summary>What the window showed in its last pass.</summary>
    public Gui Gui { get; } = new();

    /// <summary>Among windows, a lower depth lies in front.</summary>
    protected virtual int GuiDepth => 0;

    /// <summary>The size of the screen in the window's layout units.</summary>
    protected virtual Vec2 LayoutSize => Screen.Size;

    /// <summary>Draws the controls and acts on them.</summary>
    /// <returns>The area in which the window keeps touches from whatever lies below.</returns>
    protected abstract Rect OnGui(Gui gui, Rect screen);

    protected override void OnCreate()
    {
        touchArea = Owner.Add<BoxCollider>();
        Owner.Depth = AboveTheGame - GuiDepth;
    }

    protected sealed override void OnLateUpdate()
    {
        Vec2 size = LayoutSize;
        Owner.Position = Camera.ScreenToWorld(Vec2.Zero);
        Owner.LocalScale = (Camera.ScreenToWorld(Screen.Size) - Owner.Position) * new Vec2(1 / size.X, 1 / size.Y);

        var screen = Rect.Around(Vec2.Zero, size);
        bool isUnderPointer = (Input.Touch is not null || Input.Wheel != 0) && Picking.At(Input.Pointer) == touchArea;
        Gui.Begin(screen, Owner.ToLocal(Camera.ScreenToWorld(Input.Pointer)), isUnderPointer);
        Rect taken = OnGui(Gui, screen);
        (touchArea.Center, touchArea.Size, touchArea.Enabled) = (taken.Center, taken.Size, !taken.IsEmpty);
    }

    protected sealed override void Draw(DrawList list, in Pen pen) => Gui.Replay(list, pen);
}
