/*
 * Passes log-in, log-out, token refresh, link sharing and an e-mail query to the engine's social
 * service, and keeps no result of its own. GetInstance builds the manager on first use, and the
 * constructor starts the service, so the start is requested before any other call made through
 * this class. Log-in, refresh and sharing all answer through HandleResult, while the token is read
 * from the service on demand.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>Log-in and sharing on the social network. What comes back is only logged.</summary>
public sealed class csGlimboFacebookManager
{
    private static readonly PerRun<csGlimboFacebookManager> _instance = new();
    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    private readonly ISocial mSocial = App.Service<ISocial>();

    private csGlimboFacebookManager() => mSocial.Start(onReady: () => { });

    public static csGlimboFacebookManager GetInstance() => _instance.Value ??= new csGlimboFacebookManager();

    public void LoginFacebook()
    {
        Debug.Log("LoginFacebook");
        mSocial.LogIn(ReadPermissions, HandleResult);
    }

    public void LogoutFacebook() => mSocial.LogOut();

    public void RefreshFacebookToken() => mSocial.RefreshToken(HandleResult);

    public void ShareTest()
    {
        var link = App.Service<GameSettings>().Pages.ShareTest;
        mSocial.ShareLink(link.Url, link.Title, link.Description, link.PictureUrl, HandleResult);
    }

    public void HandleResult(SocialResult _result)
    {
        // A cancelled reply, an error text or an empty or null Raw logs nothing, so a failure
        // leaves no trace here.
        if (_result is { Error: "", IsCancelled: false, Raw.Length: > 0 })
            Debug.Log(" FaceBook Login Done : ");
    }

    public void GetFackBookToken()
    {
        Debug.Log("===========GetFackBookToken===========");
        // Before a log-in has given a token, only the heading above is logged.
        if (mSocial.Token is not { } token)
            return;
        Debug.Log($"ExpirationTime : {token.Expiry:u}");
        Debug.Log("Permissions : " + string.Join(',', token.Permissions));
        Debug.Log("UserId : " + token.UserId);
        Debug.Log($"LastRefresh : {token.LastRefresh:u}");
    }

    public void LoadFacebookEmail() => mSocial.Query("/me?fields=email", result =>
        Debug.Log(result.Error == "" ? ServiceReply.Parse(result.Raw)["email"] : "could not get email address"));
}
