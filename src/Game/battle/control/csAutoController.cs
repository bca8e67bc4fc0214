/*
 * Runs auto play through three states, ready, running and cooling, and paints its button to match.
 * A press saves a flag and adds seconds to a stored balance, which InvokeRepeater spends one a
 * second. When none are left the state turns to cooling, and OnUpdate counts that wait frame by
 * frame until the button is ready again. Flag and balance are saved, so OnStart can pick up a run,
 * while the cooldown lives only in fields.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Battle.Control;

/// <summary>The two timed boosts under the field, auto play and double speed, and the looks of their buttons.</summary>
public sealed partial class csAutoController : csEventListener
{
    public enum AutoMode
    {
        AutoMode_READY,
        AutoMode_ING,
        AutoMode_COOL,
    }

    public const string OnSprite = "Ui_Button_Auto_On";
    public const string OffSprite = "Ui_Button_Auto_Off";
    public const int SecondsPerAutoLevel = 30;

    private const float mCoolTime = 10;
    private static readonly Color WaitingColor = new(1, 0, 0);

    public Sprite mProgressSprite = null!;
    public Label mCountLabel = null!;
    private AutoMode mReadyState;
    /// <summary>
    /// Seconds of the cooldown already passed. It counts up, and at mCoolTime the wait is over.
    /// </summary>
    private float mCurrentCoolTime = mCoolTime;
    private int mShownCoolSeconds;

    public void ButtonActionStart()
    {
        Audio.Play(Sounds.Button);
        if (!IsEnableAuto())
            return;
        Saved.SetFlag(StoreKeys.AutoState);
        mReadyState = AutoMode.AutoMode_ING;
        // Adds to whatever is still stored: level 0 brings 30 seconds, level 2 brings 90.
        Counts.Add(StoreKeys.AutoModeTime, (Counts.Get(StoreKeys.AutoModeLevel) + 1) * SecondsPerAutoLevel);
        ChangeAutoState();
        ShowAutoTime();
    }

    /// <summary>
    /// The state is needed besides the flag, because the flag is already cleared during the
    /// cooldown.
    /// </summary>
    public bool IsEnableAuto() => !Saved.Flag(StoreKeys.AutoState) && mReadyState == AutoMode.AutoMode_READY;

    public void ChangeAutoState() =>
        GetInfoController().RefreshGameInfo(csGameInfoController.RefreshInfoType.RefreshInfoType_AutoModeRefresh);

    public float GetCoolTime() => mCoolTime;

    public float GetCurrentCoolTime() => mCurrentCoolTime;

    public csGameInfoController GetInfoController() => csGameInfoController.Current;

    /// <summary>Once a second. The soldier offers' countdown runs on this clock too.</summary>
    public void InvokeRepeater()
    {
        // Read before SpendAutoSecond, which may start the cooldown. On that tick the button keeps
        // its running look, and OnUpdate repaints it.
        bool isCooling = mReadyState == AutoMode.AutoMode_COOL;
        if (mReadyState == AutoMode.AutoMode_ING)
            SpendAutoSecond();
        else if (!isCooling)
            mCountLabel.Text = LO.String(Texts.AutoCaption);
        ShowLook(isCooling);

        if (Counts.Get(StoreKeys.SoldierOffersRefreshTime) > 0)
            Counts.Subtract(StoreKeys.SoldierOffersRefreshTime, 1);
    }

    protected override void OnStart()
    {
        CallEvery(1, InvokeRepeater, firstAfter: 1);
        // Without a saved run it starts cooling with the wait already full, so the first OnUpdate
        // goes straight to ready and sets caption and look.
        bool isRunning = Saved.Flag(StoreKeys.AutoState);
        (mReadyState, mCurrentCoolTime) = isRunning ? (AutoMode.AutoMode_ING, 0) : (AutoMode.AutoMode_COOL, mCoolTime);
        if (isRunning)
            ShowAutoTime();
        ChangeAutoState();
        if (SpeedSecondsLeft > 0 && Clock.Scale == 1)
            RestartSpeedLoop();
    }

    protected override void OnUpdate()
    {
        if (mReadyState != AutoMode.AutoMode_COOL)
            return;
        if (mCurrentCoolTime >= mCoolTime)
        {
            (mReadyState, mCountLabel.Text) = (AutoMode.AutoMode_READY, LO.String(Texts.AutoCaption));
            ShowLook(_isCooling: false);
            return;
        }
        mCurrentCoolTime += Clock.DeltaTime;
        // The cast drops the fraction, so a wait of 10 shows 9 from its first frame and 0 through
        // its last second.
        int secondsLeft = (int)(mCoolTime - mCurrentCoolTime);
        // The label is rewritten only when the whole second changes, not on every frame.
        if (secondsLeft == mShownCoolSeconds)
            return;
        mShownCoolSeconds = secondsLeft;
        ShowLook(_isCooling: true);
        ShowTime(mCountLabel, Texts.AutoWaitLeft, secondsLeft, WaitingColor);
    }

    private void SpendAutoSecond()
    {
        // The tick that brings the balance to 0 still shows it, and the next one ends the run: 30
        // seconds take 31 ticks.
        if (Counts.Get(StoreKeys.AutoModeTime) > 0)
        {
            Counts.Subtract(StoreKeys.AutoModeTime, 1);
            ShowAutoTime();
            return;
        }
        (mReadyState, mCurrentCoolTime) = (AutoMode.AutoMode_COOL, 0);
        Saved.SetFlag(StoreKeys.AutoState, false);
        ChangeAutoState();
    }

    private void ShowAutoTime() => ShowTime(mCountLabel, Texts.AutoTimeLeft, Counts.Int(StoreKeys.AutoModeTime), Color.White);

    /// <summary>Either button's time, as minutes and seconds with what they count.</summary>
    private static void ShowTime(Label _label, string _key, int _seconds, Color _color) =>
        (_label.Text, _label.Color) = (LO.String(_key, csStringUtill.GetChangeToTimeString(_seconds)), _color);

    private void ShowLook(bool _isCooling) =>
        (mProgressSprite.PictureName, mCountLabel.Color) = _isCooling ? (OffSprite, WaitingColor) : (OnSprite, Color.White);
}
