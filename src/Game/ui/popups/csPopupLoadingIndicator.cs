namespace Zelvorn.Game.Ui.Popups;

/// <summary>Blocks touches and the back key for a while.</summary>
public sealed class csPopupLoadingIndicator : StackedPopup
{
    /// <param name="_time">Seconds of game time; with 0 or less it stays until something closes it.</param>
    public void ShowPopup(csPopupController _popupController, float _time)
    {
        mPopupController = _popupController;
        if (_time > 0)
            CallAfter(_time, InvokeDest);
    }

    public void InvokeDest() => Close();

    protected override void OnBack() { }
}
