/*
 * Drives the developer console in a headless game by clicking its texts, typing and stepping
 * frames, then compares the texts it shows with the state of the scene. The tests go through the
 * log list, watches and commands, the member registry, and the inspector windows that edit live
 * objects. Tests of editing share one helper, which opens an inspector on an object, follows a
 * path of clicks to a member and applies a typed value. Console changes need frames to appear, so
 * steps and waits stand between an action and its check.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using ZAssist;
using Zelvorn.Content.Developer;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Devtools;

public sealed class ConsoleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each row of a theory, so console
    /// state held by this game does not carry over.
    /// </summary>
    private readonly HeadlessGame game = new(new HeadlessOptions { IsDeveloper = true });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_developer_has_the_console_and_only_a_quick_double_click_opens_it()
    {
        game.Open(KitScene.Name).Step();
        game.ClickConsole("fps)");
        // The pause makes the second click too late to pair with the first. The third follows the
        // second at once, and that pair opens the console.
        game.Wait(0.4);
        game.ClickConsole("fps)");
        Assert.DoesNotContain("LOG", game.ConsoleTexts());
        game.ClickConsole("fps)");
        game.ClickConsole("||");
        Assert.Equal(0, Clock.Scale);

        using HeadlessGame player = new HeadlessGame().Open(KitScene.Name);
        // The second game is not a developer's, so a log record must not bring up the console's
        // label there.
        Debug.Log("Nobody is looking.");
        Assert.False(player.Shows("[Z Assist]"));
    }

    [Fact]
    public void The_log_is_filtered_by_level_category_and_text_and_a_record_opens_with_its_stack()
    {
        game.Open(KitScene.Name).OpenConsole();
        Debug.Log("plain Note");
        Debug.LogWarning(LogCategory.InGame, "warning note");
        Debug.LogError("error");
        game.Step();
        Assert.Equal(["plain Note", "warning note", "error"], Listed());

        // This click switches errors off. The text filter still respects case at this point, so
        // "Note" matches "plain Note" but not "warning note" until ignoreCase is clicked.
        game.ClickConsole("Error");
        game.ClickConsole("Filter", right: 100);
        game.Type("Note");
        Assert.Equal(["plain Note"], Listed());
        game.ClickConsole("ignoreCase");
        Assert.Equal(["plain Note", "warning note"], Listed());
        game.ClickConsole("ALL");
        game.ClickConsole("InGame");
        Assert.Equal(["warning note"], Listed());
        // The default passed here is 1, so reading 0 proves that the switched-off error level was
        // stored and not merely missing.
        Assert.Equal(0, Preferences.GetInt("ZLog isShowError", 1));

        game.ClickConsole("warning note");
        Assert.Contains(game.ConsoleTexts(), text => text.Contains("ConsoleTests.cs:"));
        game.ClickConsole("copy");
        Assert.Equal("warning note", game.Device.Text);

        // Intersect keeps the order in which the console shows the texts and drops its labels and
        // buttons, so the results can be compared as plain lists.
        IEnumerable<string> Listed() => game.ConsoleTexts().Intersect(["plain Note", "warning note", "error"]);
    }

    [Fact]
    public void A_watched_value_is_live_and_a_command_runs()
    {
        game.Open(ConsoleExampleScene.Name).OpenConsole();
        game.ClickConsole("WATCH");
        WatchTestItem counter = SceneObject.FindComponent<WatchTestItem>()!;
        game.Wait(1);
        // The component's number is read after the wait and must be on screen, so a watch that
        // kept its first value would fail.
        Assert.Contains(counter.num.ToText(), game.ConsoleTexts());
        Assert.Single(Debug.watchItemList, item => item.variableName == "mapPosition");

        game.ClickConsole("COMMAND");
        Assert.Contains("Not Found", game.ConsoleTexts());
        // The click lands beside the command's name, where it is run. The hero starts with three
        // lives, so one more shows as "x 4".
        game.ClickConsole("GameManager.AddLife", right: 330);
        game.Wait(0.1);
        Assert.True(game.Says("x 4"));
    }

    [Fact]
    public void Only_what_a_type_declares_can_be_watched_invoked_or_found()
    {
        game.Open(KitScene.Name);
        var stranger = new Stranger();
        // Stranger really has a public field and method of these names, yet both lookups must
        // fail: the registry does not fall back on ordinary members of a type it does not know.
        Debug.WatchContinue(nameof(Stranger.count), stranger);
        Debug.WatchContinue(nameof(GameManager.Life), GameManager.instance);
        Debug.AddCommand(nameof(Stranger.Count), stranger);

        Assert.Equal(
            (ZWatchItem.VariableType.NOT_FOUND, ZWatchItem.VariableType.FIELD),
            (Watched(nameof(Stranger.count)), Watched(nameof(GameManager.Life))));
        Assert.False(Debug.commandItemList[^1].IsFound);
        // StrangePart adds nothing of its own, so what is listed for it comes from its base,
        // Component.
        Assert.Equal(
            [nameof(Component.Owner), nameof(Component.Enabled), nameof(Component.IsRunning)],
            ZMemberRegistry.MembersOf(typeof(StrangePart)).Select(member => member.Name));
        // The search ignores case and accepts part of a name: "exampleclass" finds
        // ZAssistExampleClass.
        Assert.Equal([typeof(ZAssistExampleClass)], ZMemberRegistry.FindTypes("exampleclass"));
        Assert.Empty(ZMemberRegistry.FindTypes(nameof(SceneObject)));

        static ZWatchItem.VariableType Watched(string name) =>
            Debug.watchItemList.Single(item => item.variableName == name).variableType;
    }

    /// <summary>
    /// "12a" is not a number, so the life count stays at its initial 3, while "12" replaces it.
    /// </summary>
    [Theory]
    [InlineData("12a", "x 3")]
    [InlineData("12", "x 12")]
    public void Editing_a_member_changes_the_scene_but_a_bad_value_cannot_be_applied(string typed, string shown)
    {
        game.Open(ConsoleExampleScene.Name);
        Edit(GameManager.instance, typed, "Edit Life");
        game.Wait(0.1);
        Assert.True(game.Says(shown));
    }

    [Fact]
    public void An_edit_reaches_through_lists_pages_and_structs()
    {
        game.Open(KitScene.Name);
        List<Vec2> points = [.. Enumerable.Range(0, 25).Select(number => new Vec2(number, 0))];
        // Index 24 lies on the last of three pages. Two clicks on Next reach it from the first
        // page, and the third must leave the page at 3/3.
        Edit(points, "7", "Next", "Next", "Next", "Unfold [24]", "Edit X");
        Assert.Equal(new Vec2(7, 0), points[24]);
        Assert.Contains("3/3", game.ConsoleTexts());
    }

    [Fact]
    public void A_struct_is_edited_only_where_the_change_reaches_what_holds_it()
    {
        game.Open(KitScene.Name);
        // This vector is a boxed copy that nothing holds, so an edit would be lost. Its X is
        // shown, but no edit button is offered.
        ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(new Vec2(1, 2)));
        game.Step(2);
        Assert.Contains("X", game.ConsoleTexts());
        Assert.DoesNotContain("Edit X", game.ConsoleTexts());
        game.ClickConsole("X");

        var marker = new SceneObject("Marker");
        // Here the vector is a property of a scene object, so the changed copy can be assigned
        // back to its holder.
        Edit(marker, "5", "Unfold LocalPosition", "Edit X");
        Assert.Equal(new Vec2(5, 0), marker.LocalPosition);
    }

    [Fact]
    public void The_finder_and_the_machine_open_static_members_and_an_inspector_outlives_its_target()
    {
        game.Open(KitScene.Name).OpenConsole();
        game.ClickConsole("WATCH");
        game.ClickConsole(" SystemInfo");
        Assert.Contains("Headless host", game.ConsoleTexts());
        game.ClickConsole("X");
        game.ClickConsole(" StaticWatch");
        game.ClickConsole("StaticWatch", right: 150);
        game.Type("clientsock");
        game.ClickConsole("Inspect");
        Assert.Contains("1898", game.ConsoleTexts());

        ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(game.Find("UI Root")));
        // Reopening the scene destroys the inspected object while its window stays open, and the
        // window must then report the missing instance.
        game.Open(KitScene.Name).Step();
        Assert.Contains("<color=orange>Missing Instance : [Destroyed]</color>", game.ConsoleTexts());
    }

    private sealed class Stranger
    {
        public int count;

        public void Count() => count++;
    }

    private sealed class StrangePart : Component;

    /// <summary>
    /// Opens an inspector on the target, clicks through to a member and applies the typed value.
    /// The clicks must end on the button that edits the member, because the value field is looked
    /// for right after them.
    /// </summary>
    private void Edit(object target, string typed, params string[] clicks)
    {
        ZInstanceWindow.ShowWindow(ZInstanceItem.CreateWithInstance(target));
        game.Step(2);
        Array.ForEach(clicks, text => game.ClickConsole(text));
        game.ClickConsole("Edit Value", right: 300);
        // The old value is cut first, as typing would otherwise add to it.
        game.Press(Key.Cut);
        game.Type(typed);
        game.ClickConsole("Change");
    }
}
