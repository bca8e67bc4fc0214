/*
 * Runs one stage of the ladder from its first wave to its boss. InitStageMonster fills two shared
 * stores: the count left in each wave and a queue with one record per monster. TryCreateMonster
 * repeats on a timer and shows the front record, and each death goes through AdvanceWave, which
 * drops that record and lowers the count. When no wave is left, QueueBoss replaces the queue with
 * the boss's record and spawns it after a delay.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Game.Battle.Monsters;

// A stage of the ladder: four waves, one monster at a time, and then the boss.
public sealed partial class csMonsterFactory
{
    private const int WaveCount = 4;
    private const float SpawnInterval = 1;
    private const float BossDelay = 3;
    private const float BaseStrongPercent = 0.5f;
    private const int GiantStageInterval = 50;

    /// <summary>The monsters still to die in each remaining wave.</summary>
    private readonly List<int> mStageMonsterCount = [];

    /// <summary>The front record stays in the queue until its monster has died.</summary>
    private readonly Queue<Dictionary<string, string>> mMonsterInfoContainer = [];

    private IReadOnlyDictionary<string, string> mCurrentStageInfo = new Dictionary<string, string>();
    /// <summary>
    /// Whether ladder spawning is on; changed only by MonsterFactorySwitch.
    /// </summary>
    private bool mSwitch = true;

    /// <summary>
    /// Multiplies damage, hit points and the wave monsters' reward. Any other saved text, or none,
    /// counts as the easiest level.
    /// </summary>
    private static int DifficultyFactor => Saved.Text(StoreKeys.Difficulty) switch
    {
        Difficulties.Normal => 2,
        Difficulties.Hard => 4,
        _ => 1,
    };

    private int CurrentStage => mStageController.GetCurrentStage().ToInt();

    public static Dictionary<string, string> CreateMonsterInfo(
        string _type, string _attackDelay, string _damage, string _hp, string _reward, string _reward_type) => new()
        {
            [MonsterInfo.Type] = _type,
            [MonsterInfo.AttackDelay] = _attackDelay,
            [MonsterInfo.Damage] = _damage,
            [MonsterInfo.Hp] = _hp,
            [MonsterInfo.Reward] = _reward,
            [MonsterInfo.RewardType] = _reward_type,
        };

    public void InitStageMonster(IReadOnlyDictionary<string, string> _stageInfo)
    {
        RemoveAllMonster();
        mCurrentStageInfo = _stageInfo;
        mStageMonsterCount.Clear();
        mStageMonsterCount.AddRange(Enumerable.Range(1, WaveCount).Select(wave => _stageInfo[Columns.Wave(wave)].ToInt()));
        // Empty waves must go: AdvanceWave removes a wave when its count falls to exactly 0, and a
        // count starting at 0 would drop to -1 and never be removed.
        mStageMonsterCount.RemoveAll(count => count < 1);

        (string damage, string hp) = (Scaled(Columns.MonsterAttPower), Scaled(Columns.MonsterHp));
        string reward = Scaled(Columns.MonsterReward);
        // Waves of 5, 5, 0 and 6 give 16 records. They share the same figures; only the type
        // differs.
        for (int left = mStageMonsterCount.Sum(); left > 0; left--)
        {
            // With the starting value of 1 for the chance, about 1.5 in 100 monsters are strong.
            bool isStrong = Dice.Float(0, 100) < mZemBoxVisiblePercent + BaseStrongPercent;
            string type = isStrong ? MonsterInfo.StrongType : MonsterInfo.DefaultType;
            mMonsterInfoContainer.Enqueue(CreateMonsterInfo(type, _stageInfo[Columns.MonsterAttSpeed], damage, hp, reward, ""));
        }
        StartSpawning();
        RefreshStageLabel();
    }

    /// <summary>Clears the field and gives the record of the stage's boss.</summary>
    public Dictionary<string, string> InitBossMonster(IReadOnlyDictionary<string, string> _stageInfo)
    {
        // Clears the queue too, so the returned record may be queued only after this call.
        RemoveAllMonster();
        mCurrentStageInfo = _stageInfo;
        // The difficulty factor raises the boss's attack and hit points but not its reward.
        return CreateMonsterInfo(
            MonsterInfo.DefaultType, _stageInfo[Columns.BossAttSpeed], Scaled(Columns.BossAttPower), Scaled(Columns.BossHp),
            _stageInfo[Columns.BossReward], "");
    }

    public void TryCreateMonster()
    {
        List<SceneObject> freeSlots = mPosController.GetEnableObjectList();
        // The timer keeps firing while a monster is alive, so most calls may end here. The record
        // is only peeked at, which lets a monster removed alive come back from the same record.
        if (freeSlots.Count == 0 || !mMonsterInfoContainer.TryPeek(out Dictionary<string, string>? info))
            return;

        SceneObject slot = Dice.Pick(freeSlots);
        bool isStrong = MonsterInfo.IsStrong(info);
        if (isStrong)
            Hub.ShowWarringMessage(csWarnningController.WarringType.WarringType_Strong);
        // Marks the slot as taken; MonsterDid_Die passes false for the same slot when the monster
        // dies.
        mPosController.SetObject_Useable(slot, true);
        string template = isStrong ? Prefabs.ChaMonsterStrong : Prefabs.ChaMonsterDefault;
        Enter(Place(template, slot, mPosController.GetStartPosObjectFromIndex(slot)), GetMonsterString(), info);
        Audio.Play(Sounds.MonsterArrive);
    }

    public void TryToCreateBossMonster()
    {
        // The boss's record also stays in the queue, until the next clearing of the field.
        if (mMonsterInfoContainer.TryPeek(out Dictionary<string, string>? info))
            Enter(PlaceAsBoss(Prefabs.ChaMonsterBoss), GetBossMonsterString(), info);
    }

    public string GetMonsterString() => Dice.Pick(mMonsterStringContainer);

    /// <summary>
    /// Stages 50, 100 and so on draw a giant; the others draw an ordinary boss.
    /// </summary>
    public string GetBossMonsterString() =>
        Dice.Pick(CurrentStage % GiantStageInterval == 0 ? MonsterNames.Giants : MonsterNames.Bosses);

    /// <summary>Pauses or resumes the ladder's spawning, for testers.</summary>
    /// <returns>Whether spawning is on.</returns>
    public bool MonsterFactorySwitch()
    {
        if (Hub.GetCurrentGameMode() != GameModeType.GameModeType_Normal)
            return mSwitch;

        mSwitch = !mSwitch;
        // The counts and the queue are kept, so switching on again resumes the same wave. If no
        // wave was left, StartSpawning queues the boss anew.
        RemoveMonster();
        if (!mSwitch)
            return false;
        Debug.Log("mStageMonsterCount.Count : " + (mStageMonsterCount.Count > 0 ? "else" : "0"));
        StartSpawning();
        return true;
    }

    /// <summary>
    /// Reads mCurrentStageInfo, so that field must be set first. On Hard, 1500 becomes 6000.
    /// </summary>
    private string Scaled(string _column) => (mCurrentStageInfo[_column].ToBig() * DifficultyFactor).ToText();

    private void StartSpawning()
    {
        if (mStageMonsterCount.Count > 0)
            CallEvery(SpawnInterval, TryCreateMonster);
        else
            QueueBoss();
    }

    private void AdvanceWave()
    {
        mMonsterInfoContainer.TryDequeue(out _);
        if (mStageMonsterCount.Count == 0)
            return;
        // Only the front wave is counted down: 1, 6 becomes 6, and the next death makes it 5.
        if (--mStageMonsterCount[0] == 0)
            mStageMonsterCount.RemoveAt(0);
        if (mStageMonsterCount.Count == 0)
            QueueBoss();
        RefreshStageLabel();
    }

    private void QueueBoss()
    {
        // The argument is worked out first, so the clearing inside InitBossMonster, which also
        // stops the wave timer, comes before the boss's record is added.
        mMonsterInfoContainer.Enqueue(InitBossMonster(mCurrentStageInfo));
        CallAfter(BossDelay, TryToCreateBossMonster);
        RefreshStageLabel();
        Hub.ShowWarringMessage(csWarnningController.WarringType.WarringType_Boss);
    }

    /// <summary>
    /// The label is told how many waves are left, so it has to be refreshed after the counts
    /// change.
    /// </summary>
    private void RefreshStageLabel(GameModeType _mode = GameModeType.GameModeType_Normal) =>
        mStageController.RefreshStageStatus(mStageMonsterCount.Count, _mode);
}
