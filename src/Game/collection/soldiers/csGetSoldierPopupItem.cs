using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>A poster that sells one soldier: in the recruit popup, or in the wanted popup once its fights are won.</summary>
public sealed partial class csGetSoldierPopupItem : csEventListener
{
    /// <summary>Where the price stands on its button while the currency's icon is beside it.</summary>
    private static readonly Vec2 PriceBesideIcon = (19, 3);
    private static readonly Vec2 ButtonMiddle = (0, 3);

    /// <summary>The popup that the poster hangs in.</summary>
    public StackedPopup mPopup = null!;
    public Sprite mBaseSprite = null!;
    public Label mLevelGrade = null!;
    public Sprite mSoldierSprite = null!;
    public Label mNameLabel = null!;
    public Label mDescLabel = null!;
    public Label mPriceLabel = null!;
    public Sprite mPriceType = null!;
    public Button mButtonBuy = null!;

    /// <summary>The green face over the grey one, shown while the price can be paid.</summary>
    public Sprite mEnablePurchaseSprite = null!;
    public Button? mButtonInfo;
    public SceneObject? mGradeObject;
    public SceneObject? mShadowObject;
    public SceneObject? mHandcuffsSprite;

    /// <summary>A soldier's key, or <see cref="SoldierRecord.None"/> for an empty poster.</summary>
    public string mItemKey { get; private set; } = "";

    private static csPlayGameController Hub => csPlayGameController.Current;

    private SoldierRecord Soldier => new(mItemKey);

    /// <summary>Despite its name: how many soldiers the player owns.</summary>
    public static int RefreshNotPurchasedSoldierList() => SoldierRecord.OwnedCount;

    public void SettingKey(string _key)
    {
        mItemKey = _key;
        RefreshState();
    }

    public void RefreshState()
    {
        bool isEmpty = mItemKey == SoldierRecord.None;
        mHandcuffsSprite?.SetActive(isEmpty);
        SceneObject?[] parts = [mSoldierSprite.Owner, mButtonBuy.Owner, mButtonWarBoss?.Owner, mGradeObject, mShadowObject];
        foreach (SceneObject? part in parts)
            part?.SetActive(!isEmpty);
        mBaseSprite.PictureName = !isEmpty && Soldier.IsOwned ? SoldierPictures.OwnedPoster : SoldierPictures.StrangerPoster;
        mNameLabel.Text = isEmpty ? LO.String(Texts.WantedAllCaught) : Soldier.Name;
        if (isEmpty)
            return;

        mSoldierSprite.PictureName = mItemKey;
        mDescLabel.Text = $"{LO.String(Texts.SoldierPower)} {Soldier.Row[Columns.Power]}";
        mLevelGrade.SetGrade(Soldier.Grade);
        mButtonBuy.IsInteractable = !Soldier.IsComplete && !Soldier.IsBought && Soldier.Kills >= Soldier.KillsNeeded;
        ShowPrice();
        if (Soldier.IsWanted)
            ShowBounty();
    }

    public void ButtonActionInfo()
    {
        Audio.Play(Sounds.Button);
        Hub.mPopupController.ShowSoldierDetailPopup(mItemKey);
    }

    private void ShowPrice()
    {
        bool isForSale = !Soldier.IsComplete;
        var price = SoldierPrice.Of(Soldier);
        mPriceType.Owner.SetActive(isForSale);
        mPriceType.PictureName = price.Icon;
        mPriceLabel.Text = isForSale ? price.Amount.ToText() : LO.String(Texts.Complete);
        mPriceLabel.Owner.LocalPosition = isForSale ? PriceBesideIcon : ButtonMiddle;
        mEnablePurchaseSprite.Owner.SetActive(mButtonBuy.IsInteractable && price.IsAffordable);
    }
}
