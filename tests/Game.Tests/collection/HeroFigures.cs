using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine.Rendering;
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

    /// <summary>The pictures that the hero is made of right now.</summary>
    public static IEnumerable<string> HeroPictures(this HeadlessGame game) =>
        game.Hero.Owner.FindAll<Sprite>().Where(sprite => sprite.IsRunning).Select(sprite => sprite.PictureName);
}
