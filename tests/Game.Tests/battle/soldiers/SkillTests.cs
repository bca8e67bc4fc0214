/*
 * Checks the soldiers' skills: their effect, damage, healing, buff and duration, and the
 * conditions under which they are refused. Most tests call CharacterAttackSkill directly and judge
 * the cast by its return value and by Dealt. The dungeon and abyss tests go through TakeSkillTurn
 * instead, because the spoken line belongs to a soldier's normal turn and not to the bare cast.
 */
using System.Linq;
using Xunit;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Soldiers.SkillTypes;

namespace Zelvorn.Game.Tests.Battle.Soldiers;

public sealed class SkillTests : PartyTest
{
    /// <summary>
    /// Damage is the total after the skill has run out. RapidVolley's 8 * 500 makes 4000 and
    /// DragonCall's 30 * 1666 makes 49,980, while BlackHole takes the monster's full million.
    /// </summary>
    [Theory]
    [InlineData(EnergyBolt, Prefabs.ShotEnergyVolt, 4 * Attack)]
    [InlineData(Fireball, Prefabs.ShotFireBall, 4 * Attack)]
    [InlineData(RapidVolley, Prefabs.DotWeaponDefault2, 8 * 500)]
    [InlineData(LuckyStar, Prefabs.TeamSkillBuff18, 0, 0, PartyBuffs.Critical)]
    [InlineData(ArrowRain, Prefabs.DotWeaponDefault1, 20 * 300)]
    [InlineData(VengefulRage, Prefabs.FxPlayerUseAutoTime, 25 * Attack)]
    [InlineData(QuickMarch, Prefabs.TeamSkillBuff21, 0, 0, PartyBuffs.Speed)]
    [InlineData(Meteor, Prefabs.ShotFireMeteo, 10 * Attack)]
    [InlineData(BossSlayer, Prefabs.SkillAttackSlayer, 10 * Attack)]
    [InlineData(HeavyBlow, Prefabs.SkillAttackBlow, 4 * Attack)]
    [InlineData(Thunderclap, Prefabs.SkillAttackStorm, 25 * Attack)]
    [InlineData(BattleCry, Prefabs.TeamSkillBuff26, 0, 0, PartyBuffs.Power)]
    [InlineData(DivineSpear, Prefabs.WhiteGodSpear, 10 * Attack)]
    [InlineData(BloodPact, Prefabs.TeamSkillBuff28, 0, 0, PartyBuffs.BloodPact)]
    [InlineData(GravityOrb, Prefabs.GravityDarkBall, 300_000)]
    [InlineData(DragonCall, Prefabs.DragonObject, 30 * 1666)]
    [InlineData(FirstAid, Prefabs.FxPlayerHeal, 0, 100)]
    [InlineData(TimeWarp, Prefabs.TeamSkillBuff32, 0, 0, PartyBuffs.Haste)]
    [InlineData(SpringsBlessing, Prefabs.TeamSkillBuff33, 0, 250)]
    [InlineData(IceStorm, Prefabs.IceStorm, 50_000)]
    [InlineData(GoldenTouch, Prefabs.TeamSkillBuff35, 0, 0, PartyBuffs.DoubleGold)]
    [InlineData(BlackHole, Prefabs.GravityDarkBall, MonsterHp)]
    public void EverySkillShowsItsOwnEffectDoesItsWorkAndClearsUp(
        string skill, string effect, int damage, int heal = 0, string buff = "")
    {
        csTeamCharacterBase soldier = BeginWith(skill);
        SetHero(hp: 1000);
        // Half health meets VengefulRage's need for a wounded hero and leaves room to heal:
        // FirstAid brings 500 to 600 and SpringsBlessing to 750.
        Hero.mCurrentHP = 500;
        Hero.CheckStateUI(csProgressLinear.ProgressMode.ProgressMode_Default);

        // GoldenTouch refuses a direct cast and starts by itself, which is why its effect is given
        // ten seconds to appear and the others a tenth of a second.
        Assert.Equal(skill != GoldenTouch, soldier.CharacterAttackSkill());
        Assert.Equal(500 + heal, Hero.mCurrentHP);
        Game.WaitUntil(() => Game.Shows(effect), seconds: skill == GoldenTouch ? 10 : 0.1);
        Assert.Equal(buff != "", IsBuffed());
        Assert.Equal(skill == IceStorm, Game.Monster!.mIsSlowed);

        // Eleven seconds outlast the ten-second skills, so damage is complete and effects must be
        // gone. GoldenTouch's buff is the exception and stays on.
        Game.Wait(11);
        Assert.Equal(damage, Dealt);
        Assert.Equal(skill == GoldenTouch, IsBuffed());
        Assert.False(Game.Shows(effect));

        // The blood-sucking state is a flag on the hero, so it is checked beside the party's
        // buffs.
        bool IsBuffed() => Hero.mIsBloodSuckingMode || Team.BuffState(buff);
    }

