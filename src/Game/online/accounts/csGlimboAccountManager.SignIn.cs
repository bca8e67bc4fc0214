/*
 * Signs the player in by one of three ways and hands the type, id and e-mail to the listener. A
 * Google login is tried in steps: the stored login, then a silent sign-in, then an interactive
 * one, and at last the guest identity; Game Center goes straight from failure to guest. The steps
 * are chained through callbacks, so LoginAccount may return before the listener is called.
 */
using System;
using System.Text.Json;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Online.Accounts;

// A sign-in that fails answers with a guest identity, made from the device's identifier.
public sealed partial class csGlimboAccountManager
{
    internal const string GuestType = "guest";
    /// <summary>
    /// A text and not a null, so the e-mail of a guest can be stored and passed on like any other.
    /// </summary>
    internal const string NoEmail = "NULL";

    private const string GoogleType = "G";
    private const string AppleType = "A";

    public delegate void RequestUserLoginDone(string _type, string _uid, string _email);

    public delegate void RequestUserLoginFail(string _type);

    public enum LoginType
    {
        LoginType_Guest = 0,
        LoginType_GoogleGameService = 1,
        LoginType_AppleGameCenter = 2,
    }

    /// <summary>Only a guest login stores itself; any other answer is the caller's to store.</summary>
    public void LoginAccount(LoginType _loginType, RequestUserLoginDone? _listener)
    {
        // A value outside the three cases matches nothing, and the listener is then not called.
        switch (_loginType)
        {
            case LoginType.LoginType_Guest:
                SetUserLoginInfo(GuestType, App.Device.Id, NoEmail);
                AnswerAsGuest(_listener);
                break;
            // The guarded case has to stand before the plain one. It answers from the stored login
            // without asking the platform; an empty type or a guest goes on to a real sign-in.
            case LoginType.LoginType_GoogleGameService when GetLoginAccountInfo(TypeKey) is not ("" or GuestType):
                _listener?.Invoke(GetLoginAccountInfo(TypeKey), GetLoginAccountInfo(IdKey), GetLoginAccountInfo(EmailKey));
                break;
            case LoginType.LoginType_GoogleGameService:
                SignInSilently(_listener);
                break;
            case LoginType.LoginType_AppleGameCenter:
                SignInToGameCenter(_listener);
                break;
        }
    }

    private static void SignInSilently(RequestUserLoginDone? _listener)
    {
        // Only the log line depends on this; the silent attempt is made in either case.
        if (!App.Service<ISignIn>().IsSignedIn)
            Debug.Log("Let's try Silent SignIn first 2");
        SignIn(SignInMethod.Silent, outcome =>
        {
            Debug.Log(outcome.IsSuccess ? "SilentSignIn Succeeded" : "SilentSignIn Failed: " + JsonSerializer.Serialize(outcome));
            if (outcome.IsSuccess)
                _listener?.Invoke(GoogleType, outcome.Value.Id, outcome.Value.Email);
            else
                SignInInteractively(_listener);
        });
    }

    private static void SignInInteractively(RequestUserLoginDone? _listener) => SignIn(SignInMethod.Interactive, outcome =>
    {
        Debug.Log("Sign In StatusCode: " + outcome.StatusCode.ToText());
        if (outcome.IsSuccess)
        {
            _listener?.Invoke(GoogleType, outcome.Value.Id, outcome.Value.Email);
            return;
        }
        Debug.Log("SignIn filed: " + outcome.Error);
        AnswerAsGuest(_listener);
    });

    private static void SignInToGameCenter(RequestUserLoginDone? _listener)
    {
        Debug.Log("TryToAppleLogin");
        Debug.Log("AppleSignInFlow");
        SignIn(SignInMethod.GameCenter, outcome =>
        {
            if (outcome.Value is not { } player)
            {
                AnswerAsGuest(_listener);
                return;
            }
            // The player's id stays out of the log: it is all that guards the backup.
            Debug.Log("Authenticate is succeeded!");
            Debug.Log($"{player.Alias}, {player.DisplayName}, authenticated: {App.Service<ISignIn>().IsSignedIn}");
            // The place of the e-mail carries the device identifier here.
            _listener?.Invoke(AppleType, player.Id, App.Device.Id);
        });
    }

    private static void SignIn(SignInMethod _method, Action<Outcome<Account>> _answer) =>
        App.Service<ISignIn>().SignIn(_method, App.Service<GameSettings>().GameServices.SignInScopes, _answer);

    /// <summary>
    /// Stores nothing: after a failed platform sign-in the stored login stays as it was, unless the
    /// listener writes it.
    /// </summary>
    private static void AnswerAsGuest(RequestUserLoginDone? _listener) => _listener?.Invoke(GuestType, App.Device.Id, NoEmail);

    /// <summary>Does nothing: <see cref="LoginAccount"/> signs in.</summary>
    public void GoogleSignin() { }
}
