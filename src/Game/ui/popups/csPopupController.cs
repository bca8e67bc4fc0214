using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>Opens, orders and closes a scene's popups. Only the top one is active; with none open, back asks to quit.</summary>
public sealed partial class csPopupController : csEventListener, IPopupStack
{
    private static readonly PerRun<csPopupController> _instance = new();

    private readonly List<SceneObject> mObjectContainer = [];

    /// <summary>Popups that the player did not ask for, waiting for the stack to empty, first come first shown.</summary>
    private readonly Queue<Action> mAnnouncements = [];

    private SceneObject? mAnnounced;

    /// <summary>A new player's tutorial was announced, and it or a notice queued with it is still open or waiting.</summary>
    private bool mIsWelcoming;

    /// <summary>The top popup, or null.</summary>
    public SceneObject? mCurrentShowedObject => mObjectContainer is [.., var top] ? top : null;

    /// <summary>The battle scene's stack.</summary>
    public static csPopupController GetPopupController() =>
        _instance.Value ??= csPlayGameController.Current.mPopupController;

    public bool IsShowingPopup() => mObjectContainer.Count > 0;

    /// <summary>How many popups are open, on top or covered.</summary>
    public int OpenCount => mObjectContainer.Count;

    /// <summary>Whether an announced popup is open or waits its turn.</summary>
    public bool IsAnnouncing => mAnnouncements.Count > 0 || (mAnnounced is { } shown && mObjectContainer.Contains(shown));

    /// <summary>Whether a new player's tutorial, or a notice announced while it was open or waiting, is yet to be read.</summary>
    public bool IsWelcoming => mIsWelcoming;

    /// <summary>Whether a popup of that kind is open, on top or covered.</summary>
    public bool Holds<T>() where T : StackedPopup => mObjectContainer.Exists(static popup => popup.TryGet<T>() is not null);

    /// <summary>Pushes a new popup, which the caller then fills. It may close itself while being filled.</summary>
    public SceneObject CreatePopupDefault(string _popup)
    {
        SceneObject popup = Create(_popup, Owner);
        if (mCurrentShowedObject is { } covered)
            Cover(covered, popup);
        mObjectContainer.Add(popup);
        popup.TryGet<StackedPopup>()?.mPopupController = this;
        return popup;
    }

    /// <summary>
    /// Opens a popup that nothing the player did asked for, such as a gift's message, once no popup is open and those
    /// announced before it are closed: a start that brings several shows them one at a time.
    /// </summary>
    public void Announce(Action _open)
    {
        mAnnouncements.Enqueue(_open);
        if (!IsShowingPopup())
            OpenNextAnnouncement();
    }

    /// <summary>Announces a new player's tutorial, which the first wave waits for with the notices announced behind it.</summary>
    public void AnnounceWelcome(Action _open)
    {
        mIsWelcoming = true;
        Announce(_open);
    }

    /// <summary>
    /// Destroys a popup, wherever it lies in the stack, and shows the one that is then on top, or else the next
    /// announcement.
    /// </summary>
    public void CloseObject(SceneObject _object)
    {
        bool wasOnTop = mCurrentShowedObject == _object;
        mObjectContainer.Remove(_object);
        _object.SetActive(false);
        _object.Destroy();
        if (wasOnTop && mCurrentShowedObject is { } uncovered)
            Uncover(uncovered);
        if (!IsShowingPopup())
            OpenNextAnnouncement();
    }

    /// <summary>Closes the top popup and forgets those under it, which stay hidden until the scene ends.</summary>
    public void ClearPopup()
    {
        if (mCurrentShowedObject is not { } top)
            return;
        mObjectContainer.Clear();
        CloseObject(top);
    }

    /// <summary>Asks whether to quit; while the disk refuses the save, the question warns of what would be lost.</summary>
    public void CheckExitPopup()
    {
        if (IsShowingPopup())
            return;
        if (Exchange.CanKeep)
            Ask(Texts.QuitTitle, Texts.QuitQuestion, this, Tags.CheckExitPopup);
        else
            AskToQuitUnsaved();
    }

    /// <summary>
    /// Opens the quit question that warns of an unsaved game over whatever is open, as closing the window asks.
    /// </summary>
    /// <returns>False when it is open already: asked twice, the game quits.</returns>
    public bool AskToQuitUnsaved()
    {
        if (Holds<csPopupQuitUnsaved>())
            return false;
        Debug.Log("The quit question warns that the save cannot be written.");
        Push<csPopupQuitUnsaved>(Prefabs.PopupQuitUnsaved).ShowPopup(this);
        return true;
    }

    /// <summary>
    /// Refuses, with a word to the player, what would be given now and could not be kept while the disk refuses the save,
    /// such as a purchase, a coupon or a cloud load.
    /// </summary>
    /// <returns>True when it is refused.</returns>
    public bool RefusesWhileUnsaved()
    {
        if (Exchange.CanKeep)
            return false;
        ShowNotice(Texts.WaitsForTheSave);
        return true;
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.CheckExitPopup || !_info.IsYes())
            return;
        // The disk may have filled since the last write: only a quit that leaves the game on it goes without a warning.
        if (csDataReadWriteManager.GetInstance().WriteAndWait())
            App.Quit();
        else
            AskToQuitUnsaved();
    }

    protected override void OnBack() => CheckExitPopup();

    private void OpenNextAnnouncement()
    {
        if (!mAnnouncements.TryDequeue(out Action? open))
        {
            mIsWelcoming = false;
            return;
        }
        open();
        mAnnounced = mCurrentShowedObject;
    }

    private static SceneObject Create(string _template, SceneObject _parent) =>
        Prefabs.Create(_template, PrefabFolders.Popup).AttachTo(_parent);

    private T Push<T>(string _template) where T : class => CreatePopupDefault(_template).Get<T>();
}
