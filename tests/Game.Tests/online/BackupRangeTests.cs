/*
 * Restores altered backups into a running battle and checks the limits that RecordRanges sets for
 * each record. Restore prepares the service's answer and then loads it through the settings, as a
 * player would. Beyond and Top turn a rule into values just outside its range and at its upper
 * end. One test skips the game and gives such values straight to BackupCheck, which allows every
 * rule to be tried.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Xunit;
using Xunit.Abstractions;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Tests.Online;

/// <summary>A backup whose numbers the tables know plays on everywhere; one beyond them is refused and the save here kept.</summary>
public sealed class BackupRangeTests : IDisposable
{
    private readonly Wiretap wire = new();
    private readonly HeadlessGame game;
    private readonly ITestOutputHelper output;

    public BackupRangeTests(ITestOutputHelper output)
    {
        this.output = output;
        // The 100 Zem serve as a marker: if they are still there after a refused restore, the save
        // here was kept.
        game = HeadlessGame.InBattle(save => save.Zem(100).Party(1).Flag(StoreKeys.RebirthedOnce).WithoutAds(), wire.Options);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Cha_Team_Type_0001_LEVEL", "LEVEL_101")]
    [InlineData("Current_Euqip_Type_Weapon", "INDEX_0")]
    [InlineData("Weapon_Item_Level_3", "Cash_6")]
    [InlineData(StoreKeys.LegacyDungeonStage, "201")]
    [InlineData(StoreKeys.Stage, "Stage_1000000")]
    [InlineData(StoreKeys.DieLevel, "Cash_100")]
    [InlineData(StoreKeys.DieLevel, "-3")]
    [InlineData(StoreKeys.AvatarLevel, "LEVEL_5")]
    [InlineData("CURRENT_TEAM_POS_TYPE_2", "Cha_Team_Type_0099")]
    [InlineData("CurrentSelectedBossSoldier_Warning_2026-03-02", "Cha_Team_Type_0001")]
    [InlineData(StoreKeys.Gold, "EASY")]
    public void A_record_beyond_what_the_tables_know_is_refused_also_where_the_save_here_lacks_it(string key, string value)
    {
        // Removes the record here first, so the refusal cannot depend on a local value to compare
        // with.
        Saved.Clear(key);
        Restore(new() { [key] = value });

        Assert.Contains(LO.String(Texts.CloudSaveUnusable), game.ReadMessage());
        Assert.Equal(100, game.Zem);
        game.ClosePopups();
        // After the refusal the battle must still run, which the gold rising past 200 shows.
        game.FightUntil(() => game.Gold > 200);
    }

    /// <summary>Every rule, one step past each of its ends: none may pass, and the count shows that all were tried.</summary>
    [Fact]
    public void The_check_refuses_every_ranged_record_one_past_its_ends()
    {
        var cipher = new SaveCipher(new GameSettings().SaveKey);
        Dictionary<string, RecordRule> rules = RecordRanges.ByKey();
        var passed = new List<string>();
        int tried = 0;
        foreach ((string key, RecordRule rule) in rules)
        {
            foreach (string beyond in Beyond(rule))
            {
                tried++;
                // One record to a backup, so a refusal can only be due to that record. Key and
                // value are both enciphered, as the check expects them.
                var backup = new Dictionary<string, string> { [cipher.Encrypt(key)] = cipher.Encrypt(beyond) };
                // Null means the check found nothing to object to, which here counts as a failure.
                // Failures are gathered so that one run names them all.
                if (BackupCheck.FindUnreadable(backup, [], cipher) is null)
                    passed.Add($"{key} = {beyond}");
            }
        }
        output.WriteLine($"{rules.Count} rules, {tried} records past their ends, {passed.Count} taken");
        // Without this lower bound an empty rule set would pass, since nothing tried means nothing
        // taken.
        Assert.True(tried > 300, $"{tried} tried of {rules.Count} rules");
        Assert.Empty(passed);
    }

    [Theory]
    [InlineData(GameModeType_Normal)]
    [InlineData(GameModeType_DefaultDungeon)]
    [InlineData(GameModeType_PrisonDungen)]
    [InlineData(GameModeType_LegacyDungeon)]
    [InlineData(GameModeType_TrainingDungeon)]
    [InlineData(GameModeType_AbyssReborn)]
    [InlineData(GameModeType_DragonDungeon)]
    [InlineData(GameModeType_HeavenPoseidonDungeon)]
    public void A_backup_at_the_top_of_every_range_starts_and_plays_in_the_battle_and_the_dungeons(
        GameModeType mode)
    {
        // Sets all ranged records to their top at once, so the game also has to cope with the
        // extremes in combination.
        Restore(RecordRanges.ByKey().ToDictionary(rule => rule.Key, rule => Top(rule.Value)));
        game.WaitUntil(() => game.IsPlaying);
        Assert.Equal(RecordRanges.HighestStage, game.Stage);

        // A mode without a floor ladder is not entered. The check of the current mode below then
        // confirms that the game is already in it.
        if (FloorLadder.Of(mode) is { } ladder)
            game.EnterFloor(mode, ladder.Floor.Current);
        Assert.Equal(mode, game.Hub.GetCurrentGameMode());
        // Whether the run ends in these seconds is the fight's affair; the game must only go on.
        game.ClosePopups();
        for (int second = 0; second < 20; second++)
        {
            game.Tap();
            game.Wait(1);
        }
        Assert.Equal(SceneNames.Battle, Scenes.CurrentName);
    }

    /// <summary>
    /// For names it gives an unknown one and a list whose last name is spoiled: A and B become
    /// "A:Bx". For numbers it gives the highest plus one, if there is a highest, and the lowest
    /// minus one, if the lowest is above 0. A range of 1 to 100 thus yields 101 and 0, while a
    /// lowest of 0 yields nothing below it.
    /// </summary>
    private static IEnumerable<string> Beyond(RecordRule rule)
    {
        if (rule.Names is not null)
            return ["Cha_Team_Type_9999", string.Join(rule.Separator ?? ':', rule.Names.Take(2)) + "x"];
        IEnumerable<string> beyond = rule.Highest is { } highest ? [rule.Write(highest + 1)] : [];
        return rule.Lowest > 0 ? [.. beyond, rule.Write(rule.Lowest - 1)] : beyond;
    }

    /// <summary>
    /// Takes one name where the rule has no separator and up to four where it has one, sorted so
    /// that each run picks the same. A number without an upper limit becomes 10 to the power of 30,
    /// far beyond 64 bits.
    /// </summary>
    private static string Top(RecordRule rule) => rule.Names is { } names
        ? string.Join(rule.Separator ?? ':', names.Order().Take(rule.Separator is null ? 1 : 4))
        : rule.Write(rule.Highest ?? BigInteger.Pow(10, 30));

    /// <summary>Answers the next restore with the save here and these records, and loads it through the settings.</summary>
    private void Restore(Dictionary<string, string> records)
    {
        // The answer has to be in place before the load asks for it.
        wire.AnswerRestore(records);
        game.UseCloud("CloudLoad");
    }
}
