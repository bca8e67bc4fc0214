/*
 * Opens the kit scene directly, without preparing a battle, and pictures it after one step or with
 * its popup open and currency signs, symbols and an ellipsis typed in.
 */
using System.Collections.Generic;
using Zelvorn.Content.Developer;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The showroom of the interface kit.</summary>
public sealed class KitStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        new("kit", game => game.Open(KitScene.Name).Step()),
        new("kit-popup", FillInPopup),
    ];

    private static void FillInPopup(HeadlessGame game)
    {
        game.Open(KitScene.Name).Click("OpenPopup");
        game.Wait(1);
        game.Click("Popup/Input");
        game.Type("₩1,200 ★ ▶ ×2…");
    }
}
