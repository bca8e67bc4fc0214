/*
 * Answers social calls from memory, running each callback before the call returns. LogIn sets the
 * token on which RefreshToken and Query depend, and LogOut clears it. Starts, activations,
 * purchases and shared links only accumulate, and no method here reads or resets them.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Phone;

/// <summary>A social network of one. It remembers what it is asked, agrees to everything, and sends nothing anywhere.</summary>
public sealed class RecordingSocial(TimeProvider clock) : ISocial
{
    private static readonly TimeSpan TokenLife = TimeSpan.FromDays(60);
    private static readonly SocialResult Agreed = new("""{"success":true}""");
    private static readonly SocialResult NotLoggedIn = new("", Error: "Nobody is logged in.");

    public int Starts { get; private set; }
    public int Activations { get; private set; }
    public List<(float Amount, string Currency, IReadOnlyDictionary<string, string>? Parameters)> Purchases { get; } = [];
    public List<string> SharedLinks { get; } = [];
    public SocialToken? Token { get; private set; }

    public void Start(Action onReady)
    {
        Starts++;
        onReady();
    }

    public void ActivateApp() => Activations++;

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, string>? parameters) =>
        Purchases.Add((amount, currency, parameters));

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> answer)
    {
        // The token is set before the answer, so a callback that reads Token or calls Query
        // already finds the player logged in.
        Token = new SocialToken("player", readPermissions, clock.GetUtcNow(), clock.GetUtcNow() + TokenLife);
        answer(Agreed);
    }

    public void LogOut() => Token = null;

    /// <summary>
    /// A refresh is a new login with the permissions already held, so TokenLife counts again from
    /// now. After LogOut it answers NotLoggedIn and Token stays null.
    /// </summary>
    public void RefreshToken(Action<SocialResult> answer)
    {
        if (Token is null)
            answer(NotLoggedIn);
        else
            LogIn(Token.Permissions, answer);
    }

    /// <summary>
    /// Sharing needs no token, and only the link is kept.
    /// </summary>
    public void ShareLink(string url, string title, string description, string pictureUrl, Action<SocialResult> answer)
    {
        SharedLinks.Add(url);
        answer(Agreed);
    }

    /// <summary>
    /// The path is ignored: while a token is held, every query gets the same player.
    /// </summary>
    public void Query(string graphPath, Action<SocialResult> answer) =>
        answer(Token is null ? NotLoggedIn : new SocialResult("""{"id":"player","email":"player@zelvorn.invalid"}"""));
}
