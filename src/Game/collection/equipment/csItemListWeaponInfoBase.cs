using System.Collections.Generic;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Equipment;

/// <summary>Sells a weapon skill's levels for gold. Beside the level it stores the effect bought so far.</summary>
public abstract class csItemListWeaponInfoBase : UpgradeCell
{
    public string mItemKey = "";
    public csTableManager.TableKey mTableKeyType = csTableManager.TableKey.TableKey_WeaponLevel;

    /// <summary>The column that names the skill's row in the table of names and pictures.</summary>
    public string mWeaponInfoKey = "";

    /// <summary>The column of the price.</summary>
    public string mPriceKey = "";

    /// <summary>The column of what a level gives.</summary>
    public string mDamageKey = "";

    /// <summary>The effect before any level was bought.</summary>
    public string mDefaultValue = "0";

    protected csItemListWeaponInfoBase() =>
        mCurrentRefreshType = csGameInfoController.RefreshInfoType.RefreshInfoType_CastingSpeed;

    protected override LevelRecord Record => new(mItemKey, StartLevel: 1);

    /// <summary>The table row that prices the next level.</summary>
    protected TableRow NextLevel => GameTables.WeaponSkillLevels.AtLevel(GetLevelState() + 1);

    protected bool HasNextLevel => GameTables.WeaponSkillLevels.HasLevel(GetLevelState() + 1);

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshWeaponRow)
            RefreshState();
        else if (_tag == Tags.CheckEnablePurchase)
            CheckEnablePurchase();
    }

    public virtual void CustomStart() => RefreshState();

    public virtual void CustomUpdate()
    {
    }

    /// <summary>The stored effect. The first read stores <see cref="mDefaultValue"/>.</summary>
    public string GetEffectValue()
    {
        if (!Saved.Has(StoreKeys.Value(mItemKey)))
            SetEffectValue(mDefaultValue);
        return Saved.Unmarked(StoreKeys.Value(mItemKey), Markers.Value, mDefaultValue);
    }

    public void SetEffectValue(string _value) => Saved.Set(StoreKeys.Value(mItemKey), Markers.Value + _value);

    /// <inheritdoc cref="LevelOffsets.Digits"/>
    public virtual string GetOffset(int _level, string _key) => LevelOffsets.Digits(_level, _key);

    protected override void OnStart() => CustomStart();

    protected override void OnUpdate() => CustomUpdate();
}
