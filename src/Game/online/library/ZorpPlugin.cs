using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Online.Library;

/// <summary>The library's bridge to the phone's permissions. One request is pending at a time.</summary>
public sealed class ZorpPlugin : Component
{
    private const char Separator = ',';

    private static readonly PerRun<ZorpPlugin> _instance = new();

    private IPermissions? pluginObj;
    private RequestPermissionResult? _requestResultDelegate;

    /// <param name="_failPermission">The refused permissions; null on success.</param>
    public delegate void RequestPermissionResult(bool _success, List<string>? _failPermission);

    public static ZorpPlugin instance => _instance.FindOrCreate("ZorpPlugin", plugin => plugin.init());

    private IPermissions androidPermissionGrant => pluginObj ?? throw new InvalidOperationException("The plug-in is not bound.");

    public void init() => pluginObj ??= App.Service<IPermissions>();

    /// <summary>Has an effect only before the bridge is bound.</summary>
    public void setPluginDebug(bool _debug)
    {
        if (pluginObj is null)
            App.Service<IPermissions>().IsLogging = _debug;
    }

    public bool checkPermission(string _permissionName) => androidPermissionGrant.IsGranted(_permissionName);

    public bool shouldShowRequestPermissionRationale(string _permissionName) =>
        androidPermissionGrant.ShouldExplain(_permissionName);

    /// <summary>The callback replaces that of a request which is still pending.</summary>
    public void requestPermission(IEnumerable<string> _permissionNames, RequestPermissionResult? _resultDelegate)
    {
        _requestResultDelegate = _resultDelegate;
        androidPermissionGrant.Request(string.Join(Separator, _permissionNames), onRequestPermission);
    }

    /// <param name="_result">The refused permissions joined by commas.</param>
    public void onRequestPermission(string? _result)
    {
        // Cleared first: the callback may well ask again.
        var pending = _requestResultDelegate;
        _requestResultDelegate = null;
        if (string.IsNullOrEmpty(_result))
            pending?.Invoke(true, null);
        else
            pending?.Invoke(false, [.. _result.Split(Separator)]);
    }
}
