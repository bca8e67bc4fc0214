/*
 * Feeds presses, drags, keys and typing into a running game and checks which widget answers.
 * Widgets hang under one screen root, and the buttons note their name in Calls when clicked. Input
 * given directly to Game.Runtime.Input waits for a later step, while the Game helpers used here
 * bring about the whole gesture.
 */
using System.Linq;
using Xunit;
using Zelvorn.Content.Interface;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Widgets;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private readonly SceneObject screen;

    public InputTests() => screen = Kit.ScreenRoot();

    [Fact]
    public void No_click_is_lost_however_many_arrive_in_one_frame()
    {
        AddButton(screen, "a");
        // All twenty presses and releases are queued before a single frame runs, so they must be
        // kept as separate events and not as one up-or-down state.
        for (int i = 0; i < 20; i++)
        {
            Game.Runtime.Input.Press(Vec2.Zero);
            Game.Runtime.Input.Release(Vec2.Zero);
        }
        Game.Wait(1);
        Assert.Equal(20, Calls.Count);
    }

    [Fact]
    public void The_topmost_collider_takes_the_touch_even_if_it_does_nothing_with_it()
    {
        Button lower = AddButton(screen, "lower");
        Button upper = AddButton(screen, "upper");
        Game.ClickAt(Vec2.Zero);
        // A button that is not interactable still covers what lies below: the next click notes
        // nothing, and clicking "lower" by name throws. Raising the depth of "lower" then puts it
        // on top.
        upper.IsInteractable = false;
        Game.ClickAt(Vec2.Zero);
        Assert.Throws<PlaytestException>(() => Game.Click("lower"));
        lower.Owner.Depth = 1;
        Game.ClickAt(Vec2.Zero);
        AssertCalls("upper lower");
    }

    [Fact]
    public void A_press_that_something_covers_before_it_is_released_still_clicks_what_it_went_down_on()
    {
        SceneObject page = screen.Group("page");
        AddButton(page, "aimed");
        SceneObject cover = screen.Group("cover");
        AddButton(cover, "cover");
        cover.SetActive(false);
        // The first round switches the cover on between press and release, the second switches off
        // the page that holds the pressed button. Both must still click "aimed".
        foreach (SceneObject changes in new[] { cover, page })
        {
            Game.Runtime.Input.Press(Vec2.Zero);
            Game.Step();
            changes.SetActive(changes == cover);
            Game.Runtime.Input.Release(Vec2.Zero);
            Game.Step();
            cover.SetActive(false);
            page.SetActive(true);
        }
        AssertCalls("aimed aimed");

        Game.Runtime.Input.Press(Vec2.Zero);
        Game.Step();
        // The button reaches only 45 up from the centre, so letting go at 300 is no click.
        Game.Runtime.Input.Release((0, 300));
        Game.Step();
        AssertCalls("");
    }

    [Fact]
    public void A_list_recycles_its_rows_clips_touches_and_does_not_take_a_drag_for_a_click()
    {
        RecyclingList list =
            screen.ScrollList<RecyclingList>("list", Vec2.Zero, (400, 300), 50, row => AddButton(row, "row"), 100);
        Game.Step();
        // The list is 300 high around the centre and ends at y -150, so a row reaching below that
        // must not be touchable there.
        Assert.Null(Picking.At((0, -200)));

        Game.Drag((0, -100), (0, 0));
        float dropped = list.View.Offset;
        Game.Wait(2);
        Assert.True(list.View.Offset > dropped, "It glides on.");
        AssertCalls("");

        Game.Click(Game.ScrollToRow(list, 49).Children[0]);
        AssertCalls("row");
        // Five row objects are still enough after scrolling to row 49, because rows are reused and
        // not made for each entry.
        Assert.Equal(5, list.Owner.Children.Count);
    }

    [Fact]
    public void One_escape_reaches_only_the_popup_that_was_on_top()
    {
        Probe.On(screen, Calls);
        Probe.On(screen.Group("lower"), Calls);
        Probe top = Probe.On(screen.Group("top"), Calls);
        Game.Escape();
        top.Owner.SetActive(false);
        Game.Escape();
        // Calls also holds creates and updates, hence the filter. The probe on the screen itself
        // hears neither escape, since a later one is active both times.
        Assert.Equal(["top:back", "lower:back"], Calls.Where(call => call.EndsWith("back")));
    }

    [Fact]
    public void A_text_field_takes_typing_and_the_clipboard_only_while_it_has_the_focus()
    {
        TextInput input = screen.TextField("field", "", Vec2.Zero, 300, maxLength: 6);
        Game.Type("x");
        Game.Click("field");
        Game.Type("ab");
        Game.Press(Key.Backspace);
        // The field holds "a" by now. Pasting drops the line break and stops at six characters,
        // "a[-]12"; a backspace and "!" make it "a[-]1!". The brackets stay plain text and are not
        // read as markup.
        Game.Device.Text = "[-]\n12345";
        Game.Press(Key.Paste);
        Game.Press(Key.Backspace);
        Game.Runtime.Input.Type("!");
        // Clicking elsewhere takes the focus away, so the backspace that follows must change
        // nothing.
        Game.ClickAt((0, 400));
        Game.Press(Key.Backspace);
        Assert.Equal("a[-]1!", input.Label.PlainText);
    }

    private Button AddButton(SceneObject parent, string name) =>
        parent.BareButton(name, () => Calls.Add(name), Vec2.Zero, (200, 90));
}
