/*
 * Builds the result popup of each kind of run from one shared frame. Result makes the window with
 * the hero's scene, the banner and the closing button, then calls the fill callback of the run.
 * The callback gets the component, the frame, a function that turns a line number into a height,
 * and the button's label. It places tallies and labels by line number and stores them in the
 * component, so the layout follows from LineSpacing and the number of lines asked for.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Content.Popups;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Dragon;
using Zelvorn.Game.Modes.Results;
using static Zelvorn.Content.Modes.DungeonKit;

namespace Zelvorn.Content.Modes;

/// <summary>What a run has brought in.</summary>
internal static class ResultPopups
{
    /// <summary>
    /// Used twice in Result, for the popup's height and for where the lines begin, so a taller
    /// banner pushes the lines down and enlarges the popup by the same amount.
    /// </summary>
    private const float BannerHeight = 190;
    private const float LineSpacing = 76;

    /// <summary>
    /// The popup is 190 + 200 + 3.5 * 76 = 656 high. A line number may be a fraction, and the last
    /// one used, 2.55, has to stay below the number of lines requested.
    /// </summary>
    public static SceneObject Castle() => Result<csPopupDungeonReward>(Place.Castle, "", lines: 3.5f, (result, frame, line, ok) =>
    {
        (result.mTitleLabel, result.mButtonLabel) = (frame.Title, ok);
        result.mDescLabel = frame.Body.Label(TextStyle.Body, (0, line(0) + 8), frame.InnerWidth);
        // The field is named for food but receives the honour figure; the prison and abyss results
        // do the same.
        result.mLabelRewardFood = frame.Tally("Honour", Currency.Honour, Texts.HonourEarned, line(0.7f)).Figure;
        result.mLabelRewardZem = frame.Tally("Zem", Currency.Zem, Texts.ZemEarned, line(1.7f)).Figure;
        result.mRecentLabel = frame.Body.Label(TextStyle.Note.Sized(22), (-280, line(2.55f)), 290, Align.Left);
        result.mBestLabel = frame.Body.Label(TextStyle.Note.Sized(22), (280, line(2.55f)), 260, Align.Right);
    });

    public static SceneObject Prison() =>
        Result<csPopupPrisonDungeonReward>(Place.Prison, "", lines: 3, (result, frame, line, ok) =>
        {
            (result.mTitleLabel, result.mButtonLabel) = (frame.Title, ok);
            // Here the recent result is the figure of a tally for the floor reached, whereas in
            // Castle the field of that name is a plain note.
            result.mRecentLabel = frame.Tally("Floor", "mode_prison", Texts.ReachedFloor, line(0)).Figure;
            result.mPieceOfMemoryCount = frame.Tally("Memory", Currency.Memory, Texts.MemoryEarned, line(1)).Figure;
            result.mLabelRewardFood = frame.Tally("Honour", Currency.Honour, Texts.HonourEarned, line(2)).Figure;
        });

    /// <summary>
    /// The title comes from a key and the button keeps its standard text, so the callback ignores
    /// the label it is given.
    /// </summary>
    public static SceneObject Training() =>
        Result<csPopupTrainingDungeonReward>(Place.Training, Texts.TrainingDungeon, lines: 2, (result, frame, line, _) =>
        {
            result.mFloorLabel = frame.Tally("Floor", "mode_training", Texts.ReachedFloor, line(0)).Figure;
            result.mGoldRewardLabel = frame.Tally("Gold", Currency.Gold, Texts.GoldEarned, line(1)).Figure;
        });

    public static SceneObject Abyss() =>
        Result<csPopupAbyssRebornDungeonReward>(Place.Abyss, Texts.Abyss, lines: 3, (result, frame, line, _) =>
        {
            result.mBestRecordLabel = frame.Tally("Floor", "mode_abyss", Texts.RecordFloor, line(0)).Figure;
            result.mFoodCountLabel = frame.Tally("Honour", Currency.Honour, Texts.HonourEarned, line(1)).Figure;
            result.mRecoveredStatLabel = frame.Tally("Stat", Currency.StatPoint, Texts.StatPointsEarned, line(2)).Figure;
        });

    public static SceneObject Dragon() =>
        Result<csPopupDragonDungeonReward>(Place.Lair, Texts.DragonName, lines: 3.7f, (result, frame, line, _) =>
        {
            result.mDescLabel = frame.Body.Label(TextStyle.Body, (0, line(0)), frame.InnerWidth, lines: 2);
            (result.mHPBarForwardSlider, result.mHPBarLabel) = DragonPopups.Gauge(frame.Body, (0, line(0.8f)), frame.InnerWidth);
            result.mEggCountLabel = frame.Tally("Eggs", Currency.Egg, Texts.DragonEggs, line(1.7f)).Figure;
            result.mGemCountLabel = frame.Tally("Zem", Currency.Zem, Texts.ZemEarned, line(2.7f)).Figure;
        });

    public static SceneObject Legacy() =>
        Result<csPopupLegacyDungeonReward>(Place.Vault, "", lines: 5.4f, (result, frame, line, _) =>
        {
            result.mTitleLabel = frame.Title;
            (result.mDescLabel1, result.mStageLabel) = frame.Tally("Floor", "mode_legacy", "", line(0));
            // The caption was made without a text and is handed over, so it is given a box of
            // fixed size.
            result.mDescLabel1.Box = (340, 60);
            result.mDescLabel2 = frame.Body.Label(TextStyle.Name, (0, line(0.8f)), frame.InnerWidth);
            SceneObject finds = frame.Body.Grid((0, line(2.5f)), (112, 106), columns: 5).Owner;
            // Each pass adds one entry to all three containers, so an index means the same legacy
            // in each, in the order of Legacies.
            foreach (string legacy in csPopupLegacyDungeonReward.Legacies)
            {
                (Sprite icon, Label count) = Find(finds, "");
                result.mItemSpriteContainer.Add(icon);
                result.mItemLabelContainer.Add(count);
                // The question mark hangs on the icon's parent, not on the icon, so hiding the
                // icon's object leaves the mark unaffected.
                result.mNoneItemContainer.Add(
                    icon.Owner.Parent!.Icon("icon_question", Vec2.Zero, 44).Tinted(Color.White.WithAlpha(0.25f)).Owner);
            }
            (result.mDescLabel3, result.mFoodLabel) = frame.Tally("Honour", Currency.Honour, "", line(4.4f));
        });

    public static SceneObject SeaGod() =>
        Result<csPopupHeavenPoseidonReward>(Place.Sea, "", lines: 3.5f, (result, frame, line, ok) =>
        {
            (result.mTitleLabel, result.mBtnLabel) = (frame.Title, ok);
            SceneObject finds = frame.Body.Row((0, line(0.25f)), spacing: 130).Owner;
            // Looks up the picture of a legacy in the tables and adds its slot to the row. The
            // calls for 42, 43 and 44 run from left to right, which also sets the order of the
            // slots.
            Label Count(int legacy) => Find(finds, GameTables.Legacies[ItemKeys.Legacy(legacy)][Columns.Icon]).Count;
            (result.mRelicCountLabel1, result.mRelicCountLabel2, result.mRelicCountLabel3) = (Count(42), Count(43), Count(44));
            result.mMemoryCountLabel = frame.Tally("Memory", Currency.Memory, Texts.MemoryEarned, line(1.5f)).Figure;
            result.mHonorCountLabel = frame.Tally("Honour", Currency.Honour, Texts.HonourEarned, line(2.5f)).Figure;
        });

    /// <summary>
    /// The hero back from a place, over some lines. The filler is given each line's height and the button's label.
    /// </summary>
    private static SceneObject Result<T>(
        Place place, string titleKey, float lines, Action<T, PopupFrame, Func<float, float>, Label> fill)
        where T : DungeonResult, new() =>
            Kit.Popup<T>(titleKey, (Width, BannerHeight + 200 + lines * LineSpacing), (result, frame) =>
            {
                SceneObject scene = frame.Window(place, BannerHeight);
                scene.Halo((0, -10), 300);
                scene.Extra("hero_default_portrait", (-8, -78), 0.72f);
                scene.Motes("fx_spark", Palette.Gold, (0, -80), (420, 30), size: 26, count: 10);
                // Has to be made before fill runs, since the callback receives its label and some
                // results keep it to change the text.
                Label ok = frame.Body.Button("Close", Texts.Ok, result.ButtonActionClose, (0, frame.ButtonLine)).Label;
                fill(result, frame, line => frame.Top - BannerHeight - 46 - line * LineSpacing, ok);
            });

    /// <summary>
    /// Adds a slot to the shelf and lays a right-aligned count over its lower right corner. An
    /// empty picture leaves the icon to be set through the returned sprite.
    /// </summary>
    private static (Sprite Icon, Label Count) Find(SceneObject shelf, string picture)
    {
        Sprite icon = shelf.Slot(picture, Vec2.Zero, 98);
        return (icon, icon.Owner.Label(TextStyle.Action.Sized(23), (44, -32), 84, Align.Right));
    }
}
