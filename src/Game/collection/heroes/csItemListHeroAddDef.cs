/*
 * Draws the die level, its defence percentage and a progress bar from the saved count, once at the
 * start and again whenever RefreshDieLevelColumn arrives.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Cells;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Heroes;

/// <summary>The row of the die level: the defence that the hero has earned by dying.</summary>
public sealed class csItemListHeroAddDef : ListCell
{
    public ProgressBar mGuageProgress = null!;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshDieLevelColumn)
            RefreshState();
    }

    public void RefreshState()
    {
        int level = Counts.Int(StoreKeys.DieLevel);
        // Level 0 skips the table, and the null row then makes both labels fall back to "0", as in
        // "+0%".
        TableRow? row = level == 0 ? null : GameTables.DieLevels[level];
        mObjectContainer.mLevelLabel?.Text = $"Lv {row?[Columns.Lev] ?? "0"}/{csGameInfoController.MaxDieLevel.ToText()}";
        mObjectContainer.mItemCurrentEffect?.Text = $"+{row?[Columns.Value] ?? "0"}%";
        // The cast comes before the division, so half the maximum fills the bar to 0.5 and not to
        // 0.
        mGuageProgress.Value = (float)level / csGameInfoController.MaxDieLevel;
    }

    public void ButtonActionInfo() => mPlayGameController.mPopupController.ShowPopupDieLevelInfo();

    protected override void OnStart() => RefreshState();
}
