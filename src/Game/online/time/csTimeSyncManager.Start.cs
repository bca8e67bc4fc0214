/*
 * Holds the welcome and the date check that CustomInit starts once the manager exists. Keys in the
 * save decide which parts of the welcome still have to run, while the date check runs as a routine
 * that waits for a web reply.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Time;

// What is done once in a run, when the battle first starts.
public sealed partial class csTimeSyncManager
{
    /// <summary>The length of the end of the date service's text that is not stored.</summary>
    private const int DroppedDateCharacters = 3;

    private static void WelcomeNewPlayer()
    {
        if (Saved.FirstTime(StoreKeys.FirstLegacyTicketReceived))
        {
            // With no popup controller in the scene the announcement is skipped, but the gift
            // below is still made.
            if (Popups is { } popups)
                popups.AnnounceWelcome(popups.ShowTutorialPopup);
            Exchange.Make(ExchangeKinds.StartGift, () => Counts.Set(StoreKeys.LegacyDungeonTicket, 1));
        }
        // Outside the first-time branch, so the coupon is checked in each run until the save holds
        // the reward key.
        if (!Saved.Has(StoreKeys.PreRegistrationReward))
            csWebServiceManager.GetInstance().CheckCoupon_Advance(App.Service<GameSettings>().PreRegistrationCoupon);
    }

    private static IEnumerator<Wait> CheckDate()
    {
        var request = WebRequest.Get(App.Service<GameSettings>().DateServiceUrl);
        yield return Wait.For(request);

        var reply = ServiceReply.Parse(request.Text);
        var data = reply.Child("data");
        // A reply without a data object, or with a DATE under three characters, leaves the stored
        // date as it was. A DATE of ten characters is stored as its first seven.
        if (!reply.IsObject)
            Debug.Log("jsonObject Is Null");
        else if (!data.IsObject)
            Debug.Log("data is Null");
        else if (data["DATE"] is { Length: >= DroppedDateCharacters } date)
            Saved.Set(StoreKeys.PlayerDate, date[..^DroppedDateCharacters]);
    }
}
