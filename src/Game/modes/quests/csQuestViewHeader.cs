using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>
/// The line of tips above the quests. It can also sell automation, but quests restart by themselves, so no button offers it.
/// </summary>
public sealed class csQuestViewHeader : ListCell
{
    private const int LastAutomatedQuest = 19;
    private const float TipSeconds = 5;

    private static readonly string[] mHeaderTitleContainer =
        [Texts.QuestTip1, Texts.QuestTip2, Texts.QuestTip3, Texts.QuestTip4, Texts.QuestTip5, Texts.QuestTip6, Texts.QuestTip7];

    public Label mTitleLabel = null!;

    private int mCurrentIndex;

    private TableRow mCurrentSelectedInfo => GameTables.Quests[mCurrentIndex];

    public static bool IsQuestAutoMode(int _index) => Counts.Get(StoreKeys.QuestAuto(_index)) > 0;

    /// <summary>Does nothing: the header shows no price.</summary>
    public void RefreshEnablePurchase() { }

    public void RefreshData()
    {
        SelectNextQuest();
        mTitleLabel.Text = mCurrentSelectedInfo.Translated(Columns.Title);
    }

    public void ButtonActionBuyZem()
    {
        if (!AcceptPress())
            return;

        Automate(Columns.AutoZem, StoreKeys.Zem, RefreshLabelType.RefreshLabelType_Zem);
        RefreshData();
    }

    public void ButtonActionBuyCoin()
    {
        if (AcceptPress())
            Automate(Columns.AutoGold, StoreKeys.Gold, RefreshLabelType.RefreshLabelType_Gold);
    }

    protected override void OnEnable() => SelectNextQuest();

    protected override void OnStart()
    {
        ShowTip();
        CallEvery(TipSeconds, ShowTip, firstAfter: TipSeconds);
    }

    private void ShowTip() => mTitleLabel.Text = LO.String(Dice.Pick(mHeaderTitleContainer));

    private void SelectNextQuest() =>
        mCurrentIndex = Enumerable.Range(0, LastAutomatedQuest + 1).LastOrDefault(IsQuestAutoMode, -1) switch
        {
            LastAutomatedQuest => LastAutomatedQuest,
            var highest => highest + 1,
        };

    private bool AcceptPress()
    {
        Audio.Play(Sounds.Button);
        return new QuestRecord(mCurrentIndex).Level > 0;
    }

    private void AutomateCurrent() => Counts.Add(StoreKeys.QuestAuto(mCurrentIndex), 1);

    private void Automate(string _priceColumn, string _currencyKey, RefreshLabelType _label)
    {
        if (!mCurrentSelectedInfo[_priceColumn].TryToInt(out int price)
            || !Exchange.TryBuy(ExchangeKinds.QuestAutomation, _currencyKey, price, AutomateCurrent))
            return;

        RefreshHeader(_label);
        mPlayGameController.Owner.Get<csQuestController>().TryDoQuest(mCurrentIndex);
    }
}
