/*
 * Checks small helpers that the rest of the game leans on: objects that remove themselves, work
 * handed over from other threads, the play-time counter, a dictionary that can be stored as lists,
 * searches through templates, and the developer's console and debug lines. Most tests set
 * something up, let frames or game time pass with Step or Wait, and look at what remains or was
 * logged.
 */
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Core;

/// <summary>
/// The errors and lines on screen in the last test are meant for a developer, so the game runs as
/// one.
/// </summary>
public class UtilityTests() : CoreTest(new HeadlessOptions { IsDeveloper = true })
{
    [Fact]
    public void Objects_remove_themselves_in_game_time_or_on_the_exact_tag()
    {
        Component[] timed = [new SceneObject("a").Add<csTimerDestory>(), new SceneObject("b").Add<DestroyObj>()];
        var told = new SceneObject("c").Add<csEventDestroy>();

        // Tags are compared exactly, so this lower-case one must do nothing.
        told.Listener("destroy");
        // With the clock stopped, two seconds of waiting add no game time and the timers must not
        // run out.
        Clock.Scale = 0;
        Game.Wait(2);
        Assert.All([.. timed, told], component => Assert.True(component.IsAlive()));

        told.Listener(Tags.Destroy);
        Clock.Scale = 1;
        Game.Wait(1.1);
        Assert.All([.. timed, told], component => Assert.False(component.IsAlive()));
    }

    [Fact]
    public void Work_from_another_thread_runs_in_order_and_what_it_queues_waits_a_frame()
    {
        SceneLoom.ILoom loom = SceneLoom.GetInstance().Loom;
        var ran = new List<int>();
        var worker = new Thread(() =>
        {
            // Queued first but finished last: the inner job is added while the queue is being
            // worked off, so it has to wait for the next frame.
            loom.QueueOnMainThread(() => loom.QueueOnMainThread(() => ran.Add(3)));
            loom.QueueOnMainThread(() => ran.Add(1));
            loom.QueueOnMainThread(() => ran.Add(2));
        });
        worker.Start();
        // Joining makes sure that all three jobs are queued before the frame runs.
        worker.Join();

        Game.Step();
        Assert.Equal([1, 2], ran);
        Game.Step();
        Assert.Equal([1, 2, 3], ran);
    }

    // A second counts three times: at the start, in the same frame, and once it has passed.
    [Theory]
    [InlineData("Time_41", 44)]
    [InlineData("Time_", 3)]
    [InlineData("Time_forty", 3)]
    [InlineData("Time_99999999999999999999", 3)]
    public void The_play_time_counts_on_from_the_preferences_and_starts_over_after_rubbish(string stored, long expected)
    {
        // Has to be stored before the timer is created, which picks it up. 41 plus the three
        // counts gives 44, while text without a number, or with one too big to hold, starts from 0
        // and gives 3.
        Preferences.SetString(PreferenceKeys.PlaySeconds, stored);
        var timer = csTimerCheckedUtill.GetInstance();
        Game.Wait(1);
        Assert.Equal(expected, timer.GetCurrentGameTime());
    }

    [Fact]
    public void A_dictionary_loaded_from_its_lists_keeps_its_order_through_changes()
    {
        var dictionary = new SerializableDictionary<string, int> { KeysList = ["a", "b", "c"], ValuesList = [1, 2, 3] };

        // Removing the first entry moves the others up, so a lookup that still used the old
        // positions would return a wrong value for "c".
        dictionary.Remove("a");
        dictionary["d"] = 4;
        // Setting a key that exists changes its value in place; only the new "d" goes to the end.
        dictionary["b"] = 20;

        Assert.Equal(3, dictionary["c"]);
        Assert.Equal(["b20", "c3", "d4"], dictionary.Select(pair => $"{pair.Key}{pair.Value}"));
    }

    [Fact]
    public void The_searches_of_templates_report_without_waking_them()
    {
        App.Service<Catalog>().AddTemplate("Searched/Sign", () =>
        {
            var sign = new SceneObject("Sign");
            // Turns any waking into a failure: the searches may look through the template but must
            // not start its components.
            sign.Add<LastWords>().Say = () => Assert.Fail("The template woke.");
            new SceneObject("Korean", sign).Add<Label>().Text = "확인";
            var swinging = new SceneObject("Swinging", sign);
            swinging.Add<Label>().Text = "OK";
            swinging.Add<Animator>().Idle = Clip.Loop(1).MoveX(swinging, (0, 0), (1, 5));
            return sign;
        });

        new SceneObject("Finder").Add<csLabelFinder>().LoadPrefabsContaining("Searched/");
        new SceneObject("Finder").Add<csChangePrefabScript>().LoadPrefabsContaining("Searched/");
        Game.Step();

        // One finder reports the label with Korean text, the other the object that has both a
        // label and an animator. The exact list also rules out a line for "OK" from the first.
        Assert.Equal(["[ZAssist] Korean---->>확인", "[ZAssist] child name : Swinging"], LogLines);
    }

    [Fact]
    public void A_developer_sees_errors_and_lines_on_screen()
    {
        Debug.developerConsoleVisible = true;
        Debug.LogError("on fire");
        // The ray lasts one second, so it is visible after 0.5 and gone after 1.5. The error has
        // no such limit here and goes when the console is cleared.
        Debug.DrawRay((0, 0), (1, 0), _duration: 1);
        Game.Wait(0.5);
        Assert.True(Game.Says("on fire") && Game.Shows("DebugLine"));

        Debug.ClearDeveloperConsole();
        Game.Wait(1);
        Assert.False(Game.Says("on fire") || Game.Shows("DebugLine"));
    }
}
