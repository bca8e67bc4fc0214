using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A storm that gathers over a monster and then deals its damage in equal hits, at most one a frame.</summary>
public sealed class csWeaponIceStorm : Component
{
    public const float GatherSeconds = 1.7f;

    public void SettingDataStart(BigInteger _damage, int _attackCount, float _sec) =>
        StartRoutine(IceStormLoop(_damage / _attackCount, _attackCount, _sec));

    private IEnumerator<Wait> IceStormLoop(BigInteger _damage, int _attackCount, float _time)
    {
        yield return Wait.Seconds(GatherSeconds);
        float elapsed = 0;
        for (int hit = 1; hit <= _attackCount; hit++)
        {
            do
            {
                yield return Wait.NextFrame;
                elapsed += Clock.DeltaTime;
            }
            while (elapsed < hit * _time / _attackCount);

            if (!csPlayGameController.Current.AttackHelper(_damage, false))
                break;
        }
        Owner.Destroy();
    }
}
