namespace Zelvorn.Game.Core.Names;

/// <summary>The markets a build can be made for.</summary>
public static class MarketTypes
{
    public const string Google = "GOOGLE";
    public const string OneStore = "ONESTORE";
    public const string Ios = "IOS";
    public const string TapTap = "TAPTAP";
}
