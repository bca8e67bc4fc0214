using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>Every flow in which something is paid or granted.</summary>
public static partial class Flows
{
    private const string Yes = "PopupSelectAction/Ok";
    private const string DeathMenu = "PopupPlayerDieMenu";

    public static IEnumerable<Flow> All =>
        [.. Collection, .. Soldiers, .. Dungeons, .. Floors, .. Endings, .. Field, .. Rewards, .. Service, .. Store];

    private static readonly Lazy<HashSet<string>> Covered =
        new(() => [.. All.SelectMany(flow => flow.Kinds).Select(kind => kind.Name)]);

    /// <summary>The names of the kinds of exchange that some flow declares.</summary>
    public static IReadOnlySet<string> CoveredKinds => Covered.Value;

    /// <summary>A purchase that is over once its clicks are.</summary>
    private static Flow Buy(string name, Action<PreparedSave> prepare, Action<HeadlessGame> approach,
        Action<HeadlessGame> press) => new(name, prepare, approach, press, _ => true);

    /// <summary>
    /// A player past stage 600 with nobody in the formation and no quest that pays, so that nothing earns while a flow is
    /// watched.
    /// </summary>
    private static PreparedSave Quiet(this PreparedSave save)
    {
        save.Late().Gold(BigInteger.Pow(10, 90)).Count(StoreKeys.QuestValue(0), 0).Flag(StoreKeys.FirstPurchaseDone);
        for (int slot = 1; slot <= 3; slot++)
            save.Text(StoreKeys.TeamPosition(slot), "");
        return save;
    }

    private static bool IsIn(this HeadlessGame game, csPlayGameController.GameModeType mode) =>
        game.Mode() == mode && game.IsPlaying;

    /// <summary>The battle's mode, or none outside the battle.</summary>
    private static csPlayGameController.GameModeType? Mode(this HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        return csPlayGameController.GetPlayController()?.mCurrentGameMode;
    }

    /// <summary>A blow that no hero survives, at once, so that the fight wins nothing more meanwhile.</summary>
    private static void Fall(this HeadlessGame game)
    {
        game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
        game.Hub.mCharController.mCurrentHP = 1;
        game.Hub.mCharController.mDeffence = 0;
        game.Hub.mCharController.PlayerHit(BigInteger.Pow(10, 60), null);
        game.WaitUntil(() => game.Hub.mCharController.IsDying);
    }

    private static void Slay(this HeadlessGame game)
    {
        game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
        game.Monster!.Hit(game.Monster.mMonsterHP);
    }

    /// <summary>Leaves the window and comes back to it, which looks into the mailbox.</summary>
    internal static void ComeBack(this HeadlessGame game)
    {
        game.Runtime.SetFocused(false);
        game.Step();
        game.Runtime.SetFocused(true);
        game.Step();
    }

    /// <summary>The part of that name in a row or card.</summary>
    private static SceneObject Part(this SceneObject row, string name) => row.Descendants().First(part => part.Name == name);

    private static SceneObject QuestRow(this HeadlessGame game, int quest) =>
        game.ScrollToRow(game.Find("Quests").FindAll<Game.Modes.Quests.csQuestViewContainer>().Single(), quest);
}
