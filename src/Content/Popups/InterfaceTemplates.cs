/*
 * Fills the catalog with the general popups, the menus, the settings and the label for gains. Each
 * entry ties a folder and a prefab name to a builder method, which is handed over and not called
 * here, so no popup is built during registration. A new popup of this kind needs its builder and a
 * line here.
 */
using Zelvorn.Content.Developer;
using Zelvorn.Content.Hud;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Popups;

/// <summary>Registers the general popups, the menus and the settings.</summary>
public static class InterfaceTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupDefaultMessage, BasePopups.Message);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSelectAction, BasePopups.Question);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupQuitUnsaved, BasePopups.QuitUnsaved);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupToastMessageBase, BasePopups.Toast);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupLoadingIndicator, BasePopups.LoadingIndicator);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupTutorial, TutorialPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSetting, SettingsPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupLanguage, LanguagePopup.Build);
        // Registered without a condition; whether the settings show their Cheats button depends on
        // App.IsDeveloper.
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupTest, CheatPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupMenu, MenuPopups.Modes);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupLevelMenu, MenuPopups.Difficulties);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupPlayerDieMenu, DefeatPopups.DeathMenu);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupDieLevelInfo, DefeatPopups.DieLevelInfo);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupNextStageAction, StageBanner.Build);
        // The gain label is no popup, so it is filed under another folder.
        catalog.Add(PrefabFolders.Etc, Prefabs.UIGetRewardLabel, CurrencyHeader.GainLabel);
    }
}
