/*
 * Builds the local services and registers them in the container it is given, which it also returns
 * for chaining. One database is shared by the server, achievements, leaderboards, saved games and
 * the store. One network object, built around the local server, serves as message handler, as
 * certificates and as the source of the HTTP client.
 */
using System;
using System.Net.Http;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Local.GameServices;
using Zelvorn.Local.Market;
using Zelvorn.Local.Phone;
using Zelvorn.Local.Service;

namespace Zelvorn.Local;

/// <summary>Everything that stands in, on this computer, for the services of the publisher and of a phone.</summary>
public static class StandIns
{
    /// <summary>Adds them to services that already hold the launch options, the settings, the clock and the device.</summary>
    public static Services AddStandIns(this Services services, IGameServiceScreens screens, IMarketScreens market)
    {
        var clock = services.Get<TimeProvider>();
        var device = services.Get<IDevice>();
        var settings = services.Get<GameSettings>();
        var database = new Database(services.Get<LaunchOptions>().DataFolder, services.Get<IWriteBehind>());
        // The server takes the settings as they were before the local addresses are filled in; it
        // reads passwords, the save key and the pre-registration coupon from them, but no address.
        var network = new Network(new LocalServer(settings, clock, database));

        return services
            .Set(LocalServer.WithLocalAddresses(settings))
            .Set<HttpMessageHandler>(network)
            .Set<ICertificates>(network)
            .Set(network.CreateClient())
            .Set<ISignIn>(services.Get<LaunchOptions>().IsTest ? new LocalSignIn(settings.TestAccountId) : LocalSignIn.Of(device))
            .Set<IAchievements>(new LocalAchievements([.. settings.GameServices.Achievements.Values], database, screens))
            .Set<ILeaderboards>(new LocalLeaderboards(database, screens))
            .Set<ISavedGames>(new LocalSavedGames(device, database, screens))
            .Set<IStore>(new LocalStore(device, market, database))
            .Set<IRewardedVideos>(new LocalVideos(market))
            .Set<IInterstitials>(new LocalInterstitials(market))
            .Set<ISocial>(new RecordingSocial(clock))
            .Set<INotifications>(new RecordingNotifications())
            .Set<IPermissions>(new OpenPermissions())
            .Set<IPhone>(new LocalPhone(device));
    }
}
