using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>Opens, orders and closes a scene's popups. Only the top one is active; with none open, back asks to quit.</summary>
public sealed partial class csPopupController : csEventListener
{
    private static readonly PerRun<csPopupController> _instance = new();

    private readonly List<SceneObject> mObjectContainer = [];

    /// <summary>The top popup, or null.</summary>
    public SceneObject? mCurrentShowedObject => mObjectContainer is [.., var top] ? top : null;

    /// <summary>The battle scene's stack.</summary>
    public static csPopupController GetPopupController() =>
        _instance.Value ??= csPlayGameController.Current.mPopupController;

    public bool IsShowingPopup() => mObjectContainer.Count > 0;

    /// <summary>Whether a popup of that kind is open, on top or covered.</summary>
    public bool Holds<T>() where T : StackedPopup => mObjectContainer.Exists(static popup => popup.TryGet<T>() is not null);

    /// <summary>Pushes a new popup, which the caller then fills. It may close itself while being filled.</summary>
    public SceneObject CreatePopupDefault(string _popup)
    {
        SceneObject popup = Create(_popup, Owner);
        mCurrentShowedObject?.SetActive(false);
        mObjectContainer.Add(popup);
        popup.TryGet<StackedPopup>()?.mPopupController = this;
        Audio.Play(Sounds.PopupOpen);
        return popup;
    }

    /// <summary>Destroys a popup, wherever it lies in the stack, and shows the one that is then on top.</summary>
    public void CloseObject(SceneObject _object)
    {
        mObjectContainer.Remove(_object);
        _object.SetActive(false);
        _object.Destroy();
        mCurrentShowedObject?.SetActive(true);
    }

    /// <summary>Closes the top popup and forgets those under it, which stay hidden until the scene ends.</summary>
    public void ClearPopup()
    {
        if (mCurrentShowedObject is not { } top)
            return;
        mObjectContainer.Clear();
        CloseObject(top);
    }

    public void CheckExitPopup()
    {
        if (!IsShowingPopup())
            Ask(Texts.QuitTitle, Texts.QuitQuestion, this, Tags.CheckExitPopup);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag != Tags.CheckExitPopup || !_info.IsYes())
            return;
        Saved.WriteFile();
        App.Quit();
    }

    protected override void OnBack() => CheckExitPopup();

    private static SceneObject Create(string _template, SceneObject _parent) =>
        Prefabs.Create(_template, PrefabFolders.Popup).AttachTo(_parent);

    private T Push<T>(string _template) where T : class => CreatePopupDefault(_template).Get<T>();
}
