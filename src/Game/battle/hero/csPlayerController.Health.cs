using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Hud;
using static Zelvorn.Game.Battle.Effects.csDamageController;
using static Zelvorn.Game.Ui.Hud.csProgressLinear;

namespace Zelvorn.Game.Battle.Hero;

// Hit points, healing and the health bar.
public sealed partial class csPlayerController
{
    private const float RecoveryInterval = 0.1f;
    private const float RecoveryPerTick = 0.01f;

    /// <summary>
    /// From here on two numbers in full digits no longer fit the bar: they would shrink below a readable size, and a late
    /// hero's hit points run to forty digits. So from here both are shown in letters.
    /// </summary>
    private const long ShortenedHp = 10_000_000_000;

    public csProgressLinear mPlayerHPProgress = null!;
    public SceneObject mDamageLabelPivot = null!;
    public BigInteger mMaxHP;
    public BigInteger mCurrentHP;

    private float mRecoveryPercent;
    private float mRecoveryHPOffset;

    /// <summary>Back to full health; the only way back from dying.</summary>
    public void ResetHP()
    {
        if (IsDying)
            mPoseAnimator.Trigger(RiseTrigger);
        mCurrentPlayerState = PlayerState.PlayerState_Playing;
        mMaxHP = mGameInfoController.GetPlayerHP();
        SetHP(mMaxHP, ProgressMode.ProgressMode_Default);
    }

    /// <summary>Re-reads the maximum without healing.</summary>
    public void RefreshHP()
    {
        mMaxHP = mGameInfoController.GetPlayerHP();
        SetHP(mCurrentHP, ProgressMode.ProgressMode_Default);
    }

    /// <summary>Heals a percentage of the maximum, unless the hero is dying or unhurt.</summary>
    /// <param name="_isSkill">Shows the amount.</param>
    public bool HaveRecovery(BigInteger _percent, bool _isSkill)
    {
        if (IsDying || mCurrentHP == mMaxHP)
            return false;

        BigInteger heal = mMaxHP * _percent / 100;
        if (_isSkill)
            ShowLabel(heal.ToShort(), DamageType.DamageType_Heal);
        SetHP(mCurrentHP + heal, ProgressMode.ProgressMode_ADD);
        return true;
    }

    public void HaveRecoveryHP(BigInteger _hp)
    {
        ShowLabel(_hp.ToShort(), DamageType.DamageType_Heal);
        SetHP(mCurrentHP + _hp, ProgressMode.ProgressMode_ADD);
    }

    public void RecoveryRepeater()
    {
        if (IsDying || mRecoveryPercent == 0 || mCurrentHP >= mMaxHP)
            return;
        mRecoveryHPOffset += mRecoveryPercent * RecoveryPerTick;
        if (mRecoveryHPOffset <= 1)
            return;
        HaveRecovery((int)mRecoveryHPOffset, _isSkill: false);
        mRecoveryHPOffset = 0;
    }

    public void CheckStateUI(ProgressMode _mode)
    {
        mPlayerHPProgress.SetProgressValue(csStringNumberConverter.GetFloatFromBigintegerBase(mMaxHP, mCurrentHP), _mode);
        mPlayerHPProgress.SetHpModeString(mMaxHP < ShortenedHp
            ? $"HP {mCurrentHP.ToText()} / {mMaxHP.ToText()}"
            : $"HP {mCurrentHP.ToShort()} / {mMaxHP.ToShort()}");
    }

    public void SettingPlayerHP(BigInteger _playerHP) { }

    private void SetHP(BigInteger _hp, ProgressMode _mode)
    {
        mCurrentHP = BigInteger.Min(_hp, mMaxHP);
        CheckStateUI(_mode);
    }

    private void ReadEndurance()
    {
        mRecoveryPercent = mGameInfoController.GetPlayerRecoveryPercent();
        mAgilityPercent = mGameInfoController.GetPlayerAgilityPercent();
    }

    private void ShowLabel(string _text, DamageType _type) => mDamageController.ShowDamageLabel(mDamageLabelPivot, _text, _type);
}
