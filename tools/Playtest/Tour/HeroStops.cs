/*
 * Lists the tour's stops whose names begin with "hero-" and says how a new game is brought to each
 * picture. Apart from the rebirth press, a stop goes through Stop, which enters a battle with the
 * SeasonedHero save, lets it settle, performs the stop's own walk and waits a last moment.
 * PressRebirthAsAStageClears prepares its own save and waits on game state instead. Nothing runs
 * while the list is read; TourVerb calls the delegates later.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The hero, equipment and pet pages, and the popups of rebirth, awakening and costumes.</summary>
public sealed class HeroStops : ITourArea
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop("stats", game => game.Click("Footer/Hero")),
        Stop("stats-middle", game => ScrollHeroTab(game, 450)),
        Stop("stats-awakened", game => ScrollHeroTab(game, 1000)),
        Stop("stat-bought", game => game.ClickInTurn("Footer/Hero", "str/Buy"), seconds: 0.2),
        Stop("level-up", game => csGameInfoController.Current.AddExp(30_000), seconds: 0.4),
        Stop("weapons", game => { game.Click("Footer/Equip"); game.BuyTierLevel(7); }),
        Stop("shields", game => { game.ClickInTurn("Footer/Equip", "ShieldPage"); game.ScrollToTier(6); }),
        Stop("pets", game => game.ClickInTurn("Footer/Soldier", "PetPage")),
        Stop("pet-picture", game => game.ClickInTurn("Footer/Soldier", "PetPage", "PetType_2/Picture")),
        Stop("rebirth", game => game.OpenRebirthPopup()),
        new("hero-rebirth-pressed-as-a-stage-clears", PressRebirthAsAStageClears),
        Stop("rebirth-gathering", game => game.Hub.mPopupController.ShowRebirthEffect(RecycleModes.Normal), seconds: 1.1),
        Stop("rebirth-dawn", game => game.Hub.mPopupController.ShowRebirthEffect(RecycleModes.Normal), seconds: 2.4),
        Stop("awakening", game => game.Hub.mPopupController.ShowAwakeningResultPopup()),
        Stop("costumes", game => game.OpenWardrobe()),
    ];

    /// <summary>
    /// The wait after the walk decides which moment is pictured: "rebirth-gathering" and
    /// "rebirth-dawn" start the same effect and differ only in stopping after 1.1 or 2.4 seconds.
    /// </summary>
    private static TourStop Stop(string name, Action<HeadlessGame> walk, double seconds = 0.6) => new("hero-" + name, game =>
    {
        game.EnterBattle(SeasonedHero);
        game.Wait(2);
        walk(game);
        game.Wait(seconds);
    });

    /// <summary>
    /// The avatar level has its marker after the number, while the hit points value has its marker
    /// before it. The selected pet and the worn costume are both given levels here too.
    /// </summary>
    private static void SeasonedHero(PreparedSave save) => save
        .Stage(42).Gear(7, 6).Gold(900_000_000).Zem(35).Honour(420)
        .Count(StoreKeys.StatPoints, 3).Count(StoreKeys.Essence, 640).Count(StoreKeys.DieLevel, 7).Count(StoreKeys.AwakenCount, 1)
        .Text(StoreKeys.AvatarLevel, "31" + Markers.AvatarLevel)
        .Level(ItemKeys.StatStrength, 41).Level(ItemKeys.StatConstitution, 60).Level(ItemKeys.StatDefence, 12)
        .Level(ItemKeys.StatBless, 4).Level(ItemKeys.StatStrength2, 6)
        .Level(ItemKeys.HitPoints, 44).Text(StoreKeys.Value(ItemKeys.HitPoints), Markers.Value + "1840")
        .Level(ItemKeys.HealingPet, 10).Level(ItemKeys.DamagePet, 4).Text(StoreKeys.SelectedPet, ItemKeys.HealingPet)
        .Level(ItemKeys.NewYearCostume, 3).Level(ItemKeys.DragonArmor, 12).Text(StoreKeys.Costume, ItemKeys.NewYearCostume);

    /// <summary>A press made while the field changes stage is kept, and asks its question once the next stage begins.</summary>
    private static void PressRebirthAsAStageClears(HeadlessGame game)
    {
        game.EnterBattle(save => save.Stage(30).Gear(30, 30).Gold(5000).Text(StoreKeys.AvatarLevel, "40" + Markers.AvatarLevel));
        game.OpenRebirthPopup();
        // The popup is already open when the stage starts to reload, so the click lands inside the
        // change; clicking before this wait would picture an ordinary rebirth.
        game.WaitUntil(() => game.Hub.mStageController.mReloading, seconds: 120);
        game.Click("PopupRecycle/Rebirth");
        game.WaitUntil(() => game.Shows("PopupSelectAction"), seconds: 10);
        game.Wait(0.6);
    }

    private static void ScrollHeroTab(HeadlessGame game, float offset)
    {
        // The page is opened first because the list is looked up straight afterwards.
        game.Click("Footer/Hero");
        game.Scroll(game.Find("Lower/Stats").Get<ScrollView>(), offset);
    }
}
