using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Weapons;

// Skill shots, and the small effects of hits and taps.
public sealed partial class csWeaponController
{
    /// <summary>The local scale at which hit and tap effects are placed.</summary>
    public const float SmallEffectScale = 0.1f;

    /// <summary>The side of the square in which a hit effect appears, in world units.</summary>
    private const float HitScatter = 0.1f;

    public SceneObject mBaseParentObject = null!;
    public SceneObject mDragonObjectBase = null!;

    private readonly List<SceneObject> mWaitEffectContainer = [];

    /// <summary>Creates a template of the weapons folder over the fighters, at a world position.</summary>
    public SceneObject CreateSkillObject(string _template, Vec2 _pos) =>
        Place(Prefabs.Create(_template, PrefabFolders.Weapons), _pos, 1);

    public void ShotStorm(SceneObject _monster, BigInteger _damage)
    {
        CreateSkillObject(Prefabs.SkillAttackStorm, _monster.Position);
        Strike(_monster, _damage);
    }

    public void ShotGodSpear(SceneObject _monster, BigInteger _damage) =>
        CreateSkillObject(Prefabs.WhiteGodSpear, _monster.Position).Get<csWeaponGodSpear>().ShotMonster(_damage);

    /// <summary>Hits a monster directly, with a skill's label and none of the usual feedback.</summary>
    public void Strike(SceneObject _monster, BigInteger _damage)
    {
        var monster = _monster.Get<csMonsterBase>();
        monster.Hit(_damage);
        Hub.mDamageController.ShowDamageLabel(
            monster.mDamageLabelBase, _damage.ToShort(), csDamageController.DamageType.DamageType_Storm);
    }

    public void DestroyDragon()
    {
        foreach (SceneObject dragon in mDragonObjectBase.Children)
            dragon.Destroy();
    }

    public void CreateAttackEffect(SceneObject _monster, string _particleString)
    {
        if (Saved.Flag(StoreKeys.OptimizeOption))
            return;
        Vec2 scatter = (Dice.Float(-HitScatter / 2, HitScatter / 2), Dice.Float(0, HitScatter));
        ShowSmallEffect(_particleString, _monster.Position + scatter);
    }

    public void CreateTouchEffect(Vec2 _pos)
    {
        if (!Saved.Flag(StoreKeys.OptimizeOption))
            ShowSmallEffect(Prefabs.DefaultTouchEffectBase, _pos);
    }

    /// <summary>Parks a finished hit or tap effect until the next one of its kind is needed.</summary>
    public void AttackEffectToWait(SceneObject _effect)
    {
        _effect.SetActive(false);
        mWaitEffectContainer.Add(_effect);
    }

    private void ShowSmallEffect(string _template, Vec2 _pos)
    {
        SceneObject effect = TakeParked(_template) ?? Prefabs.Create(_template, PrefabFolders.Weapons);
        effect.Get<csTouchEffectObject>().mWeaponController = this;
        Place(effect, _pos, SmallEffectScale).SetActive(true);
    }

    private SceneObject? TakeParked(string _template)
    {
        foreach (SceneObject effect in mWaitEffectContainer)
        {
            if (effect.Name == _template)
            {
                mWaitEffectContainer.Remove(effect);
                return effect;
            }
        }
        return null;
    }

    private SceneObject Place(SceneObject _object, Vec2 _pos, float _scale)
    {
        _object.AttachTo(mBaseParentObject, _scale).Position = _pos;
        return _object;
    }
}
