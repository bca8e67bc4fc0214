using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Game.Battle.Control;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Time;

namespace Zelvorn.Playtest.Headless;

// The short way into the battle scene, and the fight as a player sees it.
public sealed partial class HeadlessGame
{
    /// <summary>A free spot of the field.</summary>
    public static readonly Vec2 TapSpot = (120, 200);

    public csPlayGameController Hub => csPlayGameController.Current;

    public int Stage => StoredRung.Stage.Value;
    public BigInteger Gold => Counts.Get(StoreKeys.Gold);
    public BigInteger Zem => Counts.Get(StoreKeys.Zem);
    public BigInteger Honour => Counts.Get(StoreKeys.Food);

    /// <summary>Whether the battle scene is loaded and no transition or death holds it up.</summary>
    public bool IsPlaying => csPlayGameController.GetPlayController()?.GetIsPlayingGame() == true;

    /// <summary>What a click on the field would reach.</summary>
    public SceneObject? OverTheField => Picking.At(TapSpot)?.Owner;

    /// <summary>Whether nothing covers the field.</summary>
    public bool CanTap => OverTheField?.TryGet<csTouchController>() is not null;

    /// <summary>The monster that can be hit now, or null.</summary>
    public csMonsterBase? Monster => Hub.mMonsterFactory.GetMonster_Battle_State()?.Get<csMonsterBase>();

    /// <inheritdoc cref="EnterBattle"/>
    public static HeadlessGame InBattle(Action<PreparedSave>? prepare = null, HeadlessOptions? options = null) =>
        new HeadlessGame(options).EnterBattle(prepare);

    /// <summary>Opens the battle on a <see cref="Prepare">prepared</see> save and waits until play has begun.</summary>
    public HeadlessGame EnterBattle(Action<PreparedSave>? prepare = null)
    {
        Prepare(prepare).Open(SceneNames.Battle);
        WaitUntil(() => IsPlaying);
        return this;
    }

    /// <summary>
    /// Writes the save of a signed-in player who owns what a new one does and today's tickets, but is past every greeting,
    /// gift and conversation. <paramref name="prepare"/> then changes it.
    /// </summary>
    public HeadlessGame Prepare(Action<PreparedSave>? prepare = null)
    {
        var accounts = csGlimboAccountManager.GetInstance();
        accounts.LoginAccount(csGlimboAccountManager.LoginType.LoginType_GoogleGameService, accounts.SetUserLoginInfo);
        var today = WebRequest.Get(App.Service<GameSettings>().DateScriptUrl);
        Step();
        if (today.IsDone)
            DailyReset.TryApply(today.Text);

        csStartGameController.WriteNewPlayerDefaults();
        string[] past =
        [
            StoreKeys.IntroShown, StoreKeys.FirstLegacyTicketReceived, StoreKeys.PreRegistrationReward,
            StoreKeys.MailGranted("1"), StoreKeys.MailGranted("2"), StoreKeys.ReviewAnswered,
            StoreKeys.FirstDragonDungeonTicket, StoreKeys.DragonSorryReward, StoreKeys.DragonTicketNew,
        ];
        Array.ForEach(past, key => Saved.SetFlag(key));
        foreach (string[] line in csXMLParserManager.GetInstance().GetRows("story_ment_table", 1))
        {
            if (line[0].TryToInt(out int stage))
                Saved.SetFlag(StoreKeys.StoryShown(stage), false);
        }
        prepare?.Invoke(new PreparedSave());
        return this;
    }

    public void Tap() => ClickAt(TapSpot);

    /// <summary>Taps the field four times a second until the condition holds.</summary>
    public void FightUntil(
        Func<bool> condition, double seconds = 180, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const double TapInterval = 0.25;
        double nextTap = 0;
        WaitUntil(TapUnlessDone, seconds, what);

        bool TapUnlessDone()
        {
            if (condition())
                return true;
            if (Clock.RealTime >= nextTap)
            {
                nextTap = Clock.RealTime + TapInterval;
                Runtime.Input.Press(TapSpot);
                Runtime.Input.Release(TapSpot);
            }
            return false;
        }
    }
}
