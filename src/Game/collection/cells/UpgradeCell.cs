using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>A row that sells levels, with the steps that every such purchase shares.</summary>
public abstract class UpgradeCell : ListCell
{
    /// <summary>The stat that is announced after a purchase.</summary>
    public csGameInfoController.RefreshInfoType mCurrentRefreshType;

    /// <summary>Where the row's item keeps its level.</summary>
    protected abstract LevelRecord Record { get; }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.Refresh)
            RefreshState();
        else if (_tag == Tags.RefreshPurchase)
            CheckEnablePurchase();
    }

    public virtual int GetLevelState() => Record.Read();

    public void SetLevelState(string _level) => Record.Write(_level.ToInt());

    public void AddLevel(string _levels) => Record.Add(_levels.ToInt());

    public abstract void RefreshState();

    /// <summary>Shows the buy mark exactly while the next level can be bought.</summary>
    public abstract void CheckEnablePurchase();

    /// <summary>Buys the next level. At the maximum, or short of its price, nothing happens and nothing is said.</summary>
    public abstract void UpgradeButtonAction();

    public virtual void RefreshGameInfo() => mGameInfoController.RefreshGameInfo(mCurrentRefreshType);

    /// <summary>What every press of an upgrade button gives, whether it buys or not.</summary>
    protected static void AnswerPress(Animator _buttonAnimator)
    {
        Audio.Play(Sounds.Button);
        _buttonAnimator.Trigger(csItemListWeapon.BounceTrigger);
    }

    /// <summary>The same for a row whose button is in its holder.</summary>
    protected void AnswerPress()
    {
        Audio.Play(Sounds.Button);
        mObjectContainer.BounceButton();
    }

    /// <summary>Lets the header, the battle and the open tab catch up with a purchase.</summary>
    protected void AnnouncePurchase(csHeaderInfoController.RefreshLabelType _label)
    {
        RefreshHeader(_label);
        RefreshGameInfo();
        RefreshTab();
    }

    protected void ShowHeroUpgrade() => mPlayGameController.mCharController.ShowPlayerEffect(
        Prefabs.DefaultUpgradeEffectBase, Sounds.Upgrade, PrefabFolders.Weapons);
}
