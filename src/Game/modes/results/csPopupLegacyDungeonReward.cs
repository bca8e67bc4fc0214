/*
 * Reports what a legacy dungeon run found and clears its tallies. ShowPopup gathers the finds
 * through GetInfo, hands them to ShowFinds for the slots, and only then sets the counts to zero
 * and writes the save. Closing pays nothing, since the tallies only record. Legacies decides both
 * which counts are read and the order in which finds appear.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Modes.Results;

/// <summary>The legacy dungeon's result: a tally of the legacies and the honour that each kill has already granted.</summary>
public sealed class csPopupLegacyDungeonReward : DungeonResult
{
    public static readonly IReadOnlyList<string> Legacies =
        [.. new[] { 27, 28, 29, 30, 34, 36, 37, 39, 41 }.Select(ItemKeys.Legacy)];

    private const int FloorsPerGuardian = 10;

    // One of each for every legacy that can be found.
    public readonly List<Sprite> mItemSpriteContainer = [];
    /// <summary>
    /// Read with the slot number of mItemSpriteContainer, as is the list below, so all three need
    /// the same order and neither may be shorter than the sprites.
    /// </summary>
    public readonly List<Label> mItemLabelContainer = [];
    public readonly List<SceneObject> mNoneItemContainer = [];

    public Label mFoodLabel = null!;
    public Label mTitleLabel = null!;
    public Label mStageLabel = null!;
    public Label mDescLabel1 = null!;
    public Label mDescLabel2 = null!;
    public Label mDescLabel3 = null!;

    public sealed record Find(string Key, BigInteger Count, string Icon);

    /// <summary>What the run has found of a legacy, or null.</summary>
    public static Find? GetInfo(string _key) => Counts.Get(StoreKeys.LegacyWaiting(_key)) is { Sign: > 0 } count
        ? new Find(_key, count, GameTables.Legacies[_key][Columns.Icon])
        : null;

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        // The counts have to be read before the loop below sets them to zero, or there would be no
        // finds to show.
        ShowFinds([.. Legacies.Select(GetInfo).OfType<Find>()]);
        foreach (string legacy in Legacies)
            Counts.Set(StoreKeys.LegacyWaiting(legacy), 0);
        mFoodLabel.Text = Counts.TakeAll(StoreKeys.LegacyDungeonFood).ToText();

        int floor = Saved.Stage(StoreKeys.LegacyDungeonStage);
        mTitleLabel.Text = LO.String(Texts.ExpeditionResultTitle);
        mStageLabel.Text = FloorName(floor);
        // Floor 37 leaves 3 floors to go, and floor 40 leaves 10, up to the next guardian; the
        // last floor gets its own text instead.
        mDescLabel1.Text = floor == FloorLadder.Legacy.LastFloor
            ? LO.String(Texts.LastFloorReached)
            : LO.String(Texts.FloorsToGuardian, FloorsPerGuardian - floor % FloorsPerGuardian);
        mDescLabel2.Text = LO.String(Texts.LegaciesFound);
        mDescLabel3.Text = LO.String(Texts.HonourEarned);
        Saved.WriteAndBackUp();
    }

    public override void ButtonActionClose() => Close();

    private void ShowFinds(List<Find> _finds)
    {
        foreach ((int slot, Sprite icon) in mItemSpriteContainer.Index())
        {
            // Finds fill the slots from the front without gaps; a slot left over gets null, which
            // hides the icon, shows "x0" and turns on the empty marker.
            Find? find = _finds.ElementAtOrDefault(slot);
            icon.Owner.SetActive(find is not null);
            icon.PictureName = find?.Icon ?? "";
            mItemLabelContainer[slot].Text = Times(find?.Count ?? 0);
            mNoneItemContainer[slot].SetActive(find is null);
        }
    }
}
