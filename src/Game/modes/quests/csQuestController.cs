/*
 * Keeps a countdown for each running gold quest, pays the quest when it runs out and starts it
 * again. OnStart restores saved timers, then starts the remaining bought quests; OnFixedUpdate
 * counts them down and hands finished ones to Complete. The dictionary of remaining times is the
 * shared state: the other parts of the class save it and load it. The gold bonus is cached and
 * read again when its event arrives.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Ui.Hud;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Modes.Quests;

/// <summary>Runs the timer of every bought quest again and again, and pays its gold each time it runs out.</summary>
public sealed partial class csQuestController : csEventListener
{
    public const int mQuestMaxCount = 23;
    /// <summary>
    /// What GetQuestRemainTime returns for a quest without an entry.
    /// </summary>
    public const float NotRunning = -2;

    private const float FixedStep = 0.05f, PowerSavingFixedStep = 0.2f;

    /// <summary>Seconds left, by quest. A quest runs exactly while it has an entry.</summary>
    private readonly Dictionary<int, float> mRemainTimeContainer = [];

    /// <summary>
    /// Filled and emptied within one OnFixedUpdate; a field so that the list is reused from step to
    /// step.
    /// </summary>
    private readonly List<int> mTempDeleteContainer = [];
    /// <summary>
    /// Read at the start and on Tags.RefreshGoldPercent only, so whatever changes the bonus has to
    /// send that event.
    /// </summary>
    private BigInteger mGoldAddPercent;

    private csPlayGameController mPlayGameController => field ??= Owner.Get<csPlayGameController>();

    /// <summary>The quests whose first level costs Zem, in the order in which they must be bought.</summary>
    private List<QuestRecord> mZemTypeContainer => field ??= [.. Quests.Where(quest => quest.ZemPrice is not null)];

    /// <summary>
    /// A record holds just its index and reads level and value from the save on each access. The
    /// cached mZemTypeContainer therefore still sees current levels, and IndexOf finds a new record
    /// by its equal index.
    /// </summary>
    private static IEnumerable<QuestRecord> Quests => Enumerable.Range(0, mQuestMaxCount).Select(index => new QuestRecord(index));

    /// <summary>The controller, or null outside the battle scene.</summary>
    public static csQuestController? GetQuestController() =>
        SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csQuestController>();

    /// <summary>Starts a quest's timer; false when it was already running.</summary>
    public bool TryDoQuest(int _index) => mRemainTimeContainer.TryAdd(_index, new QuestRecord(_index).Seconds);

    public float GetQuestRemainTime(int _index) => mRemainTimeContainer.GetValueOrDefault(_index, NotRunning);

    public bool IsEnableQuest(int _index) => mRemainTimeContainer.ContainsKey(_index);

    /// <summary>Whether this is a quest bought with Zem whose turn has come.</summary>
    public bool IsPrevAutoZemBuy(int _index) => mZemTypeContainer.IndexOf(new QuestRecord(_index)) switch
    {
        < 0 => false,
        0 => true,
        var place => mZemTypeContainer[place - 1].Level > 0,
    };

    public void ResetQuestAuto()
    {
        // With the levels back at 0, the Zem quests must again be bought from the first one on.
        foreach (QuestRecord quest in Quests)
            Counts.Set(StoreKeys.QuestLevel(quest.Index), 0);
        mRemainTimeContainer.Clear();
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshGoldPercent)
            ReadGoldBonus();
    }

    protected override void OnStart()
    {
        InitTimeMissionData();
        // Must come before the loop below: TryDoQuest does not replace an existing entry, so
        // restored times survive and only quests without one start at full length.
        CheckPrevData();
        foreach (QuestRecord quest in Quests.Where(quest => quest.Level > 0))
            TryDoQuest(quest.Index);

        CallEvery(1, CheckInvokeRepeating, firstAfter: 1);
        // OnFixedUpdate subtracts this same value, so the longer step means fewer updates, not
        // slower quests.
        Clock.FixedStep = Saved.Flag(StoreKeys.OptimizeOption) ? PowerSavingFixedStep : FixedStep;
        mNextSaveAt = Clock.UtcNow + FirstSaveDelay;
        ReadGoldBonus();
    }

    protected override void OnFixedUpdate()
    {
        // In these two modes the timers stand still and resume from the same value afterwards.
        if (mPlayGameController.mCurrentGameMode is GameModeType_DefaultDungeon or GameModeType_PrisonDungen)
            return;

        foreach ((int index, float remaining) in mRemainTimeContainer)
        {
            // A quest with 0.1 seconds left finishes at once under a step of 0.2. The 0.1 left
            // over is not carried on, as the next run starts from the full time.
            if (remaining - Clock.FixedStep <= 0)
                mTempDeleteContainer.Add(index);
            else
                mRemainTimeContainer[index] = remaining - Clock.FixedStep;
        }

        // Complete removes and adds entries, so it waits until the loop over the dictionary has
        // ended.
        foreach (int index in mTempDeleteContainer)
            Complete(new QuestRecord(index));
        mTempDeleteContainer.Clear();
    }

    private void ReadGoldBonus() => mGoldAddPercent = Owner.Get<csGameInfoController>().GetQuestRewardAddPercent();

    private void Complete(QuestRecord _quest)
    {
        // Has to go first, because TryDoQuest below adds nothing while the old entry is there.
        mRemainTimeContainer.Remove(_quest.Index);
        // A quest whose stored value is 0 pays nothing and skips the redraw, but can still run
        // again.
        if (_quest.Value is { IsZero: false } value)
        {
            Exchange.Make(ExchangeKinds.QuestGold, () => Counts.Add(StoreKeys.Gold, value.PlusPercent(mGoldAddPercent)));
            mPlayGameController.mHeaderController.RefreshLabel(
                csHeaderInfoController.RefreshLabelType.RefreshLabelType_Gold, false);
            mPlayGameController.mContentViewController.RefreshUIInfo(Tags.Refresh);
        }

        // Read when the run ends, so a quest whose level has become 0 stops here.
        if (_quest.Level > 0)
            TryDoQuest(_quest.Index);
    }
}
