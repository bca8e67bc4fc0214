using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.GameServices;

/// <summary>The one account of this computer, which is always signed in. Its id follows from the device's.</summary>
internal sealed class LocalSignIn(IDevice device) : ISignIn
{
    private const int IdLength = 20;

    public bool IsSignedIn => true;

    public void SignIn(SignInMethod method, IReadOnlyList<string> scopes, Action<Outcome<Account>> answer)
    {
        string id = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("account/" + device.Id)))[..IdLength];
        App.AtFrameEnd(() => answer(new Account(id, "player@zelvorn.invalid", "player", "Player")));
    }
}
