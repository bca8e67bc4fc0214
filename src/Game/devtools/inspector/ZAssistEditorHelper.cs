using System;
using Zelvorn.Engine;

namespace ZAssist;

/// <summary>An object that waits to be shown in an inspector.</summary>
public sealed record ZInstanceReadyItem(object instance, string alias);

/// <summary>What the inspector shows as a plain value, and what an authoring tool may ask of the console.</summary>
public static class ZAssistEditorHelper
{
    private static readonly PerRun<Requests> _requests = new();

    /// <summary>The game always runs by itself, never inside an editor.</summary>
    public static bool isEditorMode => false;

    public static Requests requests => _requests.Value ??= new Requests();

    public static bool isBasicType(Type _type) => isEditableType(_type) || _type.IsEnum;

    public static bool isEditableType(Type _type) =>
        _type == typeof(string) || _type == typeof(int) || _type == typeof(float) || _type == typeof(bool);

    public sealed class Requests
    {
        public bool isEditorConsoleNeedRepaint;
        public ZInstanceReadyItem? instanceWindowReady;
        public bool staticWatchWindowReady;
    }
}
