/*
 * Builds the companion tab: two page buttons and a quest button on the bar, with a soldier page
 * and a pet page below. SoldierPage builds the first, while PetRow makes one row for each entry of
 * Pets. The pet page starts hidden, so the soldiers show first, and the controller gets both pages
 * and their buttons in order to switch between them.
 */
using System.Linq;
using Zelvorn.Content.Battle;
using Zelvorn.Content.Collection.Soldiers;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Pets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;

namespace Zelvorn.Content.Collection.Pets;

/// <summary>The companion tab: a page of soldiers and a page of pets.</summary>
public static class CompanionTab
{
    /// <summary>
    /// The order matters: an entry's place plus one is cast to PetType, so the healing pet is 1 and
    /// the gold pet 4. Moving an entry would give its pet another type.
    /// </summary>
    private static readonly (string Key, csGameInfoController.RefreshInfoType Refresh)[] Pets =
    [
        (ItemKeys.HealingPet, RefreshInfoType_DefaultNothing),
        (ItemKeys.DamagePet, RefreshInfoType_TapDamage),
        (ItemKeys.DefencePet, RefreshInfoType_PlayerDeffence),
        (ItemKeys.GoldPet, RefreshInfoType_CoinReward_State),
    ];

    public static void Build(BattleSet set, SceneObject view)
    {
        TabPage page = TabPage.Standard;
        var tab = view.Add<csPetViewController>();
        Vec2 button = (210, page.ButtonHeight);
        (tab.mSoldierButton, tab.mSoldierLabel) =
            view.PageButton("SoldierPage", Texts.Soldiers, "icon_book", tab.ButtonActionSoldier, (-245, page.BarY), button);
        (tab.mPetButton, tab.mPetLabel) =
            view.PageButton("PetPage", Texts.Pets, "icon_paw", tab.ButtonActionPet, (-31, page.BarY), button);
        view.Button("SoldierQuests", Texts.SoldierQuestTitle, tab.ButtonActionSoldierQuest, (217, page.BarY),
            (266, page.ButtonHeight), Skin.Blue, "icon_moon").Label.FontSize = 21;

        tab.mSoldierObject = view.Group("Soldiers");
        tab.mSoldierContainer = SoldierPage.Build(set, tab.mSoldierObject);
        tab.mPetContainer = view.Group("Pets").Hidden().Add<csPetViewContainer>(pets =>
        {
            SceneObject rows =
                pets.Owner.ScrollGrid("List", page.ListCenter, page.ListSize, (ListRow.Size.X, ListRow.Spacing)).Owner;
            // The key names the row's object and also finds the pet in GameTables.Pets, so it has
            // to exist in that table.
            foreach (var (index, (key, refresh)) in Pets.Index())
                pets.mItemContainer.Add(PetRow(rows.Group(key), key, index + 1, refresh));
        });
    }

    private static csItemListPetBase PetRow(
        SceneObject item, string key, int number, csGameInfoController.RefreshInfoType refresh) =>
        item.Add<csItemListPetBase>(row =>
        {
            (row.mItemKey, row.mCurrentPetType, row.mCurrentRefreshType) = (key, (csItemListPetBase.PetType)number, refresh);
            TableRow pet = GameTables.Pets[key];
            ListRow parts = item.ListRow(Currency.Honour, row.UpgradeButtonAction, captionKey: "");
            parts.Icon.PictureName = pet[Columns.Icon];
            // The number varies the pulse from 1.5 seconds for the first pet to 1.8 for the
            // fourth, so they don't beat together.
            parts.Icon.Owner.Pulsing(1.05f, seconds: 1.4f + number * 0.1f);
            // Lies over the pet's icon, which makes the picture itself open the pet's details.
            parts.Card.BareButton("Picture", row.ButtonActionShowItem, (-296, 3), (84, 84));

            (row.mNameLabel, row.mLevelLabel) = (parts.Name, parts.Buy.Caption.Named("Level"));
            parts.Card.Caption(
                pet[Columns.Desc], TextStyle.Note.Sized(17), (ListRow.Left, ListRow.LowerLine + 1), 196, Align.Left, lines: 2);
            // The cell's mDescLabel shows the effect, while the description from the table is the
            // fixed caption above. EffectLabel returns parts.Level itself, so the next statement
            // moves and narrows this same label; it must come second, or EffectLabel would restyle
            // the box after it.
            row.mDescLabel = parts.EffectLabel();
            (parts.Level.Owner.LocalPosition, parts.Level.Box) = ((28, ListRow.LowerLine), (70, 36));

            (row.mUpgradePriceLabel, row.mPriceIconSprite, row.mEnablePurchaseSprite) =
                (parts.Buy.Price, parts.Buy.Icon, parts.Buy.BuyMark);
            row.mMaxLabel = parts.Buy.MaxSign();
            // The sign takes the price's height but is centred on the button, as it stands there
            // without the currency icon beside it.
            row.mMaxLabel.Owner.LocalPosition = parts.Buy.Price.Owner.LocalPosition with { X = 0 };
            UseButton(row, parts.Card);
        });

    private static void UseButton(csItemListPetBase row, SceneObject card)
    {
        Vec2 size = (120, 82);
        row.mUseButton = card.BareButton("Use", row.ButtonActionUse, (98, 2), size, Skin.Gold);
        // The cover is as large as the button and hides its gold face completely. The label is
        // added after it so that the text stays readable on top.
        row.mUseButtonCoverSprite = row.mUseButton.Face!.Panel(Skin.Blue, Vec2.Zero, size);
        row.mUseButtonLabel = row.mUseButton.Face!.Label(TextStyle.Action.Sized(22), (0, 3), size.X - 20);
    }
}
