using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Physics;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// What a fight on the stage ladder pays and loses: a stage's gold, at its banner or at a retreat, a level's stat point, a
// loose coin, and the first soldier.
public static partial class Flows
{
    private const int Level = 50;

    private static IEnumerable<Flow> Field =>
    [
        // The banner pays a moment after the stage has risen; a kill between leaves the gold waiting, for the next.
        new Flow("stage's gold banner", save => save.Quiet().Count(StoreKeys.WaitingGold, 1000), ToTheBoss, game => game.Slay(),
            game => game.IsPlaying && Counts.Get(StoreKeys.WaitingGold).IsZero,
            Measure.Booked(StoreKeys.Gold, StoreKeys.WaitingGold))
        {
            MostSeconds = 20,
        }.Covering(LadderKill, LevelUp, StageGold),
        // On the first stage of ten, to which a retreat goes back.
        new Flow("stage's gold lost at a retreat", save => save.Quiet().Stage(611).Count(StoreKeys.WaitingGold, 1000),
            AtDeathMenu, game => game.Click($"{DeathMenu}/Replay"),
            game => game.IsIn(GameModeType_Normal) && game.Monster is not null)
            .Covering(StageGoldLost),
        Buy("stat point of a level", save => save.Quiet().Text(StoreKeys.AvatarLevel, Level.ToText() + Markers.AvatarLevel)
                .Count(StoreKeys.Experience, GameTables.Rebirth.AtLevel(Level).Big(Columns.Exp) - 1),
            game => game.WaitUntil(() => game.Monster is not null), game => game.Slay()).Covering(LadderKill, LevelUp),
        // Nothing in play tosses a loose coin any more, but its pay is an exchange all the same.
        new Flow("loose coin", save => save.Quiet(), _ => { }, game => TossCoin(game), game => game.FindAll("Coin").Count == 0)
        {
            MostSeconds = 5,
        }.Covering(LooseCoin),
        // The guest of the first conversation joins, at the start after it, a player who has no soldier.
        new Flow("first soldier's joining",
            save => save.Stage(3).Text(StoreKeys.BeginnerSoldierReceived, Saved.No).Flag(StoreKeys.FirstPurchaseDone), _ => { },
            _ => { }, _ => SoldierRecord.OwnedCount > 0) { StartsInPress = true }.Covering(FirstSoldier),
    ];

    /// <summary>Slays the stage's monsters until its boss has come.</summary>
    private static void ToTheBoss(HeadlessGame game)
    {
        const int MostMonsters = 200;
        for (int slain = 0; slain < MostMonsters; slain++)
        {
            game.WaitUntil(() => game.IsPlaying && game.Monster is not null);
            if (game.Monster!.mCurrentMonsterType == csMonsterBase.MonsterType.MonsterType_Boss)
                return;
            game.Slay();
        }
        throw new PlaytestException($"No boss came after {MostMonsters} monsters.");
    }

    /// <summary>Tosses a coin of five Zem onto the field, above a ground that it lands on.</summary>
    private static void TossCoin(HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        new SceneObject("CoinGround") { Tag = csCoinObject.GroundTag, Position = (0, -0.2f) }
            .Add<Ground>(ground => ground.Size = (9, 0.1f));
        var piece = new SceneObject("Coin");
        piece.Add<Body>();
        piece.Add<BoxCollider>(box => box.Size = (0.05f, 0.05f));
        var coin = piece.Add<csCoinObject>();
        (coin.mCurrentCoinType, coin.mCoinController) = (csCoinObject.CoinType.CoinType_Zem, game.Hub.mCoinController);
        coin.ShowCoin(5, _isTax: false);
        game.Step();
    }
}