    [Theory]
    [InlineData(RapidVolley, 1.6)]
    [InlineData(ArrowRain, 10)]
    [InlineData(BattleCry, 10)]
    [InlineData(BloodPact, 8)]
    [InlineData(GravityOrb, 5)]
    [InlineData(DragonCall, 10)]
    [InlineData(IceStorm, 5)]
    public void ALastingSkillIsRefusedUntilItIsOver(string skill, double seconds)
    {
        csTeamCharacterBase soldier = BeginWith(skill);
        Assert.True(soldier.CharacterAttackSkill());
        // Tests both sides of the end: DragonCall's ten seconds are refused at 9.8 and accepted at
        // 10.2.
        Game.Wait(seconds - 0.2);
        Assert.False(soldier.CharacterAttackSkill());
        Game.Wait(0.4);
        Assert.True(soldier.CharacterAttackSkill());
    }

    [Theory]
    [InlineData(VengefulRage)]
    [InlineData(BossSlayer)]
    public void RageNeedsAWoundedHeroAndTheSlayerABoss(string skill)
    {
        // BeginWith would bring BossSlayer to a boss, so the battle is set up by hand with an
        // unhurt hero and an ordinary monster.
        Begin(save => save.Party(HeadlessGame.SoldierWith(skill)));
        NextMonster();
        // With the waiting time lifted, a refusal can only come from the skill's own condition.
        Team.Soldiers.Single().SkillEnable();
        Assert.False(Team.Soldiers.Single().CharacterAttackSkill());
    }

    [Theory]
    [InlineData(GameModeType.GameModeType_TrainingDungeon, GravityOrb, false)]
    [InlineData(GameModeType.GameModeType_TrainingDungeon, Thunderclap, true)]
    [InlineData(GameModeType.GameModeType_HeavenPoseidonDungeon, Thunderclap, false)]
    [InlineData(GameModeType.GameModeType_DragonDungeon, IceStorm, false)]
    [InlineData(GameModeType.GameModeType_LegacyDungeon, GravityOrb, true)]
    public void DungeonsBarSomeSkillsButTheirNameIsStillCalledOut(GameModeType mode, string skill, bool isCast)
    {
        csTeamCharacterBase soldier = BeginWith(skill);
        Game.Hub.mCurrentGameMode = mode;
        TakeSkillTurn(soldier);
        Assert.True(Game.Says(GameTables.SoldierSkills[skill].Translated(Columns.SkillName)));
        Game.Wait(4);
        // The turn may include a plain hit of 1000, so only damage above that proves the cast.
        // Thunderclap alone adds 25,000.
        Assert.Equal(isCast, Dealt > Attack);
    }

    [Fact]
    public void AnAbyssLordTauntsInsteadOfBeingSwallowedAndThePartysLinesGoRound()
    {
        csTeamCharacterBase soldier = BeginWith(BlackHole, save => save.Text(StoreKeys.AbyssTeamLineIndex, "7"));
        // Faces the boss in place of the ordinary monster from BeginWith, so that Dealt now
        // measures the boss. The next statement then turns this boss into the abyss lord.
        Face(ReachBoss());
        (Game.Hub.mCurrentGameMode, Game.Monster!.mCurrentMonsterType) =
            (GameModeType.GameModeType_AbyssReborn, csMonsterBase.MonsterType.MonsterType_AbyssReborn);
        TakeSkillTurn(soldier);
        // The lord answers the party's line, and both are there to read.
        Assert.True(Game.Says(LO.String(csTableManager.GetInstance().GetAbyssTeamMent("7"))));
        Assert.True(Game.Says(LO.String(Texts.AbyssTaunt)));
        // The plain hit is the whole damage, where BlackHole would otherwise have taken the full
        // million.
        Assert.Equal(Attack, Dealt);
        Assert.Equal(1, Saved.Int(StoreKeys.AbyssTeamLineIndex));
    }

    [Fact]
    public void TheSpearIsDroppedWhilePlayIsStopped()
    {
        // Play stops right after the cast, while the spear is still on its way. It must vanish
        // without landing later.
        BeginWith(DivineSpear).CharacterAttackSkill();
        Game.Hub.SetIsPlayingGame(false);
        Game.Wait(2);
        Assert.Equal(0, Dealt);
        Assert.False(Game.Shows(Prefabs.WhiteGodSpear));
    }

    private void TakeSkillTurn(csTeamCharacterBase soldier)
    {
        // A chance of 100 makes the skill certain. The soldier is released for this single action
        // and held again before the frame runs, so no second attack blurs the damage.
        soldier.mSkillActivePercent = 100;
        soldier.SettingMonsterMode(false);
        soldier.CharacterAction();
        soldier.SettingMonsterMode(true);
        Game.Step();
    }
}
