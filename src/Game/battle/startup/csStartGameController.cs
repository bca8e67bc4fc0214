/*
 * Runs the title scene up to the moment the game proper loads. OnStart dresses the screen and may
 * raise the consent popup; after that the scene waits for ButtonActionMove. The first press signs
 * in through TryToLogin, whose callback leads to StartGame whether or not the login succeeded.
 * StartGame completes the save with the new player's defaults and then chooses between the story,
 * on a first start, and the battle.
 */
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Battle.Startup;

/// <summary>The title scene: it asks for consent where that is due, signs the player in and starts the game.</summary>
public sealed partial class csStartGameController : Component
{
    public const string DefaultTitle = "Title_EN";

    private const float BlinkSeconds = 0.5f;
    private const float BackdropMargin = 0.01f;
    private const int StartingGold = 200;
    private const int StartingHonour = 100;
    private const int StartingLegacy = 2;
    /// <summary>
    /// The marker followed by the tier number is the form in which an equipped tier is stored;
    /// csStoryController strips the marker again when it reads the tier.
    /// </summary>
    private const string FirstTier = Markers.EquipIndex + "1";

    private static readonly string[] ConsentCountries =
    [
        "GR", "NL", "DK", "DE", "LV", "RO", "LU", "LT", "MT", "BE", "BG", "SE", "ES", "SK",
        "SI", "IE", "EE", "GB", "AT", "IT", "CZ", "HR", "CY", "PT", "PL", "FR", "FI", "HU",
    ];

    public SceneObject mLabelObject = null!;
    public csPopupController mPopupController = null!;
    public SceneObject mResizeObj = null!;
    public Sprite mTitleSprite = null!;
    /// <summary>
    /// Set by the first press and not reset in this class, so further presses cannot start a second
    /// login, which would replace the listener of the first.
    /// </summary>
    private bool mIsStartAction;

    /// <summary>Gives a save what every player starts with; what it already holds stays.</summary>
    public static void WriteNewPlayerDefaults()
    {
        // Checked apart from the difficulty, so a save that was set up earlier but lacks this item
        // still receives it.
        if (!Saved.Has(StoreKeys.Level(ItemKeys.Legacy(StartingLegacy))))
            Saved.SetLevel(ItemKeys.Legacy(StartingLegacy), 1);
        if (Saved.Has(StoreKeys.Difficulty))
            return;

        // From here on the save counts as set up, and the next call returns at the check above
        // without another grant.
        Saved.Set(StoreKeys.Difficulty, Difficulties.Easy);
        Exchange.Make(ExchangeKinds.NewGame, WriteStartingGoods);
        Saved.SetFlag(StoreKeys.NewUserBanner);
    }

    // A save without a difficulty is a new player's, but a restored backup may lack it too while holding goods: those are
    // the player's, so the grant only raises what is short of a new player's and never takes or re-equips.
    private static void WriteStartingGoods()
    {
        foreach (string equipment in (string[])[EquipTypes.Weapon, EquipTypes.Shield])
        {
            if (!Saved.Has(StoreKeys.EquippedTier(equipment)))
                Saved.Set(StoreKeys.EquippedTier(equipment), FirstTier);
            Counts.AtLeast(StoreKeys.EquipLevel(equipment, 1), 1);
        }
        TableRow firstQuest = GameTables.Quests[0];
        Counts.AtLeast(StoreKeys.QuestLevel(0), 1);
        // The floor for the first quest's value is the sum of two figures in its row: with an
        // AddPrice of 10 and a Reward of 5, a stored 3 rises to 15 and a stored 40 stays.
        Counts.AtLeast(StoreKeys.QuestValue(0), firstQuest.Big(Columns.AddPrice) + firstQuest.Big(Columns.Reward));
        Counts.AtLeast(StoreKeys.Gold, StartingGold);
        Counts.AtLeast(StoreKeys.Food, StartingHonour);
    }

    public void ActionAsk_GDPR_EU()
    {
        // The country code is the one the intro scene saved, compared exactly with the list. The
        // popup returns on each visit to the title until the acceptance is stored.
        if (ConsentCountries.Contains(Saved.Text(StoreKeys.CountryCode)) && !Saved.Has(StoreKeys.PrivacyAccepted))
            mPopupController.ShowPopupGDPR_EU();
    }

    /// <summary>
    /// Called every half second, so the label is visible for half a second and hidden for the next.
    /// </summary>
    public void InvokeRepeatFunc() => mLabelObject.SetActive(!mLabelObject.IsActive);

    public void ButtonActionMove()
    {
        if (mIsStartAction)
            return;
        mIsStartAction = true;
        TryToLogin(_ => StartGame());
    }

    protected override void OnStart()
    {
        csGlimboInAppManager.GetInstance();
        ActionAsk_GDPR_EU();
        mTitleSprite.PictureName = TitleFor(Language.OfDevice);
        CallEvery(BlinkSeconds, InvokeRepeatFunc, firstAfter: BlinkSeconds);
        // The margin is added to both axes: a widening of 1.2 gives a scale of 1.21.
        mResizeObj.LocalScale = Vec2.One * (Screen.Widening + BackdropMargin);
    }

    /// <summary>
    /// These are picture names, not language codes, as Title_BT for Vietnamese shows. A language
    /// that is not listed gets the English title.
    /// </summary>
    private static string TitleFor(string _language) => _language switch
    {
        Language.Japanese => "Title_JP",
        Language.Korean => "Title_KR",
        Language.Vietnamese => "Title_BT",
        Language.SimplifiedChinese => "Title_ZH",
        Language.TraditionalChinese => "Title_TW",
        Language.Thai => "Title_TH",
        Language.Spanish => "Title_ES",
        Language.Indonesian => "Title_ID",
        _ => DefaultTitle,
    };

    private static void StartGame()
    {
        WriteNewPlayerDefaults();
        Debug.Log("state1   : " + Saved.Text(StoreKeys.IntroShown));
        if (Saved.Flag(StoreKeys.IntroShown))
        {
            Scenes.Load(SceneNames.Battle);
            return;
        }
        Saved.SetFlag(StoreKeys.IntroShown);
        Debug.Log("state2   : " + Saved.Text(StoreKeys.IntroShown));
        // The flag is in the file before the story loads, so a game closed during the story goes
        // straight to the battle at its next start.
        Saved.WriteFile();
        Scenes.Load(SceneNames.Story);
    }
}
