/*
 * Shows a purchase sheet, a video ad and an interstitial ad, each created from a template that
 * Register puts into the catalog under the same path. The screens report their end through
 * MarketScreen.Ended: true when completed, false when dismissed. The purchase sheet acts only on
 * true, the video passes the result on, and the interstitial drops it.
 */
using System;
using Zelvorn.Content.Collection.Shop;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Content.Online;

/// <summary>The sheet of the local store, and the game's own ads. Like a phone's, they outlast a change of scene.</summary>
public sealed class MarketScreens : IMarketScreens
{
    private const string Folder = "Prefabs/Market/";
    private const string Sheet = Folder + "StoreSheet";
    private const string Video = Folder + "VideoAd";
    private const string Interstitial = Folder + "InterstitialAd";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Sheet, PurchaseSheet);
        catalog.AddTemplate(Video, AdClips.Video);
        catalog.AddTemplate(Interstitial, AdClips.Interstitial);
    }

    public void ShowPurchaseSheet(string product, string price, Action onConfirmed)
    {
        var sheet = Show(Sheet, isConfirmed =>
        {
            // Cancel and the back key both end the sheet with false, so neither the sound nor
            // onConfirmed runs.
            if (!isConfirmed)
                return;
            Audio.Play(Sounds.Purchase);
            onConfirmed();
        }).Get<StoreSheet>();
        // The template is built without picture, name or price, so they are filled in here for
        // each product.
        ProductLook look = ProductLook.Of(product);
        (sheet.Picture.PictureName, sheet.ProductName.Text, sheet.Price.Text) = (look.Icon, LO.String(look.NameKey), price);
    }

    public void ShowVideo(Action<bool> onEnded) => Show(Video, onEnded);

    public void ShowInterstitial(Action onClosed) => Show(Interstitial, _ => onClosed());

    private static SceneObject Show(string template, Action<bool> onEnded)
    {
        SceneObject screen = Templates.Create(template).KeepAcrossScenes();
        // MarketScreen clears Ended before it calls it, so onEnded runs at most once for each
        // screen.
        screen.Get<MarketScreen>().Ended = onEnded;
        return screen;
    }

    private static SceneObject PurchaseSheet() => Kit.Popup<StoreSheet>(Texts.StoreSheetTitle, (620, 500), (sheet, frame) =>
    {
        sheet.Owner.AboveTheScene();
        SceneObject well = frame.Body.Panel(Skin.Inset, (0, 100), (frame.InnerWidth, 164)).Owner;
        sheet.Picture = well.Icon("", (-190, 0), 132);
        sheet.ProductName = well.Label(TextStyle.Name.Sized(28), (-104, 32), 360, Align.Left).Named("Product");
        sheet.Price = well.Label(TextStyle.Reward.Sized(42), (-104, -26), 360, Align.Left).Named("Price");
        frame.Body.Caption(Texts.StoreTakesNoMoney, TextStyle.Body.In(Palette.DarkGreen), (0, -54), frame.InnerWidth, lines: 3);

        SceneObject buttons = frame.Body.Row((0, frame.ButtonLine), spacing: 250).Owner;
        buttons.Button("Cancel", Texts.Cancel, sheet.Dismiss, skin: Skin.Wood);
        // Complete makes no sound itself, unlike Dismiss; the purchase sound comes from the
        // callback in ShowPurchaseSheet.
        buttons.Button("Confirm", Texts.BuyProduct, sheet.Complete);
    });
}
