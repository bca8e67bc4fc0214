/*
 * Names the templates of monsters and battle effects, for use as the first argument of
 * Prefabs.Create. The folder is not part of a name, so the caller has to pair the first group with
 * PrefabFolders.Monsters and the second with PrefabFolders.Etc. The class is partial: a constant
 * declared here must not repeat a name from its other groups.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    // In the monsters' folder.
    public const string ChaMonsterDefault = "Cha_Monster_Default";
    public const string ChaMonsterStrong = "Cha_Monster_Strong";
    public const string ChaMonsterBoss = "Cha_Monster_Boss";
    public const string ChaMonsterDragonrade = "Cha_Monster_Dragonrade";
    public const string DefaultMonsterDoor = "DefaultMonsterDoor";
    public const string DefaultMonsterPrison = "DefaultMonsterPrison";

    // In "etc".
    public const string DamageLabel = "DamageLabel";
    public const string FxShowDust = "Fx_ShowDust";
    public const string FxCoin1Shot = "FX_Coin_1shot";
    public const string FxPlayerUserPosion = "Fx_Player_User_Posion";
    public const string FxPlayerUseUnBeatable = "Fx_Player_Use_UnBeatable";
    public const string FxPlayerUseAuto = "Fx_Player_Use_Auto";
    public const string FxPlayerUseAutoTime = "Fx_Player_Use_Auto_Time";
    public const string FxPlayerHeal = "Fx_Player_Heal";
}
