/*
 * Each test starts a headless game inside a battle, usually from a save prepared in a callback,
 * then calls the hub directly and reads the result from the save, the monster or the screen. The
 * static readers Saved and Counts take no game argument, so they are only meaningful while the
 * test's game is alive.
 */
using System.Linq;
using System.Numerics;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>What the hub does to a save as the battle starts, and its own rules of attack and reward.</summary>
public sealed class HubTests
{
    /// <summary>
    /// Both cases start 30 levels above the table's maximum. With 12 reinforcements the count falls
    /// to 10 and all 30 extra levels stay; with 2 the count stands and only 10 of the 30 are kept.
    /// </summary>
    [Theory]
    [InlineData(12, 10, 30)]
    [InlineData(2, 2, 10)]
    public void ASoldierIsCutBackToWhatItMayReach(int reinforcement, int keptReinforcement, int keptExtraLevels)
    {
        var soldier = SoldierRecord.Numbered(5);
        using var game = HeadlessGame.InBattle(save => save
            .Count(StoreKeys.Reinforce(soldier.Key), reinforcement).Level(soldier.Key, soldier.Row.Int(Columns.MaxLev) + 30));

        Assert.Equal(keptReinforcement, Counts.Int(StoreKeys.Reinforce(soldier.Key)));
        Assert.Equal(soldier.Row.Int(Columns.MaxLev) + keptExtraLevels, soldier.Level);
    }

    [Fact]
    public void AnOlderSaveIsBroughtUpToDateOnce()
    {
        using var game = HeadlessGame.InBattle(save => save
            .Text(StoreKeys.DragonSorryReward, "").Text(StoreKeys.DragonLevel, "4")
            .Flag(StoreKeys.DragonArmorEquipped).Level(ItemKeys.DragonArmor, 2)
            .Flag(StoreKeys.StoryShown(600)).Text(StoreKeys.RebirthRewardLegacy, ItemKeys.Legacy(6)));
        Assert.True(game.Says(LO.String(Texts.SeaGodOpened)));

        // Values are read only after this second start on the same save, so a grant made twice
        // would show in the totals.
        game.Relaunch(scene: SceneNames.Battle);

        Assert.False(game.Hub.mPopupController.IsShowingPopup());
        Assert.Equal((300, 3, 1), ((int)game.Zem, Counts.Int(StoreKeys.SoldierSlots), Counts.Int(StoreKeys.CostumeCount)));
        Assert.Equal(("dragon_armor", 1), (Saved.Text(StoreKeys.Costume), Saved.Level(ItemKeys.Legacy(6))));
    }

    [Fact]
    public void ADeadlyHitDealsThreefoldAndTeamHitsAreDroppedWhilePlayIsStopped()
    {
        const int CertainlyDeadly = 200;
        using var game = HeadlessGame.InBattle(save => save.Stage(90).Level(ItemKeys.Legacy(27), CertainlyDeadly));
        game.WaitUntil(() => game.Monster is not null);
        csMonsterBase monster = game.Monster!;
        BigInteger before = monster.mCurrentMonsterHP;
        game.Hub.SetIsPlayingGame(false);

        // With play stopped the helper's 500 is refused, while the avatar's hit still lands: 1001
        // x 3 = 3003, the whole loss of health.
        Assert.False(game.Hub.AttackHelper(500, false));
        game.Hub.Attack_Avatar(1001, false);

        Assert.Equal(3003, before - monster.mCurrentMonsterHP);
    }

    [Fact]
    public void AnEggHoldsOnlyPrizesThatCanStillGrow()
    {
        using var game = HeadlessGame.InBattle();
        // Sixty draws are reduced to a sorted set, so the expected names must stand in
        // alphabetical order.
        string[] Draws() => [.. Enumerable.Range(0, 60).Select(_ => Draw()).Distinct().Order()];
        string Draw()
        {
            game.Hub.SetNextEggResult();
            return Saved.Text(StoreKeys.DragonEggNextResult);
        }

        Assert.Equal(["armor", "eye", "legacy", "soldier"], Draws());

        // A new PreparedSave writes to the running game's save, so the next draws see it at once.
        // Armor, legacy and eye prizes have nothing left to raise, and only soldier remains.
        var save = new PreparedSave().Level(ItemKeys.DragonArmor, 100).Level(ItemKeys.Legacy(38), 100);
        foreach (TableRow reward in GameTables.DragonEggRewards.Rows)
            save.Count(StoreKeys.ExtendedMaxLevel(reward.Key), reward.Int(Columns.RewardMaxLevel));
        Assert.Equal(["soldier"], Draws());

        // Owning soldier 43 with 10 reinforcements removes the last prize, and the stored result
        // becomes empty text.
        save.Count(ItemKeys.Soldier(43), 1).Count(StoreKeys.Reinforce(ItemKeys.Soldier(43)), 10);
        Assert.Equal([""], Draws());
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(120, false)]
    [InlineData(150, false)]
    public void TheGuardiansWarningNamesTheChanceThatApplies(int floor, bool isCertain)
    {
        using var game = HeadlessGame.InBattle(save => save
            .Text(StoreKeys.LegacyDungeonStage, floor.ToText()).Count(StoreKeys.LegacyDungeonResetsToday, 2));

        game.Hub.StartLegacyDungeon();

        // Floor 100 must show 100 whatever its table row holds; floors 120 and 150 show their
        // row's percentage.
        string chance = isCertain ? "100" : GameTables.LegacyFloors[floor][Columns.LegacyPercent];
        Assert.Equal(LO.String(Texts.LegacyBossWarning, chance), game.Hub.mWarnningController.mLabel.Text);
        game.WaitUntil(() => !game.Shows("Warning"), seconds: 2.2);
    }
}
