/*
 * Builds the one Catalog by passing it to the Register method of each area in turn, and returns it
 * when all have added their entries. The Add extension is the shared way in for templates: it
 * joins folder and name into the path under Prefabs and keeps the build function for the catalogue
 * to call.
 */
using System;
using Zelvorn.Content.Battle;
using Zelvorn.Content.Battle.Effects;
using Zelvorn.Content.Battle.Monsters;
using Zelvorn.Content.Collection;
using Zelvorn.Content.Collection.Shop;
using Zelvorn.Content.Collection.Soldiers;
using Zelvorn.Content.Developer;
using Zelvorn.Content.Modes;
using Zelvorn.Content.Modes.Missions;
using Zelvorn.Content.Online;
using Zelvorn.Content.Popups;
using Zelvorn.Content.Startup;
using Zelvorn.Engine;

namespace Zelvorn.Content;

/// <summary>Every scene and template of the game. Each area registers its own.</summary>
public static class ContentCatalog
{
    public static Catalog Create()
    {
        var catalog = new Catalog();
        StartupScenes.Register(catalog);
        BattleScene.Register(catalog);
        HeroTemplates.Register(catalog);
        InterfaceTemplates.Register(catalog);
        MonsterTemplates.Register(catalog);
        FightEffects.Register(catalog);
        PartyParts.Register(catalog);
        SoldierPage.Register(catalog);
        ShopTemplates.Register(catalog);
        MissionTemplates.Register(catalog);
        DungeonTemplates.Register(catalog);
        OnlineContent.Register(catalog);
        MarketScreens.Register(catalog);
        // This call has no condition, so the developers' scenes are in the catalogue on each
        // launch. Only the console waits for App.IsDeveloper, which is checked in AtLaunch.
        DeveloperContent.Register(catalog);
        return catalog;
    }

    /// <summary>Registers a template where the game's template loader looks for it.</summary>
    public static void Add(this Catalog catalog, string folder, string name, Func<SceneObject> build) =>
        catalog.AddTemplate($"Prefabs/{folder}/{name}", build);
}
