using System;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>The player's one hand. It makes four moves a second, so every click in a menu costs a tap on the field.</summary>
public sealed class Hand(HeadlessGame game, Action afterEveryMove)
{
    private const double MoveSeconds = 0.25;

    private double nextMove;

    public void Tap() => Press(HeadlessGame.TapSpot);

    public void Escape()
    {
        game.Runtime.Input.PressKey(Key.Escape);
        Rest();
    }

    public void Rest()
    {
        nextMove = Math.Max(nextMove, game.SecondsPlayed - game.Options.FrameSeconds) + MoveSeconds;
        while (game.SecondsPlayed < nextMove)
            game.Step();
        afterEveryMove();
    }

    public SceneObject Find(string path) => game.FindAll(path).FirstOrDefault() ?? throw new InterruptedException(path);

    public void Click(string path, int times = 1) => Click(Find(path), times);

    /// <summary>Clicks the button of that name in a row or card.</summary>
    public void Click(SceneObject row, string button, int times = 1) =>
        Click(row.Part(button), times);

    public void Click(SceneObject target, int times = 1)
    {
        ExpectBattle(target);
        if (HeadlessGame.ReachablePoint(target) is null && target.FindUpwards<ScrollView>() is { } view)
            Scroll(view, HeadlessGame.OffsetShowing(view, target));
        for (int click = 0; click < times; click++)
        {
            Press(HeadlessGame.ReachablePoint(target) ?? throw new InterruptedException(target.Path));
            ExpectBattle();
        }
    }

    /// <summary>Opens a tab of the footer, unless it is open.</summary>
    public void OpenTab(string tab)
    {
        if (!game.Shows(tab + "View"))
            Click("Footer/" + tab);
    }

    /// <summary>The row of a list that shows an entry, scrolled into view.</summary>
    public SceneObject Row(string listPath, int index)
    {
        var list = Find(listPath).FindAll<RowList>().First();
        float middle = HeadlessGame.OffsetShowing(list, index);
        if (MathF.Abs(middle - list.View.Offset) > (list.View.Panel.Area.Height - list.RowSpacing) / 2)
            Scroll(list.View, middle);
        return list.mItemListContainer.Find(row => row.IsActive && list.GetRealIndex(row) == index)
            ?? throw new InterruptedException($"{listPath} row {index}");
    }

    public void Press(Vec2 point)
    {
        game.Runtime.Input.Press(point);
        game.Runtime.Input.Release(point);
        Rest();
    }

    /// <summary>Turns the wheel, and rests for two moves each time, as the list moves.</summary>
    private void Scroll(ScrollView view, float offset) => game.Scroll(view, offset, new WheelPace(12, 8, turned =>
    {
        Rest();
        Rest();
        ExpectBattle(turned.Owner);
    }));

    private static void ExpectBattle(SceneObject? target = null)
    {
        if (Scenes.CurrentName != SceneNames.Battle || target?.IsAlive() == false)
            throw new InterruptedException("another scene");
    }
}
