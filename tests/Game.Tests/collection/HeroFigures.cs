using System.Numerics;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Collection;

internal static class HeroFigures
{
    /// <summary>The "attack", "defence" or "health" that the hero on the field is fighting with.</summary>
    public static BigInteger HeroFigure(this HeadlessGame game, string figure) => figure switch
    {
        "attack" => game.Hero.mAttackDamage,
        "defence" => game.Hero.mDeffence,
        _ => game.Hero.mMaxHP,
    };
}
