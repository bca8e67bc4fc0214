using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Ui.Popups;

// What a popup opened over another does to it.
public sealed partial class csPopupController
{
    /// <summary>
    /// As much of a panel, on each side, as may show around one laid over it before it reads as a stray rim. A ribbon and a
    /// close button stand out about this far.
    /// </summary>
    private const float Rim = 60;

    /// <summary>
    /// Leaves a popup in view, dimmed by the shade of the one opened over it, which takes every touch; only a panel that
    /// would show no more than a rim around the new one is hidden, so that the new one covers it cleanly.
    /// </summary>
    public static void Cover(SceneObject _covered, SceneObject _over)
    {
        if (Hides(_over, _covered))
            _covered.SetActive(false);
    }

    /// <summary>Shows a popup again once nothing covers it, telling it so if it stayed in view.</summary>
    public static void Uncover(SceneObject _popup)
    {
        if (!_popup.IsActive)
        {
            _popup.SetActive(true);
            return;
        }
        _popup.TryGet<StackedPopup>()?.ShownAgain();
    }

    /// <summary>
    /// Lays a screen that is not on the stack, such as a game service's, over the top popup, by the rule of
    /// <see cref="Cover"/>.
    /// </summary>
    public void LayOver(SceneObject _screen)
    {
        if (mCurrentShowedObject is { } top)
            Cover(top, _screen);
    }

    /// <summary>The end of <see cref="LayOver"/>.</summary>
    public void LiftFrom(SceneObject _screen)
    {
        if (mCurrentShowedObject is { } top)
            Uncover(top);
    }

    private static bool Hides(SceneObject _over, SceneObject _covered) =>
        FrameSize(_over) is { } over && FrameSize(_covered) is { } covered
        && over.X >= covered.X - 2 * Rim && over.Y >= covered.Y - 2 * Rim;

    private static Vec2? FrameSize(SceneObject _popup) =>
        _popup.FindChild(ObjectNames.PopupFrame)?.TryGet<Sprite>()?.Size;
}
