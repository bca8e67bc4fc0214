using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>Blocks touches and the back key for a while.</summary>
public sealed class csPopupLoadingIndicator : StackedPopup
{
    /// <param name="_time">
    /// Real seconds, since it stands for a loading that the game's speed does not touch; with 0 or less it stays until
    /// something closes it.
    /// </param>
    public void ShowPopup(csPopupController _popupController, float _time)
    {
        mPopupController = _popupController;
        // The stack keeps the time, because a routine of a popup that something covers would end.
        if (_time > 0)
            _popupController.StartRoutine(CloseAfter(_time));
    }

    public void InvokeDest() => Close();

    protected override void OnBack() { }

    private IEnumerator<Wait> CloseAfter(float _seconds)
    {
        yield return Wait.RealSeconds(_seconds);
        if (this.IsAlive())
            InvokeDest();
    }
}
