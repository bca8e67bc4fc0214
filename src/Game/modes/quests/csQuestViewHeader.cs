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
/// The bar above the quests: a rotating tip, and automation of one quest at a time for Zem or for gold. The first quest
/// from the bottom that is not yet automated is offered; a Zem purchase moves the offer on, a gold one does not.
/// </summary>
public sealed class csQuestViewHeader : ListCell
{
    private const int LastAutomatedQuest = 19;
    private const float TipSeconds = 5;
    private const string NoPrice = "-";

    private static readonly string[] mHeaderTitleContainer =
        [Texts.QuestTip1, Texts.QuestTip2, Texts.QuestTip3, Texts.QuestTip4, Texts.QuestTip5, Texts.QuestTip6, Texts.QuestTip7];

    public Label mTitleLabel = null!;
    public Label mQuestNameLabel = null!;
    public Button mButtonZem = null!, mButtonCoin = null!;
    public Label mZemPriceLabel = null!, mCoinPriceLabel = null!;
    public SceneObject mZemBuyMark = null!, mCoinBuyMark = null!;

    private int mCurrentIndex;

    private TableRow mCurrentSelectedInfo => GameTables.Quests[mCurrentIndex];

    public static bool IsQuestAutoMode(int _index) => Counts.Get(StoreKeys.QuestAuto(_index)) > 0;

    /// <summary>
    /// Greys each price button while its purchase cannot be made (the quest not bought, no price, or too little to pay
    /// it), so a button that looks ready always takes the press. The list's refresh calls this after every change.
    /// </summary>
    public void RefreshEnablePurchase()
    {
        bool isBought = new QuestRecord(mCurrentIndex).Level > 0;
        ShowPrice(Columns.AutoZem, StoreKeys.Zem, isBought, mButtonZem, mZemPriceLabel, mZemBuyMark);
        ShowPrice(Columns.AutoGold, StoreKeys.Gold, isBought, mButtonCoin, mCoinPriceLabel, mCoinBuyMark);
    }

    public void RefreshData()
    {
        SelectNextQuest();
        mQuestNameLabel.Text = mCurrentSelectedInfo.Translated(Columns.Title);
        RefreshEnablePurchase();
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
        if (!AcceptPress())
            return;

        Automate(Columns.AutoGold, StoreKeys.Gold, RefreshLabelType.RefreshLabelType_Gold);
        RefreshEnablePurchase();
    }

    protected override void OnEnable() => RefreshData();

    protected override void OnStart()
    {
        ShowTip();
        CallEvery(TipSeconds, ShowTip, firstAfter: TipSeconds);
    }

    private void ShowTip() => mTitleLabel.Text = LO.String(Dice.Pick(mHeaderTitleContainer));

    private void ShowPrice(string _priceColumn, string _currencyKey, bool _isBought, Button _button, Label _priceLabel,
        SceneObject _buyMark)
    {
        bool hasPrice = mCurrentSelectedInfo[_priceColumn].TryToInt(out int price);
        _priceLabel.Text = hasPrice ? price.ToString(System.Globalization.CultureInfo.InvariantCulture) : NoPrice;
        bool isReady = _isBought && hasPrice && Counts.CanAfford(_currencyKey, price);
        _button.IsInteractable = isReady;
        _buyMark.SetActive(isReady);
    }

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
