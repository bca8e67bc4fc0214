/*
 * Names the general popups, such as messages, settings and menus, and the reward label, for use
 * with Prefabs.Create. Each text here equals its constant's name, but the class has no such rule:
 * PopupStartRebirth holds "Popup_Start_Rebirth". Pass the constant's value, since nameof would
 * give a wrong template name there.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    public const string PopupDefaultMessage = "PopupDefaultMessage";
    public const string PopupSelectAction = "PopupSelectAction";
    public const string PopupQuitUnsaved = "PopupQuitUnsaved";
    public const string PopupToastMessageBase = "PopupToastMessageBase";
    public const string PopupLoadingIndicator = "PopupLoadingIndicator";
    public const string PopupTutorial = "PopupTutorial";
    public const string PopupSetting = "PopupSetting";
    public const string PopupLanguage = "PopupLanguage";
    public const string PopupTest = "PopupTest";
    public const string PopupMenu = "PopupMenu";
    public const string PopupLevelMenu = "PopupLevelMenu";
    public const string PopupPlayerDieMenu = "PopupPlayerDieMenu";
    public const string PopupDieLevelInfo = "PopupDieLevelInfo";
    public const string PopupNextStageAction = "PopupNextStageAction";
    public const string UIGetRewardLabel = "UIGetRewardLabel";
}
