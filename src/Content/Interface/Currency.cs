/*
 * Gives the picture names that price buttons and counters take as their icon; gold, zem and honour
 * reuse the game code's own constants, so both sides name the same picture.
 */
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Interface;

/// <summary>The icon of everything that prices and rewards are counted in.</summary>
public static class Currency
{
    public const string Gold = CurrencyIcons.Gold;
    public const string Zem = CurrencyIcons.Zem;
    public const string Honour = CurrencyIcons.Honour;
    public const string Essence = "icon_essence";
    public const string Memory = "icon_memory";
    public const string StatPoint = "icon_stat_point";
    public const string Ticket = "icon_ticket";
    public const string Egg = "icon_egg";
    public const string Video = "icon_video";
}
