/*
 * Asks a web script for the date and hands the answer to DailyReset, once when StartDateChecks
 * runs and then every 1800 seconds. Both ways lead to CheckDate, a routine that waits for its
 * requests. The first check may go on to pay a login reward; the repeated ones, started through
 * CheckTime, end after the date.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Time;

namespace Zelvorn.Game.Battle.Stats;

// Daily limits follow the server's date, not the device's clock.
public sealed partial class csGameInfoController
{
    private const float DateCheckInterval = 1800;

    private readonly string mServerCheckUrl = App.Service<GameSettings>().DateScriptUrl;

    public void CheckTime() => StartRoutine(CheckTimeFromServer());

    public IEnumerator<Wait> CheckTimeFromServer() => CheckDate(_offersLoginReward: false);

    public IEnumerator<Wait> CheckTimeFromServer_Start() => CheckDate(_offersLoginReward: true);

    private void StartDateChecks()
    {
        StartRoutine(CheckTimeFromServer_Start());
        // Without this test a second call would add another repeating check. The first repeat
        // waits a full interval, because the routine above already checks now.
        if (!IsCallPending(CheckTime))
            CallEvery(DateCheckInterval, CheckTime, firstAfter: DateCheckInterval);
    }

    private IEnumerator<Wait> CheckDate(bool _offersLoginReward)
    {
        if (!App.Device.IsNetworkReachable)
            yield break;

        var date = WebRequest.Get(mServerCheckUrl);
        yield return Wait.For(date);
        // TryApply stands before the flag, so a repeated check still applies the date although it
        // goes no further.
        if (date.Error is not null || !DailyReset.TryApply(date.Text) || !_offersLoginReward)
            yield break;

        var timeOfDay = WebRequest.Get(App.Service<GameSettings>().RewardScriptUrl);
        yield return Wait.For(timeOfDay);
        if (timeOfDay.Error is null && timeOfDay.Text.TryToInt(out int minutes) && LoginReward.TryPay(minutes))
            AnnounceLoginReward();
    }

    private void AnnounceLoginReward() => Hub.mPopupController.Announce(() =>
        Hub.mPopupController.ShowMessagePopup(LO.String(Texts.Notice), LO.String(Texts.LoginReward), this, Tags.RefreshZem, null));
}
