/*
 * Plays through the developer's sample scenes in a headless game, clicking their buttons and
 * waiting for the text each should bring up. A table gives the steps for each scene, and a theory
 * runs it for the scenes that the developer content lists. Other tests replace a service to reach
 * the failing paths: a wiretap supplies odd server replies, and a permission service keeps
 * refusing. One more compares the player's files before and after visits to scenes that save, so
 * the samples must keep to data of their own.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Threading;
using Xunit;
using Zelvorn.Content.Developer;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library.Cipher;
using Zelvorn.Game.Tests.Online;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Devtools;

/// <summary>The scenes of the samples and test components.</summary>
public sealed class TestSceneTests
{
    /// <summary>What to click in each scene, and what the screen then says. An empty click only waits.</summary>
    private static readonly Dictionary<string, (string Click, string Says)[]> Walks = new()
    {
        ["SceneTestNumbers"] =
        [
            ("", "result 199:1.0N3"), ("Hit", "90"), ("Hit", "80"), ("Heal", "90"), ("Fill", "( : 4 : 4 : 4 : 4 : 1)"),
            ("CountDown", "( : 3 : 4 : 4 : 4 : 1)"), ("Stages", "stage 1000: "),
        ],
        ["SceneTestTimer"] = [("", "00:00:03")],
        ["SceneTestEncoding"] = [("", "TEST : 테스트"), ("Convert", "Back again: 용사 Zelvorn")],
        ["SceneTestPanel"] = [("Close", "ButtonActionClose"), ("Open", "csGlimboTestLib")],
        ["SceneTestWeapons"] = [("Throw", "Thrown"), ("", "Landed"), ("Drop", "_Falling"), ("Land", "_Exploding"), ("Remove", "_Waiting")],
        ["SceneSampleLibrary"] =
        [
            ("BtnYes", "crypt test"), ("BtnNo", "push cancel button"), ("Again", "Start sample"), ("BtnYes", "crypt test"),
            ("BtnYes", "응답성공(VnHttpsObject)\ntestStr(VnHttpsObject):Test\ntestInt:1234\ntestDouble:1234.1234"),
            ("BtnYes", "success popup close"), ("Generic", "응답성공(ZorpHttpsObject)"), ("BtnYes", "success popup close"),
            ("Queued", "VnResult() id : 2"),
        ],
        ["SceneSamplePermissions"] = [("btnRequest", "requestPermission() True")],
        ["SceneTestServices"] =
        [
            ("SignIn", "로그인 완료 2 : test-account"), ("ListGames", "count: 0"), ("OpenGame", "LENGTH:0"),
            ("PickGame", "Hello World!"), ("Row/Load", "User choosed to load"), ("Unlock", "State: Revealed"),
            ("Unlock", "State: Unlocked"), ("Achievements", "30 / 30"), ("Close", ""), ("Push", "notification"),
            ("BackUp", """서버로 부터 :{"success":"true"}"""), ("Echo", "Success To Save Server"), ("Ad", "OnInterstitialClosed"),
        ],
        ["SceneTestRestore"] = [("Load", "Cloud data arrived"), ("", "유저 데이터 없음")],
        ["SceneTestPermission"] = [("Check", "ButtonActionPermission")],
        ["SceneTestCipher"] =
        [
            ("Encipher", " ==> Zelvorn  "), ("Save", "test_key = 2"), ("Save", "test_key = 3"), ("Load", "TEST HIDE"),
            ("Banner", "ButtonActionBanner"),
        ],
    };

    /// <summary>
    /// The names come from the content, not from the table, so a scene added there without a walk
    /// here fails when its steps are looked up.
    /// </summary>
    public static TheoryData<string> SceneList => [.. DeveloperContent.TestScenes.Keys];

    [Theory]
    [MemberData(nameof(SceneList))]
    public void Every_button_of_a_scene_does_its_work(string scene)
    {
        using var game = new HeadlessGame();
        game.Relaunch(scene: scene);
        game.Step();
        // Buttons present at the start must all be named in the walk, apart from those called
        // Input. Anything left over is a button that the walk would not try. Buttons that appear
        // later are outside this check.
        Assert.Empty(game.Find("UI Root").FindAll<Button>().Select(button => button.Owner.Name)
            .Except(["Input", .. Walks[scene].Select(step => step.Click)]));

        foreach ((string click, string says) in Walks[scene])
        {
            if (click != "")
                game.Click(click);
            game.Wait(0.5);
            RunUntilItSays(game, says);
        }
    }

    [Fact]
    public void The_test_scenes_leave_the_players_files_and_backup_alone()
    {
        // The wiretap stands in for the server and keeps the calls, so the test can see under
        // which account a backup was sent.
        var wiretap = new Wiretap();
        using var game = new HeadlessGame(wiretap.Options);
        csGlimboAccountManager.GetInstance().SetUserLoginInfo("G", "the-player", "");
        Saved.Set(StoreKeys.TestKey, "41");
        csWebServiceManager.GetInstance().SaveToVondraServer("""{"real":"save"}""", false, false, null);
        // The game is quit before the files are read, so whatever it saves on leaving is already
        // in the first picture.
        game.Quit();
        var before = PlayersFiles();

        Visit("SceneTestServices", "SignIn", "BackUp", "Unlock", "OpenGame");
        // The player is signed in as "the-player", yet the sample's backup must go out under the
        // test account.
        Assert.Contains("\"uid\":\"test-account\"", wiretap.Calls("userDataBackup")[^1]);
        Visit("SceneTestRestore", "Load");
        Assert.True(game.Says("LoadFromServerData:{"));
        Visit("SceneTestCipher", "Save");
        // The player's own value for the test key is 41. Reading 2 after one save shows that the
        // scene counts from a value of its own.
        Assert.True(game.Says("test_key = 2"));
        game.Quit();

        // File names and contents are both compared, so a new or deleted file fails the test as
        // well as a changed one.
        Assert.Equal(before, PlayersFiles());

        Dictionary<string, byte[]> PlayersFiles() =>
            Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllBytes);

        // Each visit relaunches the game in the given scene over the same data folder, then clicks
        // the buttons in turn.
        void Visit(string scene, params string[] buttons)
        {
            game.Relaunch(scene: scene);
            game.Step();
            game.ClickInTurn(buttons);
            game.Step();
        }
    }

    /// <summary>
    /// The first reply deciphers properly but lacks the detail the sample expects; the second
    /// cannot be deciphered at all. Both must end in the same failure text.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true}""", true)]
    [InlineData("<html>It works!", false)]
    public void A_success_without_its_detail_is_as_unreadable_as_rubbish(string reply, bool isEnciphered)
    {
        var wiretap = new Wiretap();
        string password = wiretap.Options.Settings.LibraryPassword;
        // The well-formed reply is enciphered with the password from the game's settings, so it
        // fails for its missing detail and not for its cipher.
        wiretap.Intercept = _ => Wiretap.Plain(isEnciphered ? PayloadCipher.AESEncrypt256(reply, password, 32) : reply);
        using HeadlessGame game = new HeadlessGame(wiretap.Options).Open("SceneSampleLibrary");
        game.Step();

        game.ClickInTurn("BtnYes", "BtnNo", "Generic");

        RunUntilItSays(game, "응답실패(ZorpHttpsObject)\nsuccess : False");
    }

    [Fact]
    public void A_permission_that_is_explained_and_still_refused_ends_the_sample()
    {
        var options = new HeadlessOptions { Configure = services => services.Set<IPermissions>(new NoWriting()) };
        using HeadlessGame game = new HeadlessGame(options).Open("SceneSamplePermissions");
        game.Step();

        // The refusal first brings an explanation that names the permission. Agreeing leads to a
        // second refusal and the notice that the game will end, and confirming that quits.
        game.Click("btnRequest");
        Assert.EndsWith("없습니다.\nandroid.permission.WRITE_EXTERNAL_STORAGE\n", game.TextOf("ContentsText"));
        game.Click("BtnYes");
        Assert.StartsWith("게임 종료", game.TextOf("ContentsText"));
        game.Click("BtnYes");

        Assert.True(game.Runtime.HasQuit);
    }

    // The queued clients answer from a thread of their own.
    private static void RunUntilItSays(HeadlessGame game, string text) => game.WaitUntil(
        () => SpinWait.SpinUntil(() => game.Says(text), millisecondsTimeout: 15), seconds: 20, what: text);

    /// <summary>
    /// Refuses permissions with WRITE in their name and grants the rest.
    /// </summary>
    private sealed class NoWriting : IPermissions
    {
        public bool IsLogging { get; set; }

        public bool IsGranted(string permission) => !permission.Contains("WRITE");

        public bool ShouldExplain(string permission) => true;

        /// <summary>
        /// The request is answered at once, but IsGranted goes on refusing, so asking again cannot
        /// change the outcome.
        /// </summary>
        public void Request(string permissions, Action<string> answer) => answer(permissions);
    }
}
