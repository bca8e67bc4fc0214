using System.Collections.Generic;
using System.Linq;
using static System.FormattableString;

namespace Zelvorn.Game.Core.Settings;

/// <summary>The pages that the game opens in the browser. With an empty address nothing opens.</summary>
public sealed record PageSettings
{
    public const int PartnerGameCount = 6;

    // The game's own page in each market.
    public string GoogleStore { get; init; } = "";
    public string OneStore { get; init; } = "";
    public string IosStore { get; init; } = "";

    public string Privacy { get; init; } = "";
    public string FanForum { get; init; } = "";
    public string SocialPage { get; init; } = "";
    public string MessengerChannel { get; init; } = "";

    public IReadOnlyList<PartnerGame> PartnerGames { get; init; } =
        [.. Enumerable.Range(1, PartnerGameCount).Select(number => new PartnerGame("", Invariant($"Partner_Game_{number}")))];

    /// <summary>What the developers' share test posts.</summary>
    public SharedLink ShareTest { get; init; } = new("", "Zelvorn", "An idle action RPG", "");

    public sealed record PartnerGame(string Url, string AnalyticsLabel);

    public sealed record SharedLink(string Url, string Title, string Description, string PictureUrl);
}
