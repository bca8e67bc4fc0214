/*
 * Answers the buttons of the battle screen, mostly by handing the request to the popups, the
 * monster factory or the stored counts, with granted goods booked through Exchange.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Dragon;

namespace Zelvorn.Game.Battle.Hub;

// The battle screen's own buttons, and the two grants that other screens ask for.
public sealed partial class csPlayGameController
{
    public const string PlayIcon = "Ui_Icon_Play";
    public const string StopIcon = "Ui_Icon_Stop";

    private const int TestGrant = 1000;

    public void ShowSetting()
    {
        Audio.Play(Sounds.Button);
        // The click is heard in every mode, but the settings open only in normal play.
        if (mCurrentGameMode == GameModeType.GameModeType_Normal)
            mPopupController.ShowSettingPopup(null, "");
    }

    public void ShowMenuPopup() => mPopupController.ShowMenuPopup();

    public void MonsterFactorySwitch()
    {
        // The factory flips its own state and returns the new one, so the icon follows it: play
        // while monsters spawn, stop while they do not.
        bool isSpawning = mMonsterFactory.MonsterFactorySwitch();
        mStopButtonSprite?.PictureName = isSpawning ? PlayIcon : StopIcon;
    }

    public void GemButton() => Exchange.Make(ExchangeKinds.DeveloperGrant, () => Counts.Add(StoreKeys.Zem, TestGrant));

    public void HonorButton() => Exchange.Make(ExchangeKinds.DeveloperGrant, () => Counts.Add(StoreKeys.Food, TestGrant));

    public void TryToPurchaseSoldier(string _soldier) => new SoldierRecord(_soldier).Gain();

    public void SetNextEggResult() => DragonEgg.DrawPrize();
}
