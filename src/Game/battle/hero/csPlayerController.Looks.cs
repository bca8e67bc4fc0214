/*
 * Keeps the hero's look and speech in step with the save and the game mode. RefreshDragonArmor
 * switches on the one figure of the worn costume, while RefreshWeaponState and AwakeningRefresh
 * pick a picture and hand it to Dress. Dress changes the parts of all costumes at once, so a
 * change of costume needs no new weapon or wings. InvokeShowBalloon, called on a timer that
 * OnStart sets, picks a random line for the balloon.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Battle.Hero;

// Costume, weapon, wings and speech. Each list of parts has one entry for each costume.
public sealed partial class csPlayerController
{
    public const string FlinchTrigger = "hit";
    public const string FallTrigger = "die";
    public const string RiseTrigger = "rise";

    /// <summary>
    /// What the store calls each costume, in the order of <see cref="CostumeTag"/>. Any other text is the default.
    /// </summary>
    public static readonly IReadOnlyList<string> CostumeNames =
        ["default", "dragon_armor", "new_year", "armor_new2", "gold_armor"];

    private const string EquipFolder = "images/Character/Equip/";
    private const string WingFolder = "images/Character/Wing/";
    /// <summary>
    /// Serves both as the start of a row key and as the mark by which GetCurrentSpriteName picks
    /// the weapon table.
    /// </summary>
    private const string WeaponRows = "weapon_";
    /// <summary>
    /// Text rather than a number, because a tier is joined to a row key: "weapon_" and "1" give
    /// "weapon_1".
    /// </summary>
    private const string StarterTier = "1";
    private const float FirstSpeechDelay = 2;
    private const float SpeechInterval = 5;

    /// <summary>
    /// The values are positions: they index CostumeNames and the list of figures, so a new costume
    /// needs the same place in all three. CostumeTag_End is 5, one past the last costume, and no
    /// name leads to it.
    /// </summary>
    public enum CostumeTag
    {
        CostumeTag_Default,
        CostumeTag_DragonArmor,
        CostumeTag_NewYear,
        CostumeTag_New2,
        CostumeTag_GoldArmor,
        CostumeTag_End,
    }

    public List<Animator> mCharAnimatorContainer = [];

    /// <summary>Moves the whole figure, whatever it wears, so that a flinch never cuts off a swing.</summary>
    public Animator mPoseAnimator = null!;

    public List<Sprite> mWeaponRendererContainer_Idle = [];
    public List<Sprite> mWeaponRendererContainer_Attack = [];
    public List<Sprite> mWingSpriteContainer_Idle_Left = [];
    public List<Sprite> mWingSpriteContainer_Idle_Right = [];
    public List<Sprite> mWingSpriteContainer_Attack = [];
    public SpeechBalloon mBalloon = null!;
    public CostumeTag mCurrentCostume;

    /// <summary>
    /// Filled at the first ordinary line and kept from then on; the abyss lines are fetched anew
    /// each time and never stored here.
    /// </summary>
    private List<string>? mMentList;

    public void RefreshDragonArmor()
    {
        string worn = Saved.Text(StoreKeys.Costume);
        // An unknown name finds nothing, and the default pair has index 0, which is the default
        // costume. "new_year" gives 2.
        mCurrentCostume = (CostumeTag)CostumeNames.Index().FirstOrDefault(costume => costume.Item == worn).Index;
        foreach ((int index, Animator figure) in mCharAnimatorContainer.Index())
            figure.Owner.SetActive(index == (int)mCurrentCostume);
    }

    public void RefreshWeaponState()
    {
        Picture? weapon = GetWeaponSpriteType(GetCurrentSpriteName(WeaponRows, ShownTier(EquipTypes.Weapon)));
        Dress(mWeaponRendererContainer_Idle, weapon);
        Dress(mWeaponRendererContainer_Attack, weapon);
        // The hero shows no shield; the read stores the first tier for a save that has none.
        mGameInfoController.GetCurrentEquipTypeIndex(EquipTypes.Shield);
    }

    public string GetCurrentSpriteName(string _itemTypeString, string _level) =>
        (_itemTypeString == WeaponRows ? GameTables.Weapons : GameTables.Shields)[_itemTypeString + _level][Columns.SpriteName];

    public Picture? GetWeaponSpriteType(string _spriteName) => Resources.Picture(EquipFolder + _spriteName);

    public Picture? GetShieldSpriteType(string _spriteName) => GetWeaponSpriteType(_spriteName);

    /// <summary>
    /// One awakening or two give a single picture, which goes to the left and attack parts while
    /// the right parts are hidden. From the third on the wings are a pair, and the attack parts
    /// show the left one.
    /// </summary>
    public void AwakeningRefresh()
    {
        (Picture? main, Picture? right) = Counts.Int(StoreKeys.AwakenCount) switch
        {
            0 => (null, null),
            1 => (Wing("wing_01"), null),
            2 => (Wing("wing_02"), null),
            _ => (Wing("wing_03_left"), Wing("wing_03_right")),
        };
        Dress(mWingSpriteContainer_Idle_Left, main);
        Dress(mWingSpriteContainer_Attack, main);
        Dress(mWingSpriteContainer_Idle_Right, right);
    }

    public void InvokeShowBalloon()
    {
        if (!IsGamePlaying)
            return;
        var tables = csTableManager.GetInstance();
        List<string> lines =
            Mode == GameModeType_AbyssReborn ? tables.GetAbyssPlayerMent() : mMentList ??= tables.GetPlayerMessage();
        ShowBalloon(LO.String(Dice.Pick(lines)));
    }

    public void ShowBalloon(string _message) => mBalloon.Say(_message);

    public void HideBallon() => mBalloon.Hide();

    private static Picture? Wing(string _name) => Resources.Picture(WingFolder + _name);

    /// <summary>
    /// No picture means the part is switched off, not left on with nothing to draw; a later picture
    /// switches it on again.
    /// </summary>
    private static void Dress(List<Sprite> _parts, Picture? _picture)
    {
        foreach (Sprite part in _parts)
        {
            part.Picture = _picture;
            part.Owner.SetActive(_picture is not null);
        }
    }

    /// <summary>
    /// In the five modes listed the hero carries the first tier, whatever is equipped. The equipped
    /// tier is still read first in each mode, since that read may also store a first tier.
    /// </summary>
    private string ShownTier(string _equipType)
    {
        string equipped = mGameInfoController.GetCurrentEquipTypeIndex(_equipType);
        return Mode is GameModeType_DefaultDungeon or GameModeType_LegacyDungeon or GameModeType_AbyssReborn
            or GameModeType_PrisonDungen or GameModeType_TrainingDungeon
            ? StarterTier
            : equipped;
    }
}
