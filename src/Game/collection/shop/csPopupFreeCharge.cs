/*
 * Sets its button and hint texts when it starts, while ShowPopup stores the controller and the
 * free-charge button writes its own name to the log.
 */
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>Tells the player where Zem can be had without paying.</summary>
public sealed class csPopupFreeCharge : StackedPopup
{
    public Label mFreeChargeButtonLabel1 = null!;
    public Label mTextLabel = null!;

    public void ShowPopup(csPopupController _popupController) => mPopupController = _popupController;

    public void ButtonActionFreeCharge1() => Debug.Log(nameof(ButtonActionFreeCharge1));

    protected override void OnStart()
    {
        mFreeChargeButtonLabel1.Text = LO.String(Texts.FreeZemButton);
        mTextLabel.Text = LO.String(Texts.FreeZemHint);
    }
}
