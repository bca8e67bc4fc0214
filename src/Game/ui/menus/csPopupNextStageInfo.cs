using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>The banner after a stage or floor. In normal play it pays the gold collected on the stage just left.</summary>
public sealed class csPopupNextStageInfo : Component
{
    private const string NoNextFloor = "--";

    public Label mPrevLabel = null!;
    public Label mCurrentLabel = null!;
    public Label mNextLabel = null!;
    public Label mRewardLabel = null!;
    public Label mTitleLabel = null!;
    public Label mDescLabel = null!;
    public SceneObject mRewardBaseObject = null!;
    public Sprite mRewardSprite = null!;

    public void ShowPopup(csPopupController _popupController)
    {
        mTitleLabel.Text = LO.String(Texts.StageCleared);
        mDescLabel.Text = LO.String(Texts.GoldEarned);

        csPlayGameController hub = csPlayGameController.Current;
        // A dungeon shows "--" on its own last floor, where the run ends: the castle goes on to 60 and the prison to
        // 100, and an earlier "--" would say that a floor still to come is not there.
        var (stageKey, last) = hub.mCurrentGameMode switch
        {
            GameModeType_DefaultDungeon => (StoreKeys.DungeonStage, csMonsterDieListener.LastDoorFloor),
            GameModeType_PrisonDungen => (StoreKeys.PrisonStage, csMonsterDieListener.LastPrisonFloor),
            _ => (StoreKeys.Stage, int.MaxValue),
        };
        int stage = Saved.Stage(stageKey);
        mPrevLabel.Text = (stage - 1).ToText();
        mCurrentLabel.Text = stage.ToText();
        mNextLabel.Text = stage < last ? (stage + 1).ToText() : NoNextFloor;

        bool isLadder = stageKey == StoreKeys.Stage;
        mRewardBaseObject.SetActive(isLadder);
        if (isLadder)
            PayStageGold(hub);
    }

    /// <summary>Called by the end of its animation.</summary>
    public void CloseObject() => Owner.Destroy();

    private void PayStageGold(csPlayGameController _hub)
    {
        BigInteger gold;
        using (Exchange.Open(ExchangeKinds.StageGold))
        {
            gold = Counts.TakeAll(StoreKeys.WaitingGold);
            Counts.Add(StoreKeys.Gold, gold);
        }
        mRewardSprite.PictureName = CurrencyIcons.Gold;
        mRewardLabel.Text = gold.ToShort();
        _hub.mPetGameController.RefreshLeftGoldLabel();
        _hub.mHeaderController.RefreshLabel(RefreshLabelType_Gold, false);
        _hub.mContentViewController.RefreshUIInfo(Tags.Refresh);
    }
}
