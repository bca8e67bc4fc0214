/*
 * Runs the storage permission dialogue through ZorpPlugin. OnCreate fetches the plug-in and then
 * hooks the button, whose click starts the parameterless requestPermission. That method collects
 * the missing permissions and either reports success at once, explains them in a popup that leads
 * on to the request, or requests them directly. Both the shortcut and the plug-in's answer end in
 * onRequestPermissionResult, which offers to quit after a refusal.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Library;
using Zorp;

namespace Zelvorn.Game.Devtools.Samples;

#pragma warning disable CS8981 // The library's own name for this sample is all in lower case.

/// <summary>Asks for the storage permissions, explains them if advised to, and quits when they are refused.</summary>
public sealed class zorpsample : Component
{
    public const string RequestButton = "btnRequest";

    private static readonly string[] _permissionNames =
        ["android.permission.READ_EXTERNAL_STORAGE", "android.permission.WRITE_EXTERNAL_STORAGE"];

    private ZorpPlugin _zorpPlugin = null!;

    public void requestPermission()
    {
        List<string> missing = checkPermission(_permissionNames);
        if (missing.Count == 0)
        {
            onRequestPermissionResult(true, null);
        }
        else if (getNeedDescriptionPermission(missing).Count is > 0 and int count)
        {
            Debug.Log("need description count for permission:  " + count.ToText());
            showPermissionDescription(missing);
        }
        else
        {
            requestPermission(missing);
        }
    }

    /// <returns>Those that are not granted.</returns>
    public List<string> checkPermission(IEnumerable<string> _names)
    {
        List<string> missing = [.. _names.Where(name => !_zorpPlugin.checkPermission(name))];
        missing.ForEach(name => Debug.Log("need permission : " + name));
        return missing;
    }

    public List<string> getNeedDescriptionPermission(List<string> _names) =>
        _names.FindAll(_zorpPlugin.shouldShowRequestPermissionRationale);

    public void showPermissionDescription(List<string> _names)
    {
        string text = _names.Count == 0
            ? "설명이 필요한 기능이 없습니다."
            : "게임 저장을 위해서 아래기능을 꼭 허용해야합니다.\n허용하지 않으면 게임을 진행 할 수없습니다.\n"
                + string.Concat(_names.Select(name => name + "\n"));
        NotiPopup.create("안드로이드 권한 요구", text, () => requestPermission(_names));
    }

    /// <summary>
    /// An empty list is only logged; the plug-in is not asked and no result follows.
    /// </summary>
    public void requestPermission(List<string> _names)
    {
        if (_names.Count == 0)
            Debug.Log("is not request permission ");
        else
            _zorpPlugin.requestPermission(_names, onRequestPermissionResult);
    }

    public void onRequestPermissionResult(bool _success, List<string>? _failPermission)
    {
        Debug.Log("requestPermission() " + _success);
        if (!_success)
            showGameNotiQuit();
    }

    public void showGameNotiQuit() => NotiPopup.create(
        "게임 종료",
        "게임 진행에 필요한 권한이 거부되었습니다.\n어플리케이션 관리자에서 권한을 허가해주세요.\n게임을 종료합니다.",
        App.Quit);

    protected override void OnCreate()
    {
        // Must be set before the button is hooked, since a click uses the plug-in at once.
        _zorpPlugin = ZorpPlugin.instance;
        _zorpPlugin.setPluginDebug(false);
        initUi();
    }

    /// <summary>
    /// The scene must already hold an object of this name with a Button; a missing object fails
    /// here with a null reference.
    /// </summary>
    private void initUi() => SceneObject.Find(RequestButton)!.Get<Button>().Clicked += requestPermission;
}
