using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Hub;

// The battle screen's own buttons, and the two grants that other screens ask for.
public sealed partial class csPlayGameController
{
    public const string PlayIcon = "Ui_Icon_Play";
    public const string StopIcon = "Ui_Icon_Stop";

    private const int TestGrant = 1000;
    private const int MaxEggPrizeLevel = 100;
    private const int DragonEyeLegacy = 38;
    private const int DragonSoldier = 43;

    public void ShowSetting()
    {
        Audio.Play(Sounds.Button);
        if (mCurrentGameMode == GameModeType.GameModeType_Normal)
            mPopupController.ShowSettingPopup(null, "");
    }

    public void ShowMenuPopup() => mPopupController.ShowMenuPopup();

    public void MonsterFactorySwitch()
    {
        bool isSpawning = mMonsterFactory.MonsterFactorySwitch();
        mStopButtonSprite?.PictureName = isSpawning ? PlayIcon : StopIcon;
    }

    public void GemButton() => Counts.Add(StoreKeys.Zem, TestGrant);

    public void HonorButton() => Counts.Add(StoreKeys.Food, TestGrant);

    public void TryToPurchaseSoldier(string _soldier) => new SoldierRecord(_soldier).Gain();

    /// <summary>Draws the prize of the next dragon egg from those that can still grow, before it hatches.</summary>
    public void SetNextEggResult()
    {
        (string Name, int Weight, bool IsOpen)[] prizes =
        [
            (EggPrizes.Armor, 3, Saved.Level(ItemKeys.DragonArmor) < MaxEggPrizeLevel),
            (EggPrizes.Eye, 3, Saved.Level(ItemKeys.Legacy(DragonEyeLegacy)) < MaxEggPrizeLevel),
            (EggPrizes.Soldier, 2, !SoldierRecord.Numbered(DragonSoldier).IsComplete),
            (EggPrizes.Legacy, 2, GameTables.DragonEggRewards.Rows.Any(CanExtendLegacy)),
        ];
        List<string> lots =
            [.. prizes.Where(prize => prize.IsOpen).SelectMany(prize => Enumerable.Repeat(prize.Name, prize.Weight))];
        Saved.Set(StoreKeys.DragonEggNextResult, lots.Count > 0 ? Dice.Pick(lots) : "");
    }

    private static bool CanExtendLegacy(TableRow _reward) =>
        _reward[Columns.RewardType] == EggPrizes.Legacy
        && Counts.Get(StoreKeys.ExtendedMaxLevel(_reward.Key)) < _reward.Int(Columns.RewardMaxLevel);
}
