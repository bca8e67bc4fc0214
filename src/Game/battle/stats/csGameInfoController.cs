using System;
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Battle.Stats;

/// <summary>
/// The battle scene's stat service. It stores no stats: each getter works its value out from stored levels and the tables,
/// so a purchase takes effect the next time the stat is read.
/// </summary>
public sealed partial class csGameInfoController : csEventListener
{
    private static readonly PerRun<csGameInfoController> _instance = new();

    // Who is told when a stat changes.
    public csWeaponController mWeaponListener = null!;
    public csEventListener mTouchController = null!;
    public csEventListener mPlayerCharacter = null!;
    public csEventListener mCoinController = null!;
    public csEventListener mTopRightController = null!;
    public csMonsterFactory mMonsterFactory = null!;
    public csContentViewController mContentViewController = null!;
    public csTeamPosController mTeamPosController = null!;

    /// <summary>The service, for code that only runs in the battle scene; elsewhere this throws.</summary>
    public static csGameInfoController Current =>
        GetGameInfoController() ?? throw new InvalidOperationException("The stat service exists only in the battle scene.");

    private csPlayGameController Hub => Owner.Get<csPlayGameController>();

    /// <summary>The service, or null outside the battle scene.</summary>
    public static csGameInfoController? GetGameInfoController() =>
        _instance.Value ??= SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csGameInfoController>();

    /// <summary><see cref="Percentages.PlusPercent"/>, or with the flag <see cref="Percentages.AtPercent"/>.</summary>
    public BigInteger MultiPlyPercent(BigInteger _baseValue, BigInteger _percent, bool _isDefault) =>
        _isDefault ? _baseValue.AtPercent(_percent) : _baseValue.PlusPercent(_percent);

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshZem)
            Hub.mHeaderController.RefreshLabel(csHeaderInfoController.RefreshLabelType.RefreshLabelType_Zem, false);
    }

    protected override void OnStart()
    {
        StartDateChecks();
        ShowExperience();
    }
}
