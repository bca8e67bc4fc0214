/*
 * Turns experience into avatar levels and deaths into die levels, both kept in the save. AddExp
 * scales the gain, GainExperience spends it level by level, and then the bar is redrawn and any
 * rise is announced once, however many levels it covers. AddDieCount counts towards the next die
 * level and starts that count again at zero when the level is reached.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Stats;

// Experience raises the avatar level, and deaths raise the die level.
public sealed partial class csGameInfoController
{
    public const int MaxAvatarLevel = 99;
    public const int MaxDieLevel = 99;

    private const int LevelMissionType = 2;

    public ProgressBar mExpProgressBar = null!;
    public Label mAvaraLevelLabel = null!;
    public Label mExpPercentLabel = null!;

    public int AvatarLevel => GetCurrentAvataLevel().ToInt();

    /// <summary>
    /// Read from the row of the current level, so the figure changes as soon as the stored level
    /// does.
    /// </summary>
    private BigInteger ExperienceToNextLevel => GameTables.Rebirth.AtLevel(AvatarLevel).Big(Columns.Exp);

    public string GetCurrentAvataLevel() => Saved.Unmarked(StoreKeys.AvatarLevel, Markers.AvatarLevel, "1");

    public void SetCurrentAvataLevel(string _lev)
    {
        Saved.Set(StoreKeys.AvatarLevel, _lev + Markers.AvatarLevel);
        // While the new level does not exceed SavedPlayerLevel, the mission count keeps its old
        // figure.
        if (Counts.Get(StoreKeys.SavedPlayerLevel) < _lev.ToBig())
            Counts.Set(StoreKeys.MissionCount(LevelMissionType), _lev.ToBig());
    }

    public void AddAvataLevel(string _addLevel) => SetCurrentAvataLevel((AvatarLevel + _addLevel.ToInt()).ToText());

    /// <param name="_expData">How full the bar is, 0 to 1.</param>
    public void RefreshExpData(float _expData)
    {
        mExpProgressBar.Value = _expData;
        mExpPercentLabel.Text = $"({((int)(_expData * 100)).ToText()}%)";
        mAvaraLevelLabel.Text = "LV." + GetCurrentAvataLevel();
    }

    /// <summary>Adds experience, raised by the difficulty and by legacy 12. Each level gained pays a stat point.</summary>
    public void AddExp(BigInteger _exp)
    {
        int levelBefore = AvatarLevel;
        // The difficulty multiplies first and the legacy's percent comes on top: 100 on Hard with
        // 10 percent gives 400, then 440.
        GainExperience((_exp * DifficultyFactor()).PlusPercent(GetUserEXP_Add_Percent()));
        ShowExperience();
        if (AvatarLevel > levelBefore)
            AnnounceLevelUp();
    }

    /// <summary>Counts a death of the hero; at most one die level comes of it.</summary>
    public void AddDieCount()
    {
        int dieLevel = Counts.Int(StoreKeys.DieLevel);
        if (dieLevel >= MaxDieLevel)
            return;

        // This total is not set back when a die level is reached, unlike DieExp.
        Counts.Add(StoreKeys.DieExpAccrued, 1);
        // The deaths needed stand in the row of the level to be reached, so die level 0 reads row
        // 1. The check above keeps the row number within MaxDieLevel.
        if (Counts.Add(StoreKeys.DieExp, 1) < GameTables.DieLevels[dieLevel + 1].Int(Columns.Count))
            return;

        Counts.Add(StoreKeys.DieLevel, 1);
        Counts.Set(StoreKeys.DieExp, 0);
        AnnounceDieLevel();
    }

    private static int DifficultyFactor() => Saved.Text(StoreKeys.Difficulty) switch
    {
        Difficulties.Normal => 2,
        Difficulties.Hard => 4,
        _ => 1,
    };

    // At the highest level nothing is stored: the gain, or what is left of it, is lost.
    private void GainExperience(BigInteger _gain)
    {
        BigInteger total = Counts.Get(StoreKeys.Experience) + _gain;
        // One gain can pay for several levels: a total of 250 with needs of 100 and 120 gives two
        // levels and stores 30.
        while (AvatarLevel < MaxAvatarLevel)
        {
            BigInteger needed = ExperienceToNextLevel;
            if (total < needed)
            {
                Counts.Set(StoreKeys.Experience, total);
                return;
            }
            total -= needed;
            // The next turn reads the level back from the save, so it must have risen by then, or
            // the same need would be subtracted again.
            Exchange.Make(ExchangeKinds.LevelUp, () =>
            {
                AddAvataLevel("1");
                Counts.Add(StoreKeys.StatPoints, 1);
            });
        }
    }

    private void ShowExperience() => RefreshExpData(AvatarLevel >= MaxAvatarLevel
        ? 1
        : csStringNumberConverter.GetFloatFromBigintegerBase(ExperienceToNextLevel, Counts.Get(StoreKeys.Experience)));
}
