/*
 * Drives the popup controller of a headless battle, by its own methods and by clicks and the back
 * key, and checks what is then in view or can be clicked. xUnit builds a new instance of the class
 * for each test and disposes it afterwards, so no popup, sound count or save made here is carried
 * into another test by the field. Most setups open popups straight on the controller and then
 * close them as a player would, because the order of closing is what is being checked.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Ui;

public sealed class PopupStackTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InBattle();

    private csPopupController Stack => game.Hub.mPopupController;

    /// <summary>
    /// Queried again at each read, so an assertion sees the labels of that moment and not those of
    /// an earlier one.
    /// </summary>
    private IEnumerable<string> ShownMessages => game.FindAll("Popups/Message").Select(label => label.Get<Label>().Text);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_the_top_popup_shows_whichever_closes_first()
    {
        Stack.ShowMessagePopup("", "A");
        Stack.ShowMessagePopup("", "B");
        // Taken while B is on top, so that B can be closed from the middle once C lies over it.
        SceneObject covered = Stack.mCurrentShowedObject!;
        Stack.ShowMessagePopup("", "C");

        Stack.CloseObject(covered);
        Assert.Equal(["C"], ShownMessages);
        // With B already gone from under C, closing C has to bring back A.
        game.Escape();
        Assert.Equal(["A"], ShownMessages);

        Stack.ShowMessagePopup("", "D");
        Stack.ClearPopup();
        Assert.Empty(ShownMessages);
        Assert.False(Stack.IsShowingPopup());
    }

    [Fact]
    public void A_popup_opens_in_silence_and_only_its_buttons_sound()
    {
        (int sounds, int clicks) = (game.Audio.SoundsPlayed, game.Audio.TimesPlayed(Sounds.Button));
        Stack.ShowSelectActionPopup("", "Sure?", AnswerLog.Create(), "asked");
        Stack.ShowMessagePopup("", "Over it");
        // Compared with the count from before the popups, since entering the battle may have
        // played sounds of its own.
        Assert.Equal(sounds, game.Audio.SoundsPlayed);

        game.Click("PopupDefaultMessage/Ok");
        Assert.Equal(clicks + 1, game.Audio.TimesPlayed(Sounds.Button));
    }

    [Fact]
    public void A_popup_opened_by_an_answer_stays_on_top()
    {
        var asker = AnswerLog.Create();
        // Runs inside the answer, so a new popup opens while the answered one is still being
        // closed.
        asker.OnAnswer = () => Stack.ShowMessagePopup("", "Next");
        Stack.ShowSelectActionPopup("", "Sure?", asker, "asked");
        Stack.ShowMessagePopup("", "First", asker, "told");

        game.Click("PopupDefaultMessage/Ok");
        Assert.Equal(["Next"], ShownMessages);
        // The first press closes "Next" and uncovers the question; the second answers that with N,
        // which runs OnAnswer again and opens another "Next".
        game.Escape();
        game.Escape();
        Assert.Equal(["Next"], ShownMessages);
        Assert.Equal(["told:", "asked:N"], asker.Answers);
    }

    [Fact]
    public void The_back_key_asks_to_quit_and_quitting_keeps_the_latest_progress()
    {
        game.Escape();
        // The first press raised the question and this one takes it back, so neither a popup nor a
        // quit may remain.
        game.Escape();
        Assert.False(Stack.IsShowingPopup());
        Assert.False(game.Runtime.HasQuit);

        // Set while the game runs, so finding it after the restart shows that quitting did not
        // lose it.
        new PreparedSave().Gold(4321);
        game.Escape();
        game.Click("PopupSelectAction/Ok");
        Assert.True(game.Runtime.HasQuit);

        game.Restart(scene: null);
        Assert.Equal(4321, game.Gold);
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_keeps_its_own_time()
    {
        Stack.ShowToastMessage("Old toast", 0);
        Stack.ShowToastMessage("New toast", 2);
        Assert.False(game.Says("Old toast"));
        // The wait returns the seconds it took: about 2, the new toast's own time, whatever was
        // left of the old one.
        Assert.Equal(2, game.WaitUntil(() => !game.Says("New toast")), 0.1);
    }

    [Fact]
    public void The_loading_indicator_leaves_what_is_open_in_view_out_of_reach_and_ignores_the_back_key()
    {
        Stack.ShowMessagePopup("", "A");
        Stack.ShowPopupLoadingIndicator(1);
        game.Escape();
        Assert.Equal(["A"], ShownMessages);
        Assert.False(game.CanClick("PopupDefaultMessage/Ok"));
        // A little longer than the indicator's 1 second, after which the same button must work
        // again.
        game.Wait(1.1);
        game.Click("PopupDefaultMessage/Ok");
        Assert.Empty(ShownMessages);
    }

    [Fact]
    public void A_notice_leaves_the_panel_under_it_in_view_and_a_panel_of_its_size_covers_it_whole()
    {
        game.Click("TopRight/Settings");
        Stack.ShowMessagePopup("", "Over the settings");
        Assert.Equal((true, false), (game.Shows("PopupSetting"), game.CanClick("PopupSetting/Close")));
        game.Click("PopupDefaultMessage/Ok");

        game.Click("PopupSetting/Tutorial");
        Assert.False(game.Shows("PopupSetting"));
        game.Escape();
        game.Click("PopupSetting/Achievements");
        Assert.False(game.Shows("PopupSetting"));
        game.Escape();
        Assert.True(game.CanClick("PopupSetting/Close"));
    }

    [Fact]
    public void The_tutorial_turns_every_page_and_then_closes()
    {
        game.Click("TopRight/Settings");
        game.Click("PopupSetting/Tutorial");
        foreach (SceneObject page in game.Find("PopupTutorial").Get<csPopupTutorial>().mTutorialSpriteContainer)
        {
            // Exactly one Next button may be found, and it must belong to the page whose turn it
            // is; the click on the last page closes the tutorial.
            Assert.Equal(page, Assert.Single(game.FindAll("PopupTutorial/Next")).Parent);
            game.Click("PopupTutorial/Next");
        }
        Assert.True(game.Shows("PopupSetting"));
    }
}
