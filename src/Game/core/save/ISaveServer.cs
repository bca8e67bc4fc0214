using System.Collections.Generic;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Core.Save;

/// <summary>
/// The publisher's server as the save store sees it. The online code fills it in, for every run; the store itself knows
/// nothing of accounts, requests or replies.
/// </summary>
public interface ISaveServer
{
    /// <summary>The key under which the server keeps this player's backup; empty before the first sign-in.</summary>
    string CloudKey { get; }

    /// <summary>Asks for the backup; the listener gets the server's reply, if one comes.</summary>
    void LoadDataFromServer(csEventListener.EventListener_String? _listener);

    /// <param name="_data">The whole save, as the file holds it.</param>
    /// <param name="_isAllClearData">The save was wiped; the server's reply ends the game.</param>
    void SaveToVondraServer(string _data, bool _isPopup, bool _isAllClearData, csEventListener.EventListener_String? _listener);

    /// <summary>Whether a reply says that the server did what it was asked.</summary>
    bool IsSuccess(string _reply);

    /// <summary>The key of a record of the backup that would not read, or null when every one does.</summary>
    /// <param name="_backup">Enciphered, as the server keeps it.</param>
    /// <param name="_local">Enciphered with the same cipher.</param>
    string? FindUnreadable(Dictionary<string, string> _backup, Dictionary<string, string> _local, SaveCipher _cipher);
}
