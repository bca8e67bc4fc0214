using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Settings;

/// <summary>The market that this build is made for.</summary>
public static class csStaticGameSetting
{
    /// <summary>One of <see cref="MarketTypes"/>.</summary>
    public static string BUILD_MARKET_TYPE => App.Service<GameSettings>().MarketType;
}
