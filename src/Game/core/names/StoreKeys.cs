namespace Zelvorn.Game.Core.Names;

/// <summary>
/// The keys of the save store. They are part of the save format: a changed text, misspelt or not, loses what every
/// existing save holds under it.
/// </summary>
public static partial class StoreKeys
{
    // Currencies: all counts.
    public const string Gold = "CURRENT_PLAYER_GOLD";
    public const string Zem = "CURRENT_PLAYER_ZEM";
    public const string Essence = "CURRENT_PLAYER_ESSENCE";
    public const string PiecesOfMemory = "CURRENT_COUNT_PIECE_OF_MEMORY";

    /// <summary>The currency that the player knows as honour.</summary>
    public const string Food = "CURRENT_PLAYER_FOOD";

    /// <summary>The prices paid for what has not been handed over yet: see <see cref="Exchanges.Exchange"/>.</summary>
    public const string PendingPayments = "PENDING_PAYMENTS";

    /// <summary>The receipts of goods from the service or the store of which the other side has not been told yet.</summary>
    public const string UntoldReceipts = "UNTOLD_RECEIPTS";

    /// <summary>Count: the gold of the current stage's kills, paid once its boss has fallen.</summary>
    public const string WaitingGold = "CURRENT_PLAYER_GOLD_WAIT_NORMAL_STAGE";

    /// <summary>The level record of a stat, legacy, pet, soldier, skill or costume.</summary>
    public static string Level(string _itemKey) => _itemKey + "_LEVEL";

    /// <summary>The stored effect of a weapon skill.</summary>
    public static string Value(string _itemKey) => _itemKey + "_VALUE";
}
