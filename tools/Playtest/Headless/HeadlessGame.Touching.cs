using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Headless;

public sealed partial class HeadlessGame
{
    /// <summary>Points to try on a collider, as shares of its size from its middle.</summary>
    private static readonly Vec2[] Aims = [(0, 0), (0, 0.35f), (0, -0.35f), (0.35f, 0), (-0.35f, 0)];

    /// <summary>
    /// Where on the screen a click reaches an object's collider; null while it is hidden, covered or out of view.
    /// </summary>
    public static Vec2? ReachablePoint(SceneObject target)
    {
        if (target.TryGet<BoxCollider>() is not { IsRunning: true } collider)
            return null;
        Rect area = collider.ScreenArea;
        foreach (Vec2 aim in Aims)
        {
            if (Picking.At(area.Center + area.Size * aim) == collider)
                return area.Center + area.Size * aim;
        }
        return null;
    }

    public bool CanClick(string path) => FindAll(path).Any(node => ReachablePoint(node) is not null);

    /// <summary>Clicks a widget as a player would, scrolling to it if need be. A hidden or covered one fails.</summary>
    public void Click(string path) => Click(FindAll(path).FirstOrDefault(node => ReachablePoint(node) is not null) ?? Find(path));

    /// <summary>Clicks each widget in turn, as a player finds the next one on what the last one opened.</summary>
    public void ClickInTurn(params string[] paths) => Array.ForEach(paths, Click);

    public void Click(SceneObject target)
    {
        if (ReachablePoint(target) is null && target.FindUpwards<ScrollView>() is { } view)
            Scroll(view, OffsetShowing(view, target));
        if (ReachablePoint(target) is { } point)
        {
            ClickAt(point);
            return;
        }
        BoxCollider? cover = target.TryGet<BoxCollider>() is { } collider ? Picking.At(collider.ScreenArea.Center) : null;
        throw new PlaytestException(
            $"\"{target.Path}\" cannot be clicked{(cover is null ? "" : $": \"{cover.Owner.Path}\" covers it")}.");
    }

    /// <summary>Presses and releases at a point of the screen, which takes two frames.</summary>
    public void ClickAt(Vec2 point)
    {
        Runtime.Input.Press(point);
        Runtime.Input.Release(point);
        Step(2);
    }

    public void Drag(Vec2 from, Vec2 to, int frames = 10)
    {
        Runtime.Input.Press(from);
        Step();
        for (int frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.Move(Vec2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        Runtime.Input.Release(to);
        Step();
    }

    public void Press(Key key)
    {
        Runtime.Input.PressKey(key);
        Step();
    }

    public void Escape() => Press(Key.Escape);

    public void Type(string text)
    {
        Runtime.Input.Type(text);
        Step();
    }
}
