using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Modes.Dragon;

// The nest: the eggs held, the countdown and its two buttons.
public sealed partial class csPopupStartDragonDungeon
{
    public SceneObject mEgg = null!;
    public Label mCountLabel = null!;
    public Label mTimeLabel = null!;
    public Label mPriceLabel = null!;
    public Label mHatchButtonLabel = null!;
    public Button mHatchButton = null!;
    public Button mPriceHatchButton = null!;

    private static bool HasEgg => Counts.Get(StoreKeys.DragonEggs) > 0;

    /// <summary>Starts the wait, or opens the egg whose wait is over.</summary>
    public void HatchDragonEgg_Start()
    {
        if (DragonEgg.IsStarted)
        {
            // The button is shown only once the wait is over, but it may still be pressed after the clock was set back,
            // or in the frame before a redraw hides it: without this, an egg would open for free half-way through its wait,
            // the prize that cutting the wait short sells for Zem.
            if (DragonEgg.SecondsLeft == 0)
                HatchDragonEgg();
        }
        else if (HasEgg && !Refuses(!App.Device.IsNetworkReachable, Texts.HatchNeedsNetwork))
        {
            Hub.SetNextEggResult();
            Saved.Set(StoreKeys.DragonEggHatchStart, DragonEgg.Now.ToText());
        }

        RedrawWithHeader();
    }

    public void HatchDragonEgg_Price()
    {
        int price = DragonEgg.PriceAt(DragonEgg.SecondsLeft);
        if (HasZem(price))
            HatchDragonEgg(price);
        RedrawWithHeader();
    }

    // A routine ends when its popup is covered, so every showing starts the one countdown anew.
    protected override void OnEnable() => StartRoutine(HatchDragonEggLoop());

    private IEnumerator<Wait> HatchDragonEggLoop()
    {
        while (true)
        {
            ShowNest();
            long shownAt = DragonEgg.Now;
            while (DragonEgg.Now == shownAt)
                yield return Wait.NextFrame;
        }
    }

    private void RedrawWithHeader()
    {
        RedrawZem();
        RefreshUIState();
    }

    private void ShowNest()
    {
        mCountLabel.Text = $"{LO.String(Texts.DragonEggs)} : {Counts.Get(StoreKeys.DragonEggs).ToText()}";
        mEgg.SetActive(HasEgg);

        int restTime = DragonEgg.SecondsLeft;
        int price = DragonEgg.PriceAt(restTime);
        bool isWaiting = DragonEgg.IsStarted && restTime > 0;
        mTimeLabel.Text = csStringUtill.GetChangeToTimeStringWithHour(restTime);
        mHatchButton.Owner.SetActive(!isWaiting);
        mHatchButton.IsInteractable = HasEgg;
        mHatchButtonLabel.Text = LO.String(DragonEgg.IsStarted ? Texts.HatchFinish : Texts.HatchStart);
        mPriceHatchButton.Owner.SetActive(isWaiting);
        mPriceHatchButton.IsInteractable = HasZem(price);
        mPriceLabel.Text = price.ToText();
    }
}
