using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Phone;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Online.Time;
using Zelvorn.Game.Ui.Settings;
using static Zelvorn.Game.Ui.Hud.csContentViewController.ContentViewType;

namespace Zelvorn.Game.Battle.Hub;

public sealed partial class csPlayGameController
{
    private const int FirstSoldierSlots = 3;

    protected override void OnStart()
    {
        // Before anything shows a count: a price whose purchase died with the last game or scene comes back.
        Exchange.RefundUndelivered();
        TestResetReinforceCount();
        csGlimboTimeSyncManager.GetInstance();
        Clock.Scale = 1;
        csTimeSyncManager.GetInstance();
        RaiseFromZero(StoreKeys.WeaponLevel(1), 1);
        RaiseFromZero(StoreKeys.ShieldLevel(1), 1);
        RaiseFromZero(StoreKeys.SoldierSlots, FirstSoldierSlots);
        App.Device.KeepScreenAwake();
        mMonsterFactory = Owner.Get<csMonsterFactory>();
        mWeaponController = Owner.Get<csWeaponController>();

        Audio.Play(Sounds.BattleMusic);
        Audio.Stop(Sounds.DungeonMusic);
        GrantPendingLegacy();
        csSettingPopupController.ApplySoundOption();
        StartOnlineServices();
        foreach (SceneObject stretched in mResizeBase)
            stretched.LocalScale = (Screen.Widening, 1);

        ShowPendingAbyssReward();
        // Left set by quitting over the sea god's result, it would end the next dungeon run in a super rebirth. Left set by
        // a kill during a run, the legacy dungeon's tally, of goods granted as they were won, or a dragon fight's result
        // would show after the next run.
        Saved.Clear(StoreKeys.PoseidonPopupWait, StoreKeys.LegacyDungeonPopupWait, StoreKeys.DragonPopupWait);
        foreach (string tally in RunTallies.Where(tally => !Counts.Get(tally).IsZero))
            Counts.Set(tally, 0);
        RefreshCharController();
        GrantOneOffGifts();
        CountingCostume();
        CheckPlayerArrived600Floor();
    }

    /// <summary>What a new save lacks, or a broken one has lost, such as the first soldier slots.</summary>
    private static void RaiseFromZero(string _countKey, int _count)
    {
        if (Counts.Get(_countKey).IsZero)
            Exchange.Make(ExchangeKinds.StartGift, () => Counts.Set(_countKey, _count));
    }

    private static void StartOnlineServices()
    {
        csAndroidPlugInManager.GetInstance().InitAdmobCPM();
        csMovieAdController.GetInstance();
        csWebServiceManager.GetInstance().CheckMailBox();
        csGlimboInAppManager store = csGlimboInAppManager.GetInstance();
        store.OfferUnfinishedOrders();
        if (csStaticGameSetting.BUILD_MARKET_TYPE is MarketTypes.Google or MarketTypes.Ios)
            store.InitFacebook();
    }

    private void GrantPendingLegacy()
    {
        string legacy = Saved.Text(StoreKeys.RebirthRewardLegacy);
        if (legacy == "")
            return;
        mContentViewController.SettingNewItem(ContentViewType_Legacy);
        SceneObject legacyTab = mContentViewController.GetContentViewController(ContentViewType_Legacy);
        using (Exchange.Open(ExchangeKinds.StartGift))
        {
            Saved.Clear(StoreKeys.RebirthRewardLegacy);
            legacyTab.Get<csLegacyViewController>().SetFirstLevelUP(legacy);
        }
    }

    private void ShowPendingAbyssReward()
    {
        if (!Saved.Flag(StoreKeys.AbyssPopupWait))
            return;
        Saved.Clear(StoreKeys.AbyssPopupWait);
        mPopupController.ShowAbyssDungeonReward();
    }
}
