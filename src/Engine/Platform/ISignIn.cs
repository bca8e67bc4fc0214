using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

public enum SignInMethod
{
    /// <summary>The games account, if that needs no question to the player.</summary>
    Silent,

    Interactive,
    GameCenter,
}

public sealed record Account(string Id, string Email, string Alias, string DisplayName);

/// <summary>The player's account on the platform.</summary>
public interface ISignIn
{
    bool IsSignedIn { get; }

    /// <summary>Answers on the main thread, after it has returned.</summary>
    void SignIn(SignInMethod method, IReadOnlyList<string> scopes, Action<Outcome<Account>> answer);
}
