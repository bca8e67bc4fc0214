using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Online.Library.Popups;

/// <summary>A message of the service library. It needs no popup stack, and lives until one of its buttons is pressed.</summary>
public abstract class LibraryPopup : Component
{
    protected const string YesButton = "Panel/Buttons/BtnYes";
    protected const string NoButton = "Panel/Buttons/BtnNo";

    private const string ContentsText = "Panel/ContentsText";

    // Labels have no bold face, so the title stands out by its colour.
    private const string TitleColour = "[A92F35]";

    private string _title = "Title";
    private string _text = "Test";

    public void init() => setContentsText(_title, _text);

    /// <summary>The title above the text. Each is put in as it stands: neither is searched for the other's place.</summary>
    public void setContentsText(string _newTitle, string _newText) =>
        findChildContents<Label>(ContentsText).Text = $"{TitleColour}{_newTitle}[-]\n{_newText}";

    protected static SceneObject Create<T>(string _template, string _title, string _text, Action<T> _setDelegate)
        where T : LibraryPopup
    {
        T popup = Templates.Create(_template).Get<T>();
        (popup._title, popup._text) = (_title, _text);
        _setDelegate(popup);
        popup.init();
        return popup.Owner;
    }

    protected override void OnCreate() => setContentsBtn();

    protected abstract void setContentsBtn();

    /// <summary>
    /// Lets a button close the popup and give its answer. It closes also where nobody waits for the answer: a popup
    /// that none of its buttons can close would stay over the scene for good.
    /// </summary>
    protected void AnswerWith(string _buttonPath, Action _answer) => findChildContents<Button>(_buttonPath).Clicked += () =>
    {
        Owner.Destroy();
        _answer();
    };

    private T findChildContents<T>(string _path) where T : Component => _path.Split('/')
        .Aggregate(Owner, (parent, name) => parent.FindChild(name) ?? throw new KeyNotFoundException($"There is no {_path}."))
        .Get<T>();
}
