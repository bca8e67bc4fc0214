/*
 * Shows achievements, best scores and saved games on screens built from three templates. Register
 * has to run first, because Show creates a screen by its template name. Each public method passes
 * Show a callback that adds rows to the new screen, and Show then lays the list out. Frame builds
 * the empty popup of a template, and Row adds one line with a picture that the callers complete.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Content.Online;

/// <summary>The screens of the local game services. They word the platform's identifiers as the missions do.</summary>
public sealed class GameServiceScreens : IGameServiceScreens
{
    private const string Folder = "Prefabs/GameServices/";
    private const string Achievements = Folder + "AchievementsScreen";
    private const string Leaderboards = Folder + "LeaderboardsScreen";
    private const string SavedGames = Folder + "SavedGamesScreen";
    /// <summary>
    /// Rows are 98 high, so a spacing of 104 leaves 6 units between them.
    /// </summary>
    private const float RowSpacing = 104;

    private static readonly Vec2 RowSize = (572, 98);

    /// <summary>What each mission type counts, in order.</summary>
    private static readonly (string Name, string Icon)[] MissionTypes =
        [(Texts.MissionTabAttacks, "icon_tap"), (Texts.MissionTabLevel, "icon_exp"), (Texts.MissionTabStage, "icon_swords")];

    private static GameServiceSettings Identifiers => App.Service<GameSettings>().GameServices;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Achievements, () => Frame(Texts.AchievementsTitle, rows: 7.5f));
        // Sized to the mission types: three rows give a list 312 high and a popup of 462. The
        // fractional counts of the others cut a row at the edge.
        catalog.AddTemplate(Leaderboards, () => Frame(Texts.LeaderboardsTitle, rows: MissionTypes.Length));
        catalog.AddTemplate(SavedGames, () => Frame("", rows: 2.5f));
    }

    public void ShowAchievements(IReadOnlyList<Achievement> achievements) => Show(Achievements, screen =>
    {
        // A set of the unlocked identifiers, so that each mission below is checked without
        // searching the list again.
        var unlocked = achievements.Where(each => each.State == AchievementState.Unlocked).Select(each => each.Id).ToHashSet();
        // Goes through the types within each level. The key is type before level, so type 2 at
        // level 5 is looked up as "2_5"; a pair without an identifier gets no row.
        var missions =
            from level in Enumerable.Range(1, GameServiceSettings.MissionLevels)
            from type in Enumerable.Range(1, GameServiceSettings.MissionTypes)
            let id = Identifiers.Achievements.GetValueOrDefault($"{type.ToText()}_{level.ToText()}")
            where id is not null
            select (GameTables.Missions[level.ToText()][Columns.MissionTitle(type)], type, unlocked.Contains(id));

        foreach ((string title, int type, bool isUnlocked) in missions)
        {
            // Types count from 1 and the array from 0, hence the minus one; a type beyond the
            // length of MissionTypes would fail here.
            SceneObject row = Row(screen, MissionTypes[type - 1].Icon, isUnlocked ? Skin.GoldRow : Skin.Row);
            row.Caption(title, TextStyle.Name, (-184, 3), 380, Align.Left);
            row.Icon(isUnlocked ? "icon_trophy" : "icon_lock", (236, 3), isUnlocked ? 64 : 44);
        }
        // Counts the achievements passed in, not the rows, so the total can differ from the number
        // of missions listed.
        screen.Note.Text = $"{unlocked.Count.ToText()} / {achievements.Count.ToText()}";
    });

    public void ShowLeaderboards(IReadOnlyDictionary<string, long> bestScores) => Show(Leaderboards, screen =>
    {
        // Pairs types and identifiers by position and ends with the shorter of the two, so the
        // settings have to keep the order of MissionTypes.
        foreach (((string name, string icon), string id) in MissionTypes.Zip(Identifiers.Leaderboards))
        {
            SceneObject row = Row(screen, icon, Skin.Row);
            row.Caption(name, TextStyle.Name, (-184, 3), 210, Align.Left);
            // A dash means that no score is known, while a recorded score of 0 is shown as a
            // number.
            string best = bestScores.TryGetValue(id, out long score) ? score.ToText() : "-";
            row.Counter("icon_ranking", (158, 3), 220).Label.Text = best;
        }
        screen.Note.Text = LO.String(Texts.BestScoresNote);
    });

    public void ShowSavedGames(string heading, IReadOnlyList<SavedGame> games, Action<SavedGameChoice?> onClosed) =>
        Show(SavedGames, screen => ListSavedGames(screen, heading, games, onClosed));

    private static void ListSavedGames(
        ServiceScreen screen, string heading, IReadOnlyList<SavedGame> games, Action<SavedGameChoice?> onClosed)
    {
        (screen.Title.Text, screen.Dismissed) = (heading, () => onClosed(null));
        foreach (SavedGame game in games)
        {
            SceneObject row = Row(screen, "icon_cloud_save", Skin.Row);
            row.Label(TextStyle.Name, (-184, 20), 350, Align.Left).Text = game.Title;
            row.Label(TextStyle.Note, (-184, -16), 350, Align.Left).Text = game.Description;
            row.IconButton("Load", "icon_cloud_load", () => Choose(game), (232, 2), skin: Skin.Green);
        }
        // Belongs to the list itself, so it is laid out after the last saved game. It passes null
        // to Choose, which reports a choice without a game; leaving without choosing reports no
        // choice at all.
        screen.List.Owner.Button("Create", Texts.NewSavedGame, () => Choose(null), size: (320, 76), icon: "icon_plus");

        // Leaves the screen before reporting, so the callback runs after Leave has returned.
        void Choose(SavedGame? game)
        {
            screen.Leave();
            onClosed(new SavedGameChoice(game));
        }
    }

    private static void Show(string template, Action<ServiceScreen> fill)
    {
        var screen = Templates.Create(template).Get<ServiceScreen>();
        fill(screen);
        // Rows are added at position zero, so they have to be laid out once all of them are there.
        screen.List.Reposition();
    }

    private static SceneObject Frame(string titleKey, float rows)
    {
        // The popup is 150 higher than the list, which leaves room for the title and the note
        // above it.
        float listHeight = rows * RowSpacing;
        return Kit.Popup<ServiceScreen>(titleKey, (660, listHeight + 150), (screen, frame) =>
        {
            screen.Owner.AboveTheScene();
            screen.Title = frame.Title;
            screen.Note = frame.Body.Label(TextStyle.Note.Sized(22), (0, frame.Top - 14), frame.InnerWidth);
            screen.List = frame.Body.ScrollGrid("List", (0, -40), (frame.InnerWidth + 8, listHeight), (RowSize.X, RowSpacing));
            frame.CloseButton(screen.Dismiss);
        });
    }

    private static SceneObject Row(ServiceScreen screen, string icon, string skin)
    {
        SceneObject row = screen.List.Owner.Panel(skin, Vec2.Zero, RowSize).Named("Row").Owner;
        row.Slot(icon, (-234, 3), 74);
        return row;
    }
}
