using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Core.Stats;

/// <summary>Zem for coming into battle in the morning, at lunch or in the evening, once for each a day.</summary>
public static class LoginReward
{
    private const int Zem = 20;
    private const int WindowMinutes = 120;

    private static readonly (int OpensAt, string Flag)[] Windows =
    [
        (6 * 60, StoreKeys.LoginRewardMorning),
        (13 * 60, StoreKeys.LoginRewardLunch),
        (19 * 60 + 30, StoreKeys.LoginRewardEvening),
    ];

    /// <param name="_minutes">The server's time of day, in minutes after midnight.</param>
    public static bool TryPay(int _minutes)
    {
        foreach (var (opensAt, flag) in Windows)
        {
            if (_minutes >= opensAt && _minutes < opensAt + WindowMinutes && Saved.FirstTime(flag))
            {
                Exchange.Make(ExchangeKinds.LoginReward, () => Counts.Add(StoreKeys.Zem, Zem));
                return true;
            }
        }
        return false;
    }
}
