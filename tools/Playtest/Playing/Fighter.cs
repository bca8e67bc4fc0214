using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Playtest.Playing;

/// <summary>What the player does between errands: taps the field, and gets past whatever is in the way of that.</summary>
public sealed class Fighter(HeadlessGame game, Hand hand)
{
    /// <summary>On the stage ladder, with nothing over the tabs.</summary>
    public bool IsFree => game.IsInBattle && !game.IsChangingStage && !game.IsCovered
        && game.Hub.mCurrentGameMode == GameModeType.GameModeType_Normal;

    public void Move()
    {
        if (!game.IsInBattle)
            MoveOn(Scenes.CurrentName == SceneNames.Title ? "Start" : "Skip");
        else if (game.IsCovered)
            hand.Escape();
        else
            hand.Tap();
    }

    public void FightUntilFree()
    {
        while (!IsFree)
            Move();
    }

    /// <summary>Clicks a button of a popup that only acts while a fight is on.</summary>
    public void ClickInFight(string path)
    {
        SceneObject button = hand.Find(path);
        while (game.IsInBattle && button.IsAlive() && game.Shows(path) && game.IsChangingStage)
            hand.Rest();
        hand.Click(button);
    }

    /// <summary>Fights a side mode to its end, and gives up where one opponent holds out too long.</summary>
    public void FightItOut(double patienceSeconds)
    {
        const int MovesToBegin = 20;
        for (int move = 0; IsFree; move++)
        {
            if (move == MovesToBegin)
                throw new InterruptedException("the way into a side mode");
            Move();
        }

        (csMonsterBase? opponent, double since) = (null, game.SecondsPlayed);
        while (!IsFree)
        {
            Move();
            if (!game.IsInBattle || game.IsCovered || game.Monster is not { } monster)
                continue;
            if (monster != opponent)
                (opponent, since) = (monster, game.SecondsPlayed);
            else if (game.SecondsPlayed > since + patienceSeconds && !game.IsChangingStage && game.CanClick("Hud/GiveUp"))
                GiveUp();
        }
    }

    private void GiveUp()
    {
        hand.Click("Hud/GiveUp");
        hand.Click("PopupSelectAction/Ok");
    }

    private void MoveOn(string button)
    {
        if (game.FindAll(button).Select(HeadlessGame.ReachablePoint).FirstOrDefault() is { } point)
            hand.Press(point);
        else
            hand.Rest();
    }
}
