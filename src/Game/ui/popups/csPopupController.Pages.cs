using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Phone;

namespace Zelvorn.Game.Ui.Popups;

// Outside pages open in the system's browser, and the player is told whether one did: a press is never silent.
public sealed partial class csPopupController
{
    private const float PageToastSeconds = 2;

    /// <summary>Opens a page of the settings or the tables, and says in a toast whether the browser took it.</summary>
    /// <param name="_url">An empty address, as of a page that this build has not, opens nothing and says so.</param>
    /// <param name="_onOpened">Runs once the browser has taken the page, and never if it did not.</param>
    public void OpenPage(string _url, Action? _onOpened = null) =>
        StartRoutine(TellHowThePageOpened(csAndroidPlugInManager.GetInstance().MoveOtherProcess(_url), _onOpened));

    private IEnumerator<Wait> TellHowThePageOpened(PageOpening _opening, Action? _onOpened)
    {
        yield return Wait.For(_opening);
        if (_opening.IsOpened)
            _onOpened?.Invoke();
        ShowToastMessage(LO.String(_opening.IsOpened ? Texts.PageOpened : Texts.PageNotOpened), PageToastSeconds);
    }
}
