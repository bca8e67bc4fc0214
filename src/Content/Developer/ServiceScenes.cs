/*
 * Each method builds one test scene on a Workbench by adding a sample component and offering
 * buttons bound to its methods. Local functions and lambdas stand in where a button must pass an
 * argument, read the input field or log what happened. Results are otherwise left to the
 * components themselves. The backup scene depends on another one, since it fetches what the
 * services scene has stored.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Devtools.Samples;
using Zelvorn.Game.Modes.Ads;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Content.Developer;

/// <summary>The scenes that try the service library, the online services and the phone.</summary>
internal static class ServiceScenes
{
    public static void Library(Workbench bench)
    {
        ZorpUtilSample sample = bench.Add<ZorpUtilSample>();
        bench.Offer(
            "The service library's popups, and a request through each of its queued clients.",
            ("Queued", "Enciphering client", sample.requestVondraCryptTest),
            ("Generic", "Generic client",
                () => sample.ZorpHttpsObjectRequestPost(ServiceProtocol.CryptTest, ZorpUtilSample.TestRequest)),
            ("Again", "Start again", sample.showNotiPopup));
    }

    public static void Permissions(Workbench bench)
    {
        // This button carries no action, only the name that zorpsample publishes as RequestButton.
        // It is put in place before the component is added, unlike in the other scenes; keep that
        // order, and take the name from the constant.
        bench.Offer(
            "The library asks for the storage permissions. A computer has granted them already.",
            (zorpsample.RequestButton, "Request", null));
        bench.Add<zorpsample>();
    }

    public static void Services(Workbench bench)
    {
        csTestScenePemmick test = bench.Add<csTestScenePemmick>();
        // Created now, so that an interstitial is loaded by the first click.
        csMovieAdController.GetInstance();
        bench.Offer(
            "The online services, one at a time, on the test account.",
            ("SignIn", "Sign in", test.ButtonActionTest1),
            ("ListGames", "List saved games", test.ButtonActionTest2),
            ("PickGame", "Pick a saved game", test.ButtonActionTest3),
            ("OpenGame", "Open the saved game", test.ButtonActionTest4),
            ("Achievements", "Show achievements", test.ButtonAction5),
            ("Unlock", "Unlock them all", test.ButtonAction6),
            ("Push", "Local push", Push),
            ("BackUp", "Back up a test save", test.ButtonAction_SaveTest),
            ("Echo", "Echo request", test.ButtonAction_TestRequest),
            ("Ad", "Interstitial", test.ButtonAction_ShowAdmob));

        void Push()
        {
            // The log line confirms only that the call returned, not that a notification appeared.
            test.ButtonActionLocalPush();
            Debug.Log("A notification was asked for.");
        }
    }

    /// <summary>
    /// The component is added while the arguments are evaluated, so it exists before Offer makes
    /// the button that calls it.
    /// </summary>
    public static void Restore(Workbench bench) => bench.Offer(
        "Fetches the test account's backup, which SceneTestServices makes.",
        ("Load", "Fetch the backup", bench.Add<csTestLoadUserData>().LoadData));

    public static void PermissionHook(Workbench bench) => bench.Offer(
        "The game's own permission hook, which no build answers.",
        ("Check", "Check permission", bench.Add<csTestPermission>().ButtonActionPermission));

    public static void Cipher(Workbench bench)
    {
        TextInput input = bench.Exhibit(110).TextField("Input", "", Vec2.Zero, 580);
        input.Value = "Zelvorn";
        csTestWebScripts test = bench.Add<csTestWebScripts>();
        bench.Offer(
            "The save's cipher, a number in the test save, and the phone's banner hook.",
            ("Encipher", "Encipher the text", () => test.StringChangeTEST(input.Value)),
            ("Save", "Count up and save", CountUp),
            ("Load", "Load", test.ButtonActionLoad),
            ("Banner", "Banner", test.ButtonActionBanner));

        // Saving comes first, then the value is read back from the store under its key, so the log
        // shows what was stored and not what the component holds in memory.
        void CountUp()
        {
            test.ButtonActionSave();
            Debug.Log($"{StoreKeys.TestKey} = {Saved.Text(StoreKeys.TestKey)}");
        }
    }
}
