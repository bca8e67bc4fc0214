using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Ui.Menus;

public sealed partial class csPopupPlayerDieMenu
{
    private const int StagesInBlock = 10;
    private static readonly Color NotReadyTint = new(0.6f, 0.6f, 0.6f, 0.7f);

    public Button mButtonADShow = null!;
    public Button mButtonZem = null!;
    public Button mButtonReplay = null!;
    public Grid mGrid = null!;

    /// <summary>Says where a replay starts.</summary>
    public Label mLabelDesc = null!;

    public Label mLabelPrice = null!;
    public Label mWaitGoldLabel = null!;
    public Label mCountLabel = null!;
    public Label mReplayLabel = null!;
    public Label mDescLabel1 = null!;
    public Label mDescLabel2 = null!;
    public Label mDescLabel3 = null!;
    public Label mDescLabel4 = null!;
    public Label mDescLabel5 = null!;
    public Label mDescLabel6 = null!;
    public Label mDescLabel7 = null!;
    public Label mDescLabel8 = null!;
    public SceneObject mGoldSpriteBase = null!;

    /// <summary>Stands in for the gold where giving up ends a run.</summary>
    public SceneObject mRebirthHint = null!;

    /// <summary>Names the rebirth that giving up brings: the sea god's run ends in a super one.</summary>
    public Label mRebirthHintLabel = null!;

    /// <summary>Covers the Zem button's grey while the price can be paid.</summary>
    public SceneObject mBuyMark = null!;

    /// <summary>The buttons, which show once the menu has been in view a moment.</summary>
    public SceneObject mChoices = null!;

    private static string GetCurrentStageMessage()
    {
        if (Difficulty.StageNameKey(Difficulty.Current) is not { } nameKey)
            return "";
        int stage = StoredRung.Stage.Value;
        return $"{LO.String(nameKey)} {LO.String(Texts.RestartPoint, stage - (stage - 1) % StagesInBlock)}";
    }

    private void FillLabels()
    {
        mDescLabel1.Text = LO.String(Texts.DefeatTitle);
        mDescLabel2.Text = LO.String(Texts.DefeatQuestion);
        mDescLabel4.Text = LO.String(Texts.Continue);
        mDescLabel5.Text = LO.String(Texts.WatchVideo);
        mDescLabel6.Text = LO.String(Texts.FreeRevive);
        mDescLabel7.Text = LO.String(Texts.GoldAtStake);
        mDescLabel8.Text = LO.String(Texts.GoldAtStakeHint);
        mLabelDesc.Text = GetCurrentStageMessage();
        RefreshLeftGoldLabel();
        RefreshPrice();
    }

    private void FitToMode(csPlayGameController.GameModeType _mode)
    {
        var (replayKey, countdownKey) = _mode switch
        {
            GameModeType_BossMode => (Texts.Retreat, Texts.DefeatCountdown),
            GameModeType_AbyssReborn => (Texts.BeReborn, Texts.DefeatCountdownAbyss),
            GameModeType_HeavenPoseidonDungeon => (Texts.Retreat, Texts.Retreat),
            _ => (Texts.Replay, Texts.DefeatCountdown),
        };
        mReplayLabel.Text = LO.String(replayKey);
        mDescLabel3.Text = LO.String(countdownKey);

        bool endsInRebirth = _mode is GameModeType_AbyssReborn or GameModeType_HeavenPoseidonDungeon;
        mGoldSpriteBase.SetActive(!endsInRebirth);
        mRebirthHint.SetActive(endsInRebirth);
        mLabelDesc.Owner.SetActive(!endsInRebirth && _mode != GameModeType_BossMode);
        if (!endsInRebirth)
            return;
        bool isSuper = _mode == GameModeType_HeavenPoseidonDungeon;
        mRebirthHintLabel.Text = LO.String(isSuper ? Texts.RunEndsInSuperRebirth : Texts.RunEndsInRebirth);
        HideShowAD_Button();
    }

    private void RefreshLeftGoldLabel() => mWaitGoldLabel.Text = Counts.Get(StoreKeys.WaitingGold).ToShort();

    // Also at sea, where a continue costs what it costs in normal play: the template holds no price of its own, and a
    // button without one would not say what it takes.
    private void RefreshPrice()
    {
        mLabelPrice.Text = Price.ToText();
        mBuyMark.SetActive(Counts.CanAfford(StoreKeys.Zem, Price));
    }

    /// <summary>Greys the choices while a press would be dropped, so that only one that looks ready is ever pressed.</summary>
    private void ShowReadiness(bool _isReady)
    {
        if (mButtonReplay.IsInteractable == _isReady)
            return;
        mChoices.Tint = _isReady ? Color.White : NotReadyTint;
        foreach (Button button in (Button[])[mButtonReplay, mButtonZem, mButtonADShow])
            button.IsInteractable = _isReady;
    }

    private void HideShowAD_Button()
    {
        mButtonADShow.Owner.SetActive(false);
        mGrid.Reposition();
    }
}
