using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Control;

/// <summary>The ripple under a tap. One that a weapon controller has shown is handed back to it for reuse.</summary>
public sealed class csTouchEffectObject : csEventListener
{
    public csWeaponController? mWeaponController;

    public void ShowWeaponObect(csWeaponController _weaponController)
    {
        Owner.Rotation = Dice.Float(0, 360);
        Owner.SetActive(true);
        mWeaponController = _weaponController;
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.AnimationDone)
            mWeaponController?.AttackEffectToWait(Owner);
    }
}
