using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

// The engine's own debugging aids, under the same roof as the log.
public static partial class Debug
{
    public static bool developerConsoleVisible
    {
        get => EngineDebug.IsConsoleVisible;
        set => EngineDebug.IsConsoleVisible = value;
    }

    public static bool isDebugBuild => App.IsDeveloper;

    public static void Break() => EngineDebug.Break();

    public static void DebugBreak() => EngineDebug.Break();

    public static void ClearDeveloperConsole() => EngineDebug.ClearConsole();

    /// <param name="_depthTest">Lets objects of a greater depth hide the line.</param>
    public static void DrawLine(Vec2 _start, Vec2 _end, Color? _color = null, float _duration = 0, bool _depthTest = true) =>
        EngineDebug.DrawLine(_start, _end, _color ?? Color.White, _duration, isOnTop: !_depthTest);

    public static void DrawRay(Vec2 _start, Vec2 _direction, Color? _color = null, float _duration = 0, bool _depthTest = true) =>
        DrawLine(_start, _start + _direction, _color, _duration, _depthTest);
}
