/*
 * Registers the builders of the hero's popups and upgrade effects under their folder and prefab
 * name, passing the methods themselves so that nothing is built yet.
 */
using Zelvorn.Content.Collection.Heroes;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Collection;

/// <summary>The popups and effects of the hero's own progress.</summary>
public static class HeroTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupRecycle, RebirthPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupStartRebirth, RebirthOverlay.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupAwakeningResult, AwakeningPopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupSelectCostume, CostumePopup.Build);
        catalog.Add(PrefabFolders.Popup, Prefabs.PopupLvup, UpgradeEffects.LevelUpBanner);
        // The last two effects are filed under Ui and Weapons, not Popup, so a lookup needs the
        // matching folder.
        catalog.Add(PrefabFolders.Ui, Prefabs.IconSpriteImage, UpgradeEffects.IconSparkle);
        catalog.Add(PrefabFolders.Weapons, Prefabs.DefaultUpgradeEffectBase, UpgradeEffects.HeroGlow);
    }
}
