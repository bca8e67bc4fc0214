using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Stats;

/// <summary>
/// The battle scene's stat service. It stores no stats: each getter works its value out from stored levels and the tables,
/// so a purchase takes effect the next time the stat is read.
/// </summary>
public sealed partial class csGameInfoController : csEventListener
{
    private static readonly PerRun<csGameInfoController> _instance = new();

    /// <summary>The service, for code that only runs in the battle scene; elsewhere this throws.</summary>
    public static csGameInfoController Current =>
        GetGameInfoController() ?? throw new InvalidOperationException("The stat service exists only in the battle scene.");

    /// <summary>The service, or null outside the battle scene.</summary>
    public static csGameInfoController? GetGameInfoController() =>
        _instance.Value ??= SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csGameInfoController>();

    /// <summary><see cref="Percentages.PlusPercent"/>, or with the flag <see cref="Percentages.AtPercent"/>.</summary>
    public BigInteger MultiPlyPercent(BigInteger _baseValue, BigInteger _percent, bool _isDefault) =>
        _isDefault ? _baseValue.AtPercent(_percent) : _baseValue.PlusPercent(_percent);

    protected override void OnStart()
    {
        ShowExperience();
    }
}
