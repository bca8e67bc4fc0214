/*
 * Gives the battle code one place to reach its controllers, views and scene objects, and keeps the
 * current game mode and the is-playing flag. Callers come in through GetPlayController, which
 * finds the scene object by name and keeps the result, or through Current, which throws when there
 * is none. OnStart takes mMonsterFactory and mWeaponController from the hub's own object before it
 * starts the rest of the battle scene. Monsters read the is-playing flag on each tick of their
 * attack timer, and the handlers of dungeon deaths compare the game mode before they move up a
 * floor.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hero;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Floors;
using Zelvorn.Game.Ui.Hud;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Battle.Hub;

/// <summary>The hub of the battle scene: the links to every controller and view, the game mode and the is-playing flag.</summary>
public sealed partial class csPlayGameController : csEventListener
{
    /// <summary>
    /// A dungeon's death handler passes the mode it expects to GoOn; when the hub holds another
    /// one, the run leaves the dungeon instead of moving up.
    /// </summary>
    public enum GameModeType
    {
        /// <summary>
        /// Being the zero value, this is the mode the hub has until something sets another.
        /// </summary>
        GameModeType_Normal,
        GameModeType_DefaultDungeon,
        GameModeType_BossMode,
        GameModeType_LegacyDungeon,
        GameModeType_AbyssReborn,
        GameModeType_PrisonDungen,
        GameModeType_TrainingDungeon,
        GameModeType_DragonDungeon,
        GameModeType_HeavenPoseidonDungeon,
    }

    /// <summary>
    /// Filled by the first lookup that succeeds. A failed one leaves it null, so the next call to
    /// GetPlayController searches the scene again.
    /// </summary>
    private static readonly PerRun<csPlayGameController> _instance = new();

    /// <summary>
    /// The null! on these links only quiets the compiler: using a link before it is assigned throws
    /// a NullReferenceException.
    /// </summary>
    public csDamageController mDamageController = null!;
    public csMonsterFactory mMonsterFactory = null!;
    public csCoinController mCoinController = null!;
    public csWeaponController mWeaponController = null!;
    public csWarnningController mWarnningController = null!;
    public csAutoController mAutoController = null!;
    public csHeaderInfoController mHeaderController = null!;
    public csContentViewController mContentViewController = null!;
    public csFooterViewController mFooterViewController = null!;
    public csStageController mStageController = null!;
    public csPlayerController mCharController = null!;
    public csTouchController mTouchController = null!;
    public csStageCoverController mStageCoverController = null!;
    public csUITopViewController mUITopViewController = null!;
    public csUITopRightController mUITopRightController = null!;
    public csPopupController mPopupController = null!;
    public csPetGameController mPetGameController = null!;
    public csSoldierViewContainer mSoldierViewController = null!;
    public Animator mGroundBaseAnimator = null!;
    public SceneObject mBossAttackEffect = null!;
    public SceneObject mDungeonUIObject = null!;
    public SceneObject mPrisonDungeonUIObject = null!;
    public SceneObject mContentUIObject = null!;
    public SceneObject mFooterUIObject = null!;
    public csDungeonViewController mDungeonViewController = null!;
    public csPrisonDungeonViewController mPrisonDungeonViewController = null!;
    public SceneObject mEnterDungeonButton = null!;
    public SceneObject mTutoObject = null!;
    public csTeamPosController mTeamPosController = null!;
    private bool mIsPlayingGame;
    private string mGetBossModeItem = "";

    /// <summary>Setting it directly leaves the top-right bar as it is; see <see cref="SettingGameMode"/>.</summary>
    public GameModeType mCurrentGameMode;

    /// <summary>What is stretched sideways on a screen wider than 9:16.</summary>
    public SceneObject[] mResizeBase = [];

    /// <summary>The icon of the spawn pause button, which only developers see.</summary>
    public Sprite? mStopButtonSprite;

    public SceneObject mEssenceEffectObject = null!;

    /// <summary>The hub, or null outside the battle scene.</summary>
    public static csPlayGameController? GetPlayController() =>
        _instance.Value ??= SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csPlayGameController>();

    /// <summary>The hub, for code that only ever runs in the battle scene.</summary>
    public static csPlayGameController Current =>
        GetPlayController() ?? throw new InvalidOperationException("The battle scene is not loaded.");

    public GameModeType GetCurrentGameMode() => mCurrentGameMode;

    /// <summary>
    /// The bar's refresh is handed no mode, so the new one has to be stored before the call.
    /// </summary>
    public void SettingGameMode(GameModeType _mode)
    {
        mCurrentGameMode = _mode;
        mUITopRightController.CurrentModeRefresh();
    }

    /// <summary>False during a transition and while the hero is dead.</summary>
    public bool GetIsPlayingGame() => mIsPlayingGame;

    /// <summary>
    /// While this is false a monster's attack timer keeps running but starts no swing. A swing
    /// already begun can still land, as Strike checks only the monster's own state.
    /// </summary>
    public void SetIsPlayingGame(bool _state) => mIsPlayingGame = _state;

    /// <summary>
    /// Despite the name this is the stored difficulty, with Easy passed as the default.
    /// </summary>
    public string GetCurrentStageMode() => Saved.Text(StoreKeys.Difficulty, Difficulties.Easy);

    /// <summary>
    /// Reaches no further than the hero's dragon armour, whatever the name suggests.
    /// </summary>
    public void RefreshCharController() => mCharController.RefreshDragonArmor();

    public void TestMethod() { }

    public void ResetUISizeForBanner() { }

    public void ShowBossMonsterAttackEffect() { }
}
