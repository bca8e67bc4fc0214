namespace Zelvorn.Game.Core.Names;

/// <summary>The pictures for prices and rewards whose currency the rules decide.</summary>
public static class CurrencyIcons
{
    public const string Gold = "icon_gold";
    public const string Zem = "icon_zem";
    public const string Honour = "icon_honour";
}
