/*
 * Both the points and the count of attempts live in the save, so they outlast a run; storing new
 * points leaves the count as it is.
 */
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Online.Store;

/// <summary>Keeps the points that an offerwall still owes, and gives them up after too many attempts to collect them.</summary>
public static class csInAppItemManager
{
    private const int MostAttempts = 5;

    public static string GetgWaitTapjoyPoint() => Saved.Text(StoreKeys.OfferwallPoints, "0");

    public static void SetgWaitTapjoyPoint(string _points) => Saved.Set(StoreKeys.OfferwallPoints, _points);

    public static bool IsWaitForTapjoy() => Saved.Int(StoreKeys.OfferwallPoints) > 0;

    /// <summary>
    /// Counts 0 to 4 go up by one; the sixth call finds 5, drops the points to "0" and starts the
    /// count again.
    /// </summary>
    public static void CheckTapjoy_Spend_Counter()
    {
        int attempts = Saved.Int(StoreKeys.OfferwallPointsCount);
        if (attempts < MostAttempts)
        {
            Saved.SetInt(StoreKeys.OfferwallPointsCount, attempts + 1);
            return;
        }
        SetgWaitTapjoyPoint("0");
        ResetTapjoy_Spend_Counter();
    }

    public static void ResetTapjoy_Spend_Counter() => Saved.SetInt(StoreKeys.OfferwallPointsCount, 0);
}
