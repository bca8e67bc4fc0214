/*
 * Keeps the merchant's row in step with what the player can pay. OnStart paints the row and sets
 * its texts; after that, the tags that reach Listener repaint it through RefreshState, which ends
 * in CheckEnablePurchase. Both prices come from csPopupLegacyPurchase, so the row and the popup
 * work from the same amounts.
 */
using System.Collections.Generic;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Collection.Legacies;

/// <summary>A row that shows the merchant's two prices and which of them can be paid. It sells nothing itself.</summary>
public sealed class csItemListLegacyPurchaseItem : ListCell
{
    public csGameInfoController.RefreshInfoType mCurrentRefreshType;
    public SceneObject mPurchaseByFoodCover = null!;
    public Label mFoodPriceLabel = null!;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag is Tags.RefreshWeaponRow or Tags.CheckEnablePurchase)
            RefreshState();
        else if (_tag == Tags.AnnounceLegacy)
            RefreshGameInfo();
    }

    /// <param name="_level">Ignored: the price follows the legacies bought.</param>
    public static BigInteger GetFoodPurchasePrice(int _level) => csPopupLegacyPurchase.GetFoodPurchasePrice();

    public void CustomStart() => RefreshState();

    public void CustomUpdate() { }

    public void RefreshState() => CheckEnablePurchase();

    /// <summary>
    /// Zem and honour, which is kept under the Food key, are judged apart. With 30 Zem and too
    /// little honour the purchase sprite shows and mPurchaseByFoodCover does not; with honour alone
    /// it is the other way round. The disable cover appears only when both fall short, so either
    /// currency is enough to lift it.
    /// </summary>
    public void CheckEnablePurchase()
    {
        BigInteger foodPrice = csPopupLegacyPurchase.GetFoodPurchasePrice();
        bool hasZem = Counts.CanAfford(StoreKeys.Zem, csPopupLegacyPurchase.mZemPrice);
        bool hasFood = Counts.CanAfford(StoreKeys.Food, foodPrice);
        mObjectContainer.mEnablePurchaseSprite?.Owner.SetActive(hasZem);
        mObjectContainer.mDisableCoverSprite?.Owner.SetActive(!hasZem && !hasFood);
        mPurchaseByFoodCover.SetActive(hasFood);
        mFoodPriceLabel.Text = foodPrice.ToText();
    }

    public void RefreshGameInfo() => mGameInfoController.RefreshGameInfo(mCurrentRefreshType);

    protected override void OnStart()
    {
        CustomStart();
        mObjectContainer.mNameLabel?.Text = LO.String(Texts.MysteryLegacy);
        mObjectContainer.mDescLabel?.Text = LO.String(Texts.MysteryLegacyHint);
    }

    protected override void OnUpdate() => CustomUpdate();
}
