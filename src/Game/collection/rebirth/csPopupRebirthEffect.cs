using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Hud;
using static Zelvorn.Game.Battle.Stages.csStageCoverController;

namespace Zelvorn.Game.Collection.Rebirth;

/// <summary>The full-screen light of a rebirth or an awakening. Under a rebirth it pays, resets and reloads the battle.</summary>
public sealed class csPopupRebirthEffect : Component
{
    /// <summary>Seconds until the light is at its brightest.</summary>
    public const float PeakTime = 1.9166666f;

    public const float Duration = 3.15f;

    private static csPlayGameController Hub => csPlayGameController.Current;

    /// <summary>The kind of rebirth under way, one of <see cref="RecycleModes"/>; stored when it takes effect.</summary>
    private string mRecycleMode = RecycleModes.Normal;

    private BigInteger mAbyssHonour;

    public void ShowRebirthEffectPopup(string _mode, BigInteger _abyssHonour = default)
    {
        (mRecycleMode, mAbyssHonour) = (_mode, _abyssHonour);
        CallAfter(PeakTime, RebirthEffect);
        CallAfter(Duration, ClosePopup);
    }

    public void ShowAwakeningEffectPopup()
    {
        CallAfter(PeakTime, AwakeningEffect);
        CallAfter(Duration, ClosePopup_Awakening);
    }

    public string GetRewardValue(string _stage) => RebirthReward.For(_stage.ToInt()).ToText();

    /// <summary>There is no way back from here.</summary>
    protected override void OnBack() { }

    /// <summary>
    /// Everything a rebirth stores, it stores in this one frame, so that a write holds all of it or none: the player who is
    /// killed under the light comes back before the rebirth, with the abyss run still under way.
    /// </summary>
    private void RebirthEffect()
    {
        Exchange.Make(ExchangeKinds.Rebirth, Reborn);
        Saved.WriteAndBackUp();
        Hub.mStageCoverController.ShowAnimation(CoverAnimType.CoverAnimType_Enable_Right, null, "", ShowState.ShowState_Default);
        Hub.mContentViewController.SettingNewItem(csContentViewController.ContentViewType.ContentViewType_Hero);
    }

    private void Reborn()
    {
        Saved.Set(StoreKeys.RecycleMode, mRecycleMode);
        Saved.SetFlag(StoreKeys.RebirthedOnce);
        if (mRecycleMode is RecycleModes.Super or RecycleModes.Abyss)
            Saved.SetFlag(StoreKeys.SuperRebirthedOnce);
        BigInteger reward = GetRewardValue(Hub.mStageController.GetCurrentStage()).ToBig();
        Counts.Add(StoreKeys.Food, mRecycleMode == RecycleModes.Abyss ? SettleAbyssRun(reward + mAbyssHonour) : reward);

        csGameInfoController.Current.ApplyRebirthData();
    }

    /// <returns>The whole run's honour. Its count stays, for the result popup to show after the reload.</returns>
    private static BigInteger SettleAbyssRun(BigInteger _stageReward)
    {
        Saved.Clear(StoreKeys.AbyssRunState);
        Saved.SetFlag(StoreKeys.AbyssPopupWait);
        int reached = Saved.Int(StoreKeys.AbyssBestStageTemp);
        if (reached > Saved.Int(StoreKeys.AbyssBestStage))
            Saved.SetInt(StoreKeys.AbyssBestStage, reached);
        Saved.SetInt(StoreKeys.AbyssBestStageTemp, 1);
        return Counts.Add(StoreKeys.AbyssFood, _stageReward);
    }

    /// <summary>Nothing changes under this light: the result popup applies the awakening.</summary>
    private void AwakeningEffect()
    {
    }

    private void ClosePopup() => Scenes.Load(SceneNames.Battle);

    private void ClosePopup_Awakening()
    {
        Owner.Destroy();
        Hub.mPopupController.ShowAwakeningResultPopup();
    }
}
