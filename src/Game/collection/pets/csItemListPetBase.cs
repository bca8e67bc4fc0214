/*
 * Drives one pet's row in the companion tab. The saved level under mItemKey decides nearly
 * everything: whether the pet is owned or maxed, its price and its effect, each worked out afresh
 * from the pet's table row. RefreshState paints the whole row and leaves the purchase sprite to
 * CheckEnablePurchase. Which pet comes along is one saved key shared by the rows, and
 * ButtonActionUse changes it.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Collection.Pets;

/// <summary>A pet's row: it sells the pet and its levels for honour, and takes it along. One pet at a time may come.</summary>
public sealed class csItemListPetBase : UpgradeCell
{
    private const float ToastSeconds = 2;

    public PetType mCurrentPetType;
    public string mItemKey = "";
    public csTableManager.TableKey mTableKeyType = csTableManager.TableKey.TableKey_PetLevel;
    public Label mUpgradePriceLabel = null!;
    public Label mNameLabel = null!;

    /// <summary>Shows the pet's effect as a bare number.</summary>
    public Label mDescLabel = null!;

    public Label mLevelLabel = null!;
    public Label mUseButtonLabel = null!;
    public Label mMaxLabel = null!;

    /// <summary>Shown while the pet is owned and waits to be taken along.</summary>
    public Sprite mUseButtonCoverSprite = null!;

    public Sprite mPriceIconSprite = null!;
    public Sprite mEnablePurchaseSprite = null!;
    public Button mUseButton = null!;

    public enum PetType
    {
        PetType_default = 0,
        PetType_1 = 1,
        PetType_2 = 2,
        PetType_3 = 3,
        PetType_4 = 4,
    }

    protected override LevelRecord Record => new(mItemKey);

    private TableRow Pet => csTableManager.GetInstance().GetTableInfo(mTableKeyType)[mItemKey];

    /// <summary>
    /// Level 0 means not bought yet, so the first purchase and later level-ups run through the same
    /// button.
    /// </summary>
    private bool IsOwned => Record.Read() > 0;

    private bool IsMaxed => Record.Read() >= Pet.Int(Columns.MaxLev);

    private bool IsInUse => Saved.Text(StoreKeys.SelectedPet) == mItemKey;

    /// <inheritdoc cref="LevelOffsets.Factor"/>
    public BigInteger GetOffset(int _level) => LevelOffsets.Factor(_level);

    /// <summary>
    /// An unowned pet shows 0, because Grown would already give the first level's value at level 0.
    /// </summary>
    public string GetValue() => IsOwned ? Grown(Columns.Value, Columns.ValueAdd) : "0";

    /// <summary>The first two levels cost the same.</summary>
    public string GetCurrentPrice() => Grown(Columns.Price, Columns.PriceAdd);

    public override void RefreshState()
    {
        mUpgradePriceLabel.Text = GetCurrentPrice().ToShort();
        mNameLabel.Text = Pet.Translated(Columns.Name);
        mDescLabel.Text = GetValue();
        mLevelLabel.Text = RowText.Level(Record.Read(), Pet.Int(Columns.MaxLev));
        mUpgradePriceLabel.Owner.SetActive(!IsMaxed);
        mPriceIconSprite.Owner.SetActive(!IsMaxed);
        mMaxLabel.Owner.SetActive(IsMaxed);

        mUseButton.Owner.SetActive(IsOwned);
        // The cover needs both conditions: an unowned pet has no use button to cover, and a pet in
        // use shows the other label instead.
        mUseButtonCoverSprite.Owner.SetActive(IsOwned && !IsInUse);
        mUseButtonLabel.Text = LO.String(IsInUse ? Texts.InUse : Texts.Use);
        CheckEnablePurchase();
    }

    /// <summary>
    /// The level limit is tested as well as the honour, since the table formula goes on giving a
    /// price past the last level.
    /// </summary>
    public override void CheckEnablePurchase() =>
        mEnablePurchaseSprite.Owner.SetActive(!IsMaxed && Counts.CanAfford(StoreKeys.Food, GetCurrentPrice().ToBig()));

    public override void UpgradeButtonAction()
    {
        Audio.Play(Sounds.Button);
        // The purchase is announced only when TryBuy succeeds; a maxed pet or too little honour
        // changes nothing.
        if (!IsMaxed && Record.TryBuy(ExchangeKinds.PetLevel, StoreKeys.Food, GetCurrentPrice().ToBig()))
            AnnouncePurchase(RefreshLabelType_Food);
    }

    /// <summary>Does nothing: a pet is bought without a question, by <see cref="UpgradeButtonAction"/>.</summary>
    public void PurchaseAction()
    {
    }

    /// <summary>Takes the pet along, or leaves it at home again.</summary>
    public void ButtonActionUse()
    {
        Audio.Play(Sounds.Button);
        if (!IsOwned)
            return;

        // Another pet's key blocks this one, so that pet has to be released from its own row
        // first. The IsInUse test lets the chosen pet's own button through, which then releases
        // it.
        if (Saved.Has(StoreKeys.SelectedPet) && !IsInUse)
        {
            mPlayGameController.mPopupController.ShowToastMessage(LO.String(Texts.OnePetOnly), ToastSeconds);
        }
        else
        {
            Saved.Set(StoreKeys.SelectedPet, IsInUse ? "" : mItemKey);
            RefreshTab();
            RefreshGameInfo();
        }
        // Reached after the toast as well as after a change, but not for an unowned pet.
        mPlayGameController.mPetGameController.RefreshPetState();
    }

    public void ButtonActionShowItem()
    {
        Audio.Play(Sounds.Button);
        if (IsOwned)
            mPlayGameController.mPopupController.ShowGetPetItem(mItemKey, false);
    }

    /// <summary>
    /// Growth starts at the second level. With a first amount of 100 and a step of 50, levels 0 and
    /// 1 both give 100, level 2 gives 150 and level 3 gives 200. Math.Max keeps level 0 from
    /// subtracting a step.
    /// </summary>
    private string Grown(string _firstColumn, string _stepColumn) =>
        (Pet.Int(_firstColumn) + Pet.Int(_stepColumn) * Math.Max(0, Record.Read() - 1)).ToText();
}
