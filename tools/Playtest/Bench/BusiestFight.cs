using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Bench;

/// <summary>Three soldiers with their skills, auto play and double speed past stage 600, and what interrupts that.</summary>
public static class BusiestFight
{
    private const int BoostSeconds = 86_400;
    private const double GlanceSeconds = 0.4;
    private const string OutlastingHealth = "2000000000000000";

    /// <summary>The popups that a player can call up during the fight.</summary>
    public static readonly IReadOnlyDictionary<string, Action<csPopupController>> Popups =
        new Dictionary<string, Action<csPopupController>>
        {
            ["menu"] = popups => popups.ShowMenuPopup(),
            ["settings"] = popups => popups.ShowSettingPopup(null, ""),
            ["language"] = popups => popups.ShowLanguagePopup(null, ""),
            ["tutorial"] = popups => popups.ShowTutorialPopup(),
            ["missions"] = popups => popups.ShowPopupPlayerMission(),
            ["time missions"] = popups => popups.ShowPopupRewardMission(),
            ["recruitment"] = popups => popups.ShowPopupGetSoldier(),
            ["soldier list"] = popups => popups.ShowSoldierInfoList(),
            ["soldier"] = popups => popups.ShowSoldierDetailPopup(ItemKeys.Soldier(30)),
            ["costumes"] = popups => popups.ShowSelectCostumePopup(),
            ["legacy merchant"] = popups => popups.ShowPopupLegacyPurchase(),
            ["day shop"] = popups => popups.ShowInAppDayShop_Package(),
            ["dungeon"] = popups => popups.ShowDungeonStartPopup(),
            ["dragon"] = popups => popups.ShowDragonDungeonStartPopup(),
            ["rebirth"] = popups => popups.ShowRecyclePopup(null, ""),
        };

    /// <summary>The hero has the health to outlast the fight, which should not end in the death menu.</summary>
    public static void Prepare(PreparedSave save) => save.Late().Flag(StoreKeys.AutoState)
        .Count(StoreKeys.AutoModeTime, BoostSeconds).Count(StoreKeys.DoubleSpeedTime, BoostSeconds)
        .Text(StoreKeys.Value(ItemKeys.HitPoints), Markers.Value + OutlastingHealth);

    /// <summary>Opens a popup inside a frame, as a click would, and closes it again.</summary>
    public static void Glance(this HeadlessGame game, Action<csPopupController> show)
    {
        csPopupController popups = game.Hub.mPopupController;
        popups.CallAfter(0, () => show(popups));
        game.Wait(GlanceSeconds);
        game.ClosePopups();
    }

    public static void SaveSeveralTimes(this HeadlessGame game)
    {
        const int Saves = 10;
        for (int save = 0; save < Saves; save++)
        {
            new PreparedSave().Gold(Counts.Get(StoreKeys.Gold) + 1);
            Saved.WriteFile();
            game.Step();
        }
    }
}
