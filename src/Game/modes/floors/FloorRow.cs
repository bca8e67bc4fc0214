/*
 * Draws one row of a floor list: its title, its rewards and a cover that tells passed, current and
 * coming floors apart. SettingIndex stores which floor the row stands for and draws it;
 * RefreshData redraws that same floor later, reading the ladder's saved stage afresh each time.
 * The sealed classes supply the ladder and the title text.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Modes.Floors;

/// <summary>One floor and its reward, marked when it is passed or current.</summary>
public abstract class FloorRow(FloorLadder _ladder, string _titleKey) : Component
{
    public const string PassedCover = "Ui_Background_Castle_Result";
    public const string CurrentCover = "Ui_Frame_Castle_List_On";

    public Label mTitleLable = null!;
    public Sprite mDisableCoverObject = null!;
    public Label mRewardZemLabel = null!;
    public Label mRewardFoodLabel = null!;

    /// <summary>
    /// Counts from 0 and is kept so that RefreshData can run again without being told the index.
    /// </summary>
    private int mRealIndex;

    public void SettingIndex(int _index, Table _table)
    {
        mRealIndex = _index;
        RefreshData(_table);
    }

    public void RefreshData(Table _table)
    {
        int floor = mRealIndex + 1;
        mTitleLable.Text = LO.String(_titleKey, floor);
        // The table is keyed by floor number as text. Without a row for this floor, both reward
        // labels keep the text they had.
        if (_table.TryGetValue(floor.ToText(), out TableRow? row))
            (mRewardFoodLabel.Text, mRewardZemLabel.Text) = (row[Columns.RewardFood], row[Columns.RewardZem]);

        // With a saved stage of 5, floors 1 to 4 show PassedCover, floor 5 shows CurrentCover, and
        // from floor 6 on the cover is hidden, so the picture set for them is not seen.
        int current = Saved.Stage(_ladder.Floor.Key);
        mDisableCoverObject.Owner.SetActive(floor <= current);
        mDisableCoverObject.PictureName = floor < current ? PassedCover : CurrentCover;
    }
}

/// <summary>A floor of the castle.</summary>
public sealed class csDungeonStateListItem() : FloorRow(FloorLadder.Castle, Texts.CastleFloor);

/// <summary>A floor of the prison.</summary>
public sealed class csPrisonDungeonStateListItem() : FloorRow(FloorLadder.Prison, Texts.PrisonFloor);
