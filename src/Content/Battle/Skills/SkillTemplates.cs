/*
 * Fills the catalog with the battle effects by pairing a folder and a prefab name with the method
 * that builds the object. The methods are passed, not called, so registering builds nothing by
 * itself. The folder is part of the entry: hits, shots, strikes, summons and the casting effect go
 * under Weapons, while the other blessings go under Etc.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Battle.Skills;

/// <summary>The templates of hits, projectiles and the soldiers' skills.</summary>
public static class SkillTemplates
{
    public static void Register(Catalog catalog)
    {
        const string Weapons = PrefabFolders.Weapons, Etc = PrefabFolders.Etc;
        // Four variants share one helper in HitEffects but need separate names, since the name is
        // what selects the look.
        catalog.Add(Weapons, Prefabs.DefaultAttackEffectBase, HitEffects.Hero);
        catalog.Add(Weapons, Prefabs.DefaultAttackEffectTeam, HitEffects.Soldier);
        catalog.Add(Weapons, Prefabs.DefaultAttackEffectCri, HitEffects.Critical);
        catalog.Add(Weapons, Prefabs.DefaultTouchEffectBase, HitEffects.Tap);

        catalog.Add(Weapons, Prefabs.DotWeaponDefault1, Shots.Arrow);
        catalog.Add(Weapons, Prefabs.DotWeaponDefault2, Shots.ThrowingStar);
        catalog.Add(Weapons, Prefabs.ShotEnergyVolt, Shots.EnergyBolt);
        catalog.Add(Weapons, Prefabs.ShotFireBall, Shots.Fireball);
        catalog.Add(Weapons, Prefabs.ShotFireMeteo, Shots.Meteor);
        // The explosion has its own entry beside the meteor because it is a separate object: the
        // meteor's template does not contain it.
        catalog.Add(Weapons, Prefabs.ExplosionForMeteo, Shots.MeteorExplosion);

        catalog.Add(Weapons, Prefabs.SkillAttackSlayer, Strikes.Slayer);
        catalog.Add(Weapons, Prefabs.SkillAttackBlow, Strikes.HeavyBlow);
        catalog.Add(Weapons, Prefabs.SkillAttackStorm, Strikes.Thunder);
        catalog.Add(Weapons, Prefabs.WhiteGodSpear, Strikes.GodSpear);

        catalog.Add(Weapons, Prefabs.GravityDarkBall, Summons.GravityOrb);
        catalog.Add(Weapons, Prefabs.IceStorm, Summons.IceStorm);
        catalog.Add(Weapons, Prefabs.DragonObject, Summons.Dragon);

        // The one blessing under Weapons. Moving it to Etc with the rest would change the folder
        // it is registered under.
        catalog.Add(Weapons, Prefabs.TeamSkillEffect2, Blessings.Casting);
        catalog.Add(Etc, Prefabs.FxPlayerUseAutoTime, Blessings.Fury);
        catalog.Add(Etc, Prefabs.TeamSkillBuff18, Blessings.LuckyStar);
        catalog.Add(Etc, Prefabs.TeamSkillBuff21, Blessings.QuickMarch);
        catalog.Add(Etc, Prefabs.TeamSkillBuff26, Blessings.BattleCry);
        catalog.Add(Etc, Prefabs.TeamSkillBuff28, Blessings.BloodPact);
        catalog.Add(Etc, Prefabs.TeamSkillBuff32, Blessings.TimeWarp);
        catalog.Add(Etc, Prefabs.TeamSkillBuff33, Blessings.SpringsBlessing);
        catalog.Add(Etc, Prefabs.TeamSkillBuff35, Blessings.GoldenTouch);
    }
}
