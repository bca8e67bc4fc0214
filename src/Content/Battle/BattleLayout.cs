using Zelvorn.Engine;

namespace Zelvorn.Content.Battle;

/// <summary>Where things lie on the battle screen, in interface units from its centre.</summary>
public static class BattleLayout
{
    /// <summary>The heights of the middles of the header, the strip of buttons under the field, and the footer.</summary>
    public const float HeaderY = 600, StripY = -25, FooterY = -580;

    public const float HeaderHeight = 80, StripHeight = 70;

    public static readonly Vec2 FieldCenter = (0, 285);
    public static readonly Vec2 FieldSize = (720, 550);

    /// <summary>The origin of a tab. Its list is clipped to <see cref="ListSize"/> around <see cref="ListCenter"/>.</summary>
    public static readonly Vec2 TabOrigin = (0, -270);

    public static readonly Vec2 ListCenter = (0, -20);
    public static readonly Vec2 ListSize = (720, 460);

    /// <summary>Where the fighters' feet stand, from the middle of the field.</summary>
    public static readonly Vec2 HeroSpot = (-30, -215), MonsterSpot = (205, -215);

    /// <summary>
    /// The first and the third soldier in front, a figure's width apart, and the second behind the gap between them, where
    /// its feet clear their heads and its words clear the hero's.
    /// </summary>
    public static readonly Vec2[] SoldierSpots = [(-160, -252), (-222, -108), (-285, -240)];

    public const float HeroScale = 0.9f, SoldierScale = 0.6f;
}
