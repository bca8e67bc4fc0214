/*
 * Signs in through the account manager against a platform that accepts just one method, and checks
 * which account is answered. The answer is written as kind, id and mail, so one string shows
 * whether the platform or the guest fallback supplied it. Restarts by Relaunch keep the data
 * folder, which lets the tests examine the stored account file, intact and damaged.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Xunit;
using Zelvorn.Content;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Online.Accounts.csGlimboAccountManager.LoginType;

namespace Zelvorn.Game.Tests.Online;

public sealed class AccountTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static csGlimboAccountManager Accounts => csGlimboAccountManager.GetInstance();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LoginType_GoogleGameService, SignInMethod.Silent, "G id mail")]
    [InlineData(LoginType_GoogleGameService, SignInMethod.Interactive, "G id mail")]
    [InlineData(LoginType_GoogleGameService, SignInMethod.GameCenter, "guest headless-device NULL")]
    [InlineData(LoginType_AppleGameCenter, SignInMethod.GameCenter, "A id headless-device")]
    [InlineData(LoginType_AppleGameCenter, SignInMethod.Silent, "guest headless-device NULL")]
    public void A_sign_in_tries_what_its_platform_offers_and_falls_back_to_a_guest(
        csGlimboAccountManager.LoginType type, SignInMethod working, string answer)
    {
        Accounts.LoginAccount(LoginType_Guest, null);
        game.Runtime.Services.Set<ISignIn>(new PickyPlatform(working));

        // The comparison is with a list of exactly one answer, so an extra callback for a refused
        // attempt would fail it as well.
        Assert.Equal([answer], SignIn(type));
    }

    [Fact]
    public void A_stored_account_is_known_after_a_restart_without_the_platform_and_not_in_the_clear()
    {
        Accounts.SetUserLoginInfo("G", "stored-id", "stored-mail");
        game.Relaunch(scene: null);
        // The platform now accepts only Game Center, which a Google sign-in does not use. The
        // expected account can therefore come only from the store.
        game.Runtime.Services.Set<ISignIn>(new PickyPlatform(SignInMethod.GameCenter));

        Assert.Equal(["G stored-id stored-mail"], SignIn(LoginType_GoogleGameService));
        Assert.DoesNotContain("stored-id", File.ReadAllText(Path.Combine(game.DataFolder, "accountInfo")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"a":"b"}""")]
    public void After_a_damaged_account_file_the_local_sign_in_finds_the_same_account(string damaged)
    {
        // The first sign-in supplies the account to compare with. After the damage nothing is
        // loaded from the file, yet signing in again must give the same id and not a new account.
        List<string> before = SignIn(LoginType_GoogleGameService);
        File.WriteAllText(Path.Combine(game.DataFolder, "accountInfo"), damaged);
        game.Relaunch(scene: null);

        Assert.Null(Accounts.GetLoginInfo());
        Assert.StartsWith("G ", Assert.Single(before));
        Assert.Equal(before, SignIn(LoginType_GoogleGameService));
    }

    /// <summary>
    /// Collects the answers of one sign-in. The extra frame gives callbacks that are not made
    /// within the call a chance to arrive.
    /// </summary>
    private List<string> SignIn(csGlimboAccountManager.LoginType type)
    {
        var answers = new List<string>();
        Accounts.LoginAccount(type, (kind, uid, email) => answers.Add($"{kind} {uid} {email}"));
        game.Step();
        return answers;
    }

    /// <summary>
    /// Answers within the call: an account for the one working method, a refusal for the rest. It
    /// reports no existing sign-in, so the manager has to ask for one.
    /// </summary>
    private sealed class PickyPlatform(SignInMethod working) : ISignIn
    {
        public bool IsSignedIn => false;

        public void SignIn(SignInMethod method, IReadOnlyList<string> scopes, Action<Outcome<Account>> answer) =>
            answer(method == working ? new Account("id", "mail", "alias", "name") : new Outcome<Account>(null, "Refused", 4));
    }
}
