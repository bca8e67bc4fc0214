using System.Collections.Generic;

namespace Zelvorn.Game.Core.Events;

/// <summary>A scene's stack of popups, as code below the interface uses it to tell the player something.</summary>
public interface IPopupStack
{
    void ShowMessagePopup(
        string _title, string _message, csEventListener? _listener = null, string _tag = "", Dictionary<string, string>? _info = null);

    /// <summary>Closes every open popup.</summary>
    void ClearPopup();

    /// <summary>Asks whether to quit although the save is not on the disk; false when it asks already.</summary>
    bool AskToQuitUnsaved();
}
