/*
 * Drives a headless game by drawing weighted random actions until enough seconds have been played.
 * After each action it runs some frames, relaunches a game that has quit, and records the battle
 * mode; at intervals, and once at the end, it inspects the game. Choices come from the one dice
 * passed in, so adding, removing or reordering a draw changes what a given seed does.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Monkeying;

/// <summary>Does at random whatever a player's hand can do, and now and then makes sure that the game is still sound.</summary>
public sealed partial class Monkey(HeadlessGame game, Random dice)
{
    private const int ActionsRemembered = 25;

    private static readonly string[] Rubbish =
        ["WELCOME", "-1", "0", "\"}{", "' OR 1=1 --", "한글 ไทย", "[FF0000]", "%zz&a=b", "../.."];

    private readonly Queue<string> lastActions = new();

    public int Actions { get; private set; }
    public IEnumerable<string> LastActions => lastActions;
    public HashSet<string> ModesSeen { get; } = [];

    /// <summary>Time spent away does not count.</summary>
    public void Play(TimeSpan duration)
    {
        (int Weight, Action Act)[] habits =
        [
            (600, ClickSomething), (120, TapTheField), (70, Escape), (50, ClickAnywhere), (50, Scroll), (30, Drag), (15, Type),
            (20, () => Idle(dice.Next(3, 20))), (3, Minimise), (2, Relaunch), (1, CutPower),
        ];
        // Repeats each habit as often as its weight, so that an even pick becomes a weighted one:
        // the weights sum to 961, and ClickSomething comes up 600 times in 961, about 62%.
        Action[] urges = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight))];

        double nextInspection = InspectionInterval;
        while (game.SecondsPlayed < duration.TotalSeconds)
        {
            Pick(urges)();
            // Mostly quick, so that presses land inside transitions; sometimes long enough for one to finish.
            game.Step(dice.Next(4) == 0 ? dice.Next(90) : dice.Next(8));
            // Comes before the battle check, which needs a running game to ask.
            RelaunchIfQuit();
            if (game.IsInBattle)
                ModesSeen.Add(game.Hub.GetCurrentGameMode().ShortName());
            if (game.SecondsPlayed < nextInspection)
                continue;
            Inspect();
            // Counts from the end of the inspection, because that plays seconds of its own: one
            // that ends at 150 s puts the next at 270 s.
            nextInspection = game.SecondsPlayed + InspectionInterval;
        }
        // Covers what happened since the last inspection, and is the only one in a run shorter
        // than the interval.
        Inspect();
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <summary>
    /// Screen points are measured from the middle, so each axis runs from minus half to plus half
    /// of the size.
    /// </summary>
    private Vec2 AnyPoint() => new Vec2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Size;

    /// <summary>From a moment to two days.</summary>
    private TimeSpan AnyAbsence() => TimeSpan.FromSeconds(Math.Pow(172_800, dice.NextDouble()));

    /// <summary>
    /// Called before the action itself, so that when the action throws, the last line remembered
    /// names it.
    /// </summary>
    private void Note(string action)
    {
        Actions++;
        if (lastActions.Count == ActionsRemembered)
            lastActions.Dequeue();
        lastActions.Enqueue($"{game.SecondsPlayed,9:0.00} s  {action}");
    }

    private void ClickSomething()
    {
        // Takes running colliders whose owner handles the pointer, since clicking others would do
        // nothing of its own.
        BoxCollider[] widgets = [.. SceneObject.Roots.SelectMany(root => root.FindAll<BoxCollider>())
            .Where(collider => collider.IsRunning && collider.Owner.TryGet<IPointerTarget>() is not null)];
        // Shuffled, then tried in order, so the first reachable widget is a random one among those
        // reachable.
        dice.Shuffle(widgets);
        foreach (BoxCollider widget in widgets)
        {
            if (HeadlessGame.ReachablePoint(widget.Owner) is not { } point)
                continue;
            // One time in six it clicks two to four times, as the upper bound of Next is
            // exclusive.
            int clicks = dice.Next(6) == 0 ? dice.Next(2, 5) : 1;
            Note($"click {widget.Owner.Path} × {clicks}");
            // The point is not looked up again, so later clicks land on whatever the first one
            // opened there.
            for (int i = 0; i < clicks; i++)
                game.ClickAt(point);
            return;
        }
        // Reached when no widget can be clicked, so that the turn still does something.
        ClickAnywhere();
    }

    private void ClickAnywhere()
    {
        Vec2 point = AnyPoint();
        Note($"click at {point}");
        game.ClickAt(point);
    }

    private void TapTheField()
    {
        Note("tap the field");
        // Makes 1 to 11 taps, 0.2 s apart, which is 12 frames at the default frame length.
        for (int taps = dice.Next(1, 12); taps > 0; taps--)
        {
            game.Tap();
            game.Wait(0.2);
        }
    }

    private void Escape()
    {
        Note("Escape");
        game.Escape();
    }

    private void Scroll()
    {
        Note("wheel");
        game.Runtime.Input.Move(AnyPoint());
        // Gives -12 to 8, so negative turns are likelier. The frames that follow come from Play.
        game.Runtime.Input.TurnWheel(dice.Next(-12, 9));
    }

    private void Drag()
    {
        Note("drag");
        game.Drag(AnyPoint(), AnyPoint(), frames: dice.Next(1, 12));
    }

    private void Type()
    {
        Note("type");
        game.Type(Pick(Rubbish));
        game.Press(Pick([Key.Enter, Key.Backspace, Key.Paste, Key.P, Key.Z]));
    }

    private void Idle(int seconds)
    {
        Note($"wait {seconds} s");
        game.Wait(seconds);
    }

    private void Minimise()
    {
        TimeSpan away = AnyAbsence();
        Note($"minimise for {away}");
        game.PauseFor(away);
    }

    private void Relaunch()
    {
        TimeSpan away = AnyAbsence();
        Note($"relaunch after {away}");
        game.Relaunch(away);
    }

    private void CutPower()
    {
        Note("power cut");
        // Restart skips the quit that Relaunch makes first, so the old process gets no chance to
        // finish its writes.
        game.Restart(AnyAbsence());
    }

    private void RelaunchIfQuit()
    {
        if (game.Runtime.HasQuit)
            Relaunch();
    }
}
