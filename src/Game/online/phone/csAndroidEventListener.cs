/*
 * Registers with the phone service on start, then turns each text it is sent into a saved setting,
 * a change of scene, a popup or the end of the game. A permission result either leads out of the
 * title or opens the denied popup through the start controller.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Online.Phone;

/// <summary>Receives the messages of the phone's side, from the scene that holds it on.</summary>
public sealed class csAndroidEventListener : Component, IPhoneListener
{
    private const float QuitDelay = 0.1f;
    private const string StartWithoutStory = "type_1";

    public void Result_Recommand_Popup(string _result)
    {
        if (_result == Saved.Yes)
            CallAfter(QuitDelay, InvokeQuit);
    }

    public void LanguageCode(string _languageCode) => Saved.Set(StoreKeys.Language, _languageCode);

    public void NativeCountryCode(string _languageCode) => Saved.Set(StoreKeys.CountryCode, _languageCode);

    /// <summary>
    /// The result of the permission check at start: "TRUE", "FALSE", or "SETTING" when only the settings can grant
    /// it.
    /// </summary>
    public void PermissionResult(string _result)
    {
        Debug.Log($"{Owner.Name} PermissionResult {_result}");
        // The match is exact: any other text, "true" included, is only logged and the player stays
        // where he is.
        switch (_result)
        {
            case "TRUE":
                LeaveTitle();
                break;
            case "FALSE":
                ShowDenied("");
                break;
            case Tags.PermissionSetting:
                ShowDenied(Tags.PermissionSetting);
                break;
        }
    }

    protected override void OnStart()
    {
        // Without this the object would go with the title scene, and later messages would find no
        // listener.
        Owner.KeepAcrossScenes();
        App.Service<IPhone>().Connect(this);
    }

    private static void LeaveTitle()
    {
        // A save whose start type is "type_1" goes straight to battle, and its intro flag stays as
        // it was.
        if (Saved.Text(StoreKeys.StartType) == StartWithoutStory || Saved.Flag(StoreKeys.IntroShown))
        {
            Scenes.Load(SceneNames.Battle);
            return;
        }
        Saved.SetFlag(StoreKeys.IntroShown);
        // Written before the story loads, so that a kill during it does not bring it back.
        Saved.WriteFile();
        Scenes.Load(SceneNames.Story);
    }

    private static void ShowDenied(string _tag) => SceneObject.Find(ObjectNames.StartGameController)
        ?.Get<csStartGameController>().mPopupController.ShowPermissionDeniedPopup(_tag);

    private void InvokeQuit()
    {
        App.Quit();
        Debug.Log("Application.Quit");
    }
}
