namespace Zelvorn.Game.Core.Names;

/// <summary>The pictures for prices and rewards whose currency the rules decide.</summary>
public static class CurrencyIcons
{
    public const string Gold = "Ui_Icon_Gold";
    public const string Zem = "Ui_Icon_Dia";
    public const string Honour = "Ui_Icon_Badge";
}
