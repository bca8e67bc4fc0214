using System;
using System.Collections.Generic;
using System.Security.Cryptography;
using System.Text;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.GameServices;

/// <summary>An account that is always signed in.</summary>
internal sealed class LocalSignIn(string id) : ISignIn
{
    private const int IdLength = 20;

    public bool IsSignedIn => true;

    /// <summary>The player's account, whose id follows from the device's.</summary>
    public static LocalSignIn Of(IDevice device) =>
        new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("account/" + device.Id)))[..IdLength]);

    public void SignIn(SignInMethod method, IReadOnlyList<string> scopes, Action<Outcome<Account>> answer) =>
        App.AtFrameEnd(() => answer(new Account(id, "player@zelvorn.invalid", "player", "Player")));
}
