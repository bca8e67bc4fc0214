/*
 * Names the popups of rebirth, awakening, level-up and costumes, followed by one template in
 * PrefabFolders.Ui and one in PrefabFolders.Weapons. A caller of Prefabs.Create has to choose the
 * folder to match.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    public const string PopupRecycle = "PopupRecycle";
    public const string PopupStartRebirth = "Popup_Start_Rebirth";
    public const string PopupAwakeningResult = "PopupAwakeningResult";
    public const string PopupLvup = "Popup_Lvup";
    public const string PopupSelectCostume = "PopupSelectCostume";

    // In "ui".
    public const string IconSpriteImage = "IconSpriteImage";

    // In the weapons' folder.
    public const string DefaultUpgradeEffectBase = "DefaultUpgrade_EffectBase";
}
