/*
 * Checks the weapon controller: legacy chances, projectiles in both directions, and the reuse of
 * hit and tap effects. The projectile and tap tests use BeginWith to hold the soldier, so that
 * damage and effects come from the test's own calls. Fixed rolls decide the outcomes that depend
 * on chance.
 */
using Xunit;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Tests.Battle.Soldiers;

namespace Zelvorn.Game.Tests.Battle.Weapons;

public sealed class WeaponTests : PartyTest
{
    private csWeaponController Weapons => Game.Hub.mWeaponController;

    [Fact]
    public void LegacyChancesCountFromTheFirstFrame()
    {
        Begin(save => save.Level(ItemKeys.Legacy(37), 5).Level(ItemKeys.Legacy(33), 5));
        // The guard chance is read straight after the battle starts, so it must be loaded before
        // the first frame is played.
        Assert.True(Weapons.mGuardPercent > 0);
        Assert.Equal((100, 5), ((int)Weapons.GetSkillDamage_Att(100), Weapons.GetHealValue(5)));
        RollsAt(0);
        // At roll 0 both legacies act: 100 damage becomes 200, and heals of 5 and 3 become 6 and
        // 4. At the default roll above, neither does.
        Assert.Equal((200, 6, 4), ((int)Weapons.GetSkillDamage_Att(100), Weapons.GetHealValue(5), Weapons.GetHealValue(3)));

        // Below the guard's chance, and above the dodge's none: the blow is halved.
        RollsAt(5);
        SetHero(hp: 1000);
        Hero.PlayerHit(100, null);
        Assert.Equal(950, Hero.mCurrentHP);
    }

    /// <summary>
    /// A projectile worth 100 lands whole, is doubled at roll 0, or deals nothing, depending on
    /// type and roll.
    /// </summary>
    [Theory]
    [InlineData(csWeaponObject.WeaponType.WeaponType_Single_Point, 50, 100)]
    [InlineData(csWeaponObject.WeaponType.WeaponType_Multiple_Point, 0, 200)]
    [InlineData(csWeaponObject.WeaponType.WeaponType_Multiple_Not_Point, 50, 0)]
    public void AProjectileLandsByItsTypeAndRoll(csWeaponObject.WeaponType type, double roll, int damage)
    {
        BeginWith(SkillTypes.ArrowRain);
        RollsAt(roll);
        Weapons.TryToGetWeapon(type, Prefabs.DotWeaponDefault1, 100);
        Game.Wait(1);
        Assert.Equal(damage, Dealt);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShotAtTheHeroHurtsUnlessTheFieldIsCleared(bool isCleared)
    {
        BeginWith(SkillTypes.ArrowRain);
        SetHero(hp: 1000);
        Weapons.CreateWeaponTargetPlayer(csWeaponObject.WeaponType.WeaponType_Single_Point, 300, Prefabs.DotWeaponDefault1);
        if (isCleared)
            Weapons.RemoveAllDotWeapons();
        // The shot disappears both when it lands and when the field is cleared, so one wait serves
        // both cases.
        Game.WaitUntil(() => !Game.Shows(Prefabs.DotWeaponDefault1));
        Assert.Equal(isCleared, Hero.mCurrentHP == 1000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HitAndTapEffectsAreReusedOrWithPowerSavingNeverMade(bool savesPower)
    {
        BeginWith(SkillTypes.ArrowRain, save => save.Text(StoreKeys.OptimizeOption, savesPower ? Saved.Yes : Saved.No));
        for (int tap = 0; tap < 40; tap++)
        {
            Game.Tap();
            Game.Wait(0.2);
        }
        // Forty taps leave between two and six effect objects, which shows that they are reused.
        // With power saving the range narrows to exactly zero.
        Assert.InRange(Weapons.mBaseParentObject.Children.Count, savesPower ? 0 : 2, savesPower ? 0 : 6);
        Game.Wait(0.5);
        // The effects stay in the list for reuse but have to be switched off once they have
        // played.
        Assert.DoesNotContain(Weapons.mBaseParentObject.Children, effect => effect.IsActive);
    }
}
