using System;
using System.Collections.Generic;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Battle;

/// <summary>A battle whose dice are loaded, and in which the hero attacks only when told to.</summary>
public abstract class FightTest : IDisposable
{
    private readonly FixedDice dice = new();

    protected FightTest() => Game = new HeadlessGame(new() { Configure = services => services.Set<Random>(dice) });

    protected HeadlessGame Game { get; }
    protected csPlayerController Hero => Game.Hub.mCharController;
    protected csMonsterFactory Factory => Game.Hub.mMonsterFactory;

    /// <summary>What the floating labels say, the latest last.</summary>
    protected List<string> Numbers => Game.TextsIn("DamageLabels");

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>From now on every roll lands this far along its range. It starts at the middle, where no luck strikes.</summary>
    protected void RollsAt(double percent) => dice.Share = percent / 100;

    protected void Begin(Action<PreparedSave>? prepare = null)
    {
        Game.EnterBattle(prepare);
        Hero.CancelCall(Hero.AttackMonster);
    }

    protected csMonsterBase NextMonster()
    {
        Game.WaitUntil(() => Game.IsPlaying && Game.Monster is not null);
        return Game.Monster!;
    }

    protected csMonsterBase KillNext()
    {
        csMonsterBase monster = NextMonster();
        monster.Hit(monster.mCurrentMonsterHP);
        return monster;
    }

    protected csMonsterBase ReachBoss()
    {
        while (NextMonster().mCurrentMonsterType != csMonsterBase.MonsterType.MonsterType_Boss)
            KillNext();
        return Game.Monster!;
    }

    /// <summary>Gives the hero round figures.</summary>
    protected void SetHero(int hp, int defence = 0) => (Hero.mMaxHP, Hero.mCurrentHP, Hero.mDeffence) = (hp, hp, defence);

    private sealed class FixedDice : Random
    {
        public double Share { get; set; } = 0.5;

        public override int Next(int minValue, int maxValue) =>
            Math.Min(minValue + (int)(Share * (maxValue - minValue)), Math.Max(minValue, maxValue - 1));
    }
}
