/*
 * Compares what the screen shows of a run with the floor and the finds set beforehand. One test
 * enters the castle and reads the strip of ten floors; the other opens the legacy result directly,
 * without playing a run, and checks that showing it also empties the waiting finds.
 */
using System.Linq;
using Xunit;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Modes.Floors;
using Zelvorn.Game.Modes.Results;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Modes.Dungeons;

/// <summary>What the player is shown of a run's progress, during it and after it.</summary>
public sealed class FloorViewTests
{
    /// <summary>
    /// The strip moves in whole tens: floor 10 is still the last of 1 to 10 with nine passed, while
    /// floor 11 opens 11 to 20 with none.
    /// </summary>
    [Theory]
    [InlineData(1, "1", "10", 0)]
    [InlineData(10, "1", "10", 9)]
    [InlineData(11, "11", "20", 0)]
    public void The_strip_shows_the_ten_floors_around_the_current_one(int floor, string first, string last, int passed)
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked());
        FloorLadder.Castle.Floor.Value = floor;
        game.OpenGate("Castle");
        game.Click("Popups/Ticket");
        game.WaitForFight(FloorLadder.Castle);

        FloorPanel panel = game.Hub.mDungeonUIObject.FindAll<FloorPanel>().Single();
        Assert.Equal((first, last), (panel.mLabel1.Text, panel.mLabel2.Text));
        Assert.Equal(
            passed,
            panel.mStateContainer.Count(mark => mark.PictureName is FloorPanel.mEnableSmallKey or FloorPanel.mEnableBigKey));
        // The count of passed floors is also the zero-based index of the current mark, so on floor
        // 10 the arrow stands at index 9, the tenth mark.
        Assert.Equal(panel.mStateContainer[passed].Owner.Position.X, panel.mArrowObject.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void The_legacy_result_lists_its_finds_in_order_and_forgets_them()
    {
        using var game = HeadlessGame.InBattle(save => save.Unlocked());
        (string early, string late) = (ItemKeys.Legacy(29), ItemKeys.Legacy(41));
        // The later legacy is stored first, so the expected order cannot come from the order of
        // saving.
        Counts.Set(StoreKeys.LegacyWaiting(late), 1);
        Counts.Set(StoreKeys.LegacyWaiting(early), 2);
        FloorLadder.Legacy.Floor.Value = 37;

        game.Hub.mPopupController.ShowLegacyDungeonReward();

        var result = game.Find("PopupLegacyDungeonReward").Get<csPopupLegacyDungeonReward>();
        // Nine labels are expected: two finds, then seven unused places that read x0.
        Assert.Equal(["x2", "x1", .. Enumerable.Repeat("x0", 7)], result.mItemLabelContainer.Select(label => label.Text));
        Assert.Equal(GameTables.Legacies[late][Columns.Icon], result.mItemSpriteContainer[1].PictureName);
        // On floor 37 three floors remain, which puts the guardian on floor 40.
        Assert.Equal(LO.String(Texts.FloorsToGuardian, 3), result.mDescLabel1.Text);
        // The result has not been closed yet, so showing it is enough to clear the waiting counts.
        Assert.Equal((0, 0), (Counts.Int(StoreKeys.LegacyWaiting(early)), Counts.Int(StoreKeys.LegacyWaiting(late))));
    }
}
