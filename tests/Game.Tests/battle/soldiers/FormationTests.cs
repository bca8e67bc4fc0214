/*
 * Checks the party on the field: damage and speed under buffs, growth with level and grade, and
 * how soldiers are placed and drawn. Tests of damage start from BeginWith, which gives one held
 * soldier a fixed attack and a passive monster, so that expected damage is a plain multiple of
 * Attack. Tests of growth and placement prepare their own save with Begin. The picture tests
 * convert sprite areas to screen coordinates and compare them with the screen or with each other.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Raster;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Game.Tests.Battle.Soldiers;

public sealed class FormationTests : PartyTest
{
    /// <summary>
    /// The roll falls between the chances tried: 41 misses and 51 doubles the hit. The Critical
    /// buff lifts 41 past the roll but not 39. Power raises a critical 2000 by half, to 3000.
    /// </summary>
    [Theory]
    [InlineData("", 51, 2 * Attack)]
    [InlineData("", 41, Attack)]
    [InlineData(PartyBuffs.Critical, 41, 2 * Attack)]
    [InlineData(PartyBuffs.Critical, 39, Attack)]
    [InlineData(PartyBuffs.Power, 51, 3 * Attack)]
    public void BuffsRaiseThePlainHit(string buff, float criticalChance, int damage)
    {
        csTeamCharacterBase soldier = BeginWith(SkillTypes.EnergyBolt);
        soldier.mCritical = criticalChance;
        Team.EnableBuff(buff);
        Assert.Equal(damage, DamageOf(soldier.CharacterDefaultAttack));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.9, PartyBuffs.Speed)]
    [InlineData(0.4, PartyBuffs.Speed, PartyBuffs.Haste)]
    public void SpeedBuffsShortenTheInterval(double share, params string[] buffs)
    {
        csTeamCharacterBase soldier = BeginWith(SkillTypes.EnergyBolt);
        // BeginWith leaves the soldier held, so he must be released here to attack at his own
        // pace.
        soldier.SettingMonsterMode(false);
        Array.ForEach(buffs, Team.EnableBuff);
        // The first hit only starts the clock. The time until the second is one full interval,
        // free of any delay at the start.
        Game.WaitUntil(() => Dealt == Attack);
        // An attack speed of 2 with a share of 0.9 gives 0.9 / 2 = 0.45 seconds. The wider upper
        // margin leaves room for the frame in which the hit is noticed.
        double interval = share / new SoldierRecord(soldier.mCharacterKey).Row.Float(Columns.AttSpeed);
        Assert.InRange(Game.WaitUntil(() => Dealt == 2 * Attack), interval - 0.01, interval + 0.04);
    }

    [Fact]
    public void FiguresGrowWithLevelAndGradeAndSkillsWaitTenSeconds()
    {
        SoldierRecord pip = SoldierRecord.Numbered(1);
        Begin(save => save.Party(1).Level(pip.Key, 11).Count(StoreKeys.Grade(pip.Key), 2));
        csTeamCharacterBase soldier = Game.Soldier(1);
        // Level 11 and grade 2 together give this factor: a base attack of 50 becomes 50 * 3 * 120
        // / 100 = 180.
        Assert.Equal(pip.Row.Int(Columns.Att) * 3 * 120 / 100, soldier.GetTeamAttackDamage());
        Assert.Equal(pip.Row.Float(Columns.Cri) * 3, soldier.mCritical, 3);
        // Level 11 lies ten steps above the first level, so the skill chance has grown by ten
        // increments.
        float chance = pip.Skill!.Float(Columns.SkillPercent) + 10 * pip.Skill.Float(Columns.SkillPercentAdd);
        Assert.Equal(chance, soldier.mSkillActivePercent, 3);

        // SkillEnable is not called here, unlike in BeginWith, so the first cast is refused until
        // the ten seconds have passed. Face keeps the monster alive and passive for that time.
        Face(NextMonster());
        Assert.False(soldier.CharacterAttackSkill());
        Game.Wait(10);
        Assert.True(soldier.CharacterAttackSkill());
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void SoldiersHitHarderFromStageOneHundredButNotInDungeons(int stage, bool isHarder)
    {
        csTeamCharacterBase soldier = BeginWith(SkillTypes.EnergyBolt, save => save.Stage(stage));
        // From stage 100 the soldier's 1000 gains one percent and becomes 1010. Switching the mode
        // to a dungeon takes that away without leaving the stage.
        Assert.Equal(isHarder ? 1010 : Attack, soldier.GetTeamAttackDamage());
        Game.Hub.mCurrentGameMode = csPlayGameController.GameModeType.GameModeType_LegacyDungeon;
        Assert.Equal(Attack, soldier.GetTeamAttackDamage());
    }

    [Fact]
    public void ABuffLeavesWithItsSoldier()
    {
        // QuickMarch casts the Speed buff, which must end when its caster is taken off the field.
        csTeamCharacterBase soldier = BeginWith(SkillTypes.QuickMarch);
        soldier.CharacterAttackSkill();
        Team.DisableCharacter(soldier.mCharacterKey);
        Assert.False(Team.BuffState(PartyBuffs.Speed));
    }

    [Fact]
    public void TheGoldBuffReturnsAfterADungeon()
    {
        BeginWith(SkillTypes.GoldenTouch);
        // GoldenTouch is not cast by hand: its buff appears by itself, goes when the dungeon ends,
        // and has to be back within about ten seconds.
        Game.WaitUntil(() => Team.BuffState(PartyBuffs.DoubleGold));
        Game.Hub.EndDungeon();
        Assert.False(Team.BuffState(PartyBuffs.DoubleGold));
        Game.WaitUntil(() => Team.BuffState(PartyBuffs.DoubleGold), seconds: 10.1);
    }

    [Fact]
    public void EveryPlaceKeepsItsSoldierWithinTheScreen()
    {
        Begin(save => save.Party(1, 2, 3));
        // Screen coordinates have their origin in the middle, so the screen is a rectangle around
        // zero.
        Rect screen = Rect.Around(Vec2.Zero, Screen.Size);
        foreach (csTeamCharacterBase soldier in Team.Soldiers)
        {
            Sprite picture = soldier.mSpriteObject.Get<Sprite>();
            Rect area = picture.Area.Transformed(picture.Owner.WorldMatrix * Camera.WorldToScreenMatrix);
            Assert.InRange(area.Left, screen.Left, screen.Right);
            Assert.InRange(area.Right, screen.Left, screen.Right);
        }
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(3, 14, 26)]
    public void TheSoldiersOfAFullPartyStandApart(int first, int second, int third)
    {
        Begin(save => save.Party(first, second, third));
        Game.Wait(1);
        var inked = Team.Soldiers.Select(soldier => Inked(soldier.mSpriteObject.Get<Sprite>())).ToList();

        // Pairs each soldier with those after him, so three soldiers give the pairs 0-1, 0-2 and
        // 1-2, without repeats or self-comparison.
        foreach (var (one, other) in inked.SelectMany((one, index) => inked.Skip(index + 1).Select(other => (one, other))))
        {
            // Dividing by the smaller figure keeps a small soldier hidden behind a large one from
            // passing. With 30 shared points and 1000 in the smaller picture the share is 0.03,
            // which is allowed.
            double shared = one.Count(other.Contains) / (double)Math.Min(one.Count, other.Count);
            Assert.True(shared < 0.04, $"Two soldiers share {shared:P0} of the smaller one's picture.");
        }
    }

    /// <summary>The screen's points, at one to an interface unit, that the picture covers.</summary>
    private static HashSet<(int X, int Y)> Inked(Sprite _picture)
    {
        Rect area = _picture.Area.Transformed(_picture.Owner.WorldMatrix * Camera.WorldToScreenMatrix);
        // The picture is drawn at its size on the screen, so one pixel matches one point and two
        // soldiers' sets can be compared directly.
        Pixels pixels = new PictureRasterizer().Rasterize(_picture.Picture!, (int)area.Width, (int)area.Height);
        HashSet<(int X, int Y)> points = [];
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
            {
                // Faint pixels, at 128 or less in the fourth channel, do not count as covered.
                // Pixel rows run downwards while screen heights run upwards, hence the
                // subtraction: with Left 10 and Top 50, pixel (3, 2) becomes (13, 48).
                if (pixels[x, y][3] > 128)
                    points.Add(((int)area.Left + x, (int)area.Top - y));
            }
        }
        return points;
    }

    [Fact]
    public void APlaceWhoseSoldierIsNoLongerOwnedIsFreedAndFilledFirst()
    {
        // Soldier 2 has a place in the save but a count of zero, so his place must show as free.
        Begin(save => save.Party(1, 2, 3, 4).Count(ItemKeys.Soldier(2), 0));
        Assert.True(Game.Shows("Place2/Plus"));
        Team.EnableCharacter(ItemKeys.Soldier(4));
        // The newcomer takes the gap at place 2, and the new position is written to the save.
        Assert.Equal(ItemKeys.Soldier(4), Saved.Text(StoreKeys.TeamPosition(2)));
        Assert.False(Game.Shows("Formation/Plus"));
    }
}
