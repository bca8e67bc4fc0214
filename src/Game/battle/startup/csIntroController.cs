/*
 * Carries the player from launch to the title scene. OnStart prepares the sound and the store,
 * asks the device for its country and then begins polling the saved country code. Once the poll
 * finds a text, NextStep plays the splash movie or skips it, and both ways end in MoveScene.
 * CheckLoadLanguageComplete polls the saved language in the same manner but goes to the title
 * without a movie.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Accounts;
using Zelvorn.Game.Online.Phone;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Settings;

namespace Zelvorn.Game.Battle.Startup;

/// <summary>The first scene: it waits for the player's country, plays the splash and goes on to the title.</summary>
public sealed class csIntroController : csEventListener
{
    private const string DefaultCountry = "KR";
    private const float PollSeconds = 0.1f;

    public static void MoveScene()
    {
        csGlimboAccountManager.GetInstance();
        LO.GetInstance();
        Scenes.Load(SceneNames.Title);
    }

    public void CheckLoadLanguageCompleteFix()
    {
        // Null means that Poll has already scheduled this method again, so there is nothing left
        // to do in this round.
        if (Poll(StoreKeys.CountryCode, CheckLoadLanguageCompleteFix) is not { } country)
            return;
        Debug.Log("CheckLoadLanguageCompleteFix Language : " + country);
        NextStep();
    }

    public void CheckLoadLanguageComplete()
    {
        if (Poll(StoreKeys.Language, CheckLoadLanguageComplete) is not { } language)
            return;
        Debug.Log("Language : " + language);
        MoveScene();
    }

    public void NextStep()
    {
        // The movie belongs to the Google build; for other markets the title loads at once.
        if (csStaticGameSetting.BUILD_MARKET_TYPE == MarketTypes.Google)
            PlayVideo(Prefabs.IntroMovie);
        else
            MoveScene();
    }

    public void PlayVideo(string _videoPath) => StartRoutine(PlayMovie(_videoPath));

    protected override void OnStart()
    {
        // Stored before the device is asked, so that the default cannot overwrite an answer. It
        // also gives the first poll a value to find when nothing else has written one.
        Saved.Set(StoreKeys.CountryCode, DefaultCountry);
        csSettingPopupController.ApplySoundOption();
        csGlimboInAppManager.GetInstance();
        csAndroidPlugInManager.GetInstance().GetNativeCountryCode();
        CallAfter(PollSeconds, CheckLoadLanguageCompleteFix);
    }

    /// <summary>The stored value; while there is none, null, and the question is asked again shortly.</summary>
    private string? Poll(string _key, Action _again)
    {
        string value = Saved.Text(_key);
        Debug.Log("Language : " + value);
        if (value != "")
            return value;
        // There is no limit on the rounds: the question comes back every 0.1 seconds for as long
        // as the stored text is empty.
        CallAfter(PollSeconds, _again);
        return null;
    }

    private IEnumerator<Wait> PlayMovie(string _videoPath)
    {
        SceneObject movie = Prefabs.Create(_videoPath, PrefabFolders.Etc).AttachTo(Owner);
        // The movie ends by itself or by a tap. The touch has to begin during the wait, so a
        // finger already resting on the screen does not skip it, and with no touch at all the
        // comparison is false.
        yield return Wait.Until(() => movie.IsDestroyed || Input.Touch?.Phase == TouchPhase.Began);
        yield return Wait.EndOfFrame;
        MoveScene();
    }
}
