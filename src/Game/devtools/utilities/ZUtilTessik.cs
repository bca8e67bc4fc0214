using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Z;

/// <summary>The project's name and the console's double click.</summary>
public static class ZUtilTessik
{
    private static readonly PerRun<Click> _lastClick = new();
    private static readonly PerRun<Click> _lastClickInRect = new();

    /// <summary>The name of the folder that holds the game's resources folder.</summary>
    public static string GetProjectName() => GetProjectName(App.Service<ResourceFolder>().Root);

    public static string GetProjectName(string _dataPath) => _dataPath.Split('/', '\\') is [.., string name, _] ? name : "";

    /// <summary>True when the previous call came soon enough and near enough.</summary>
    public static bool CheckGUIDoubleClick(Vec2 _mousePosition, float _threshold, float _limitTime) =>
        Follows(_lastClick, _mousePosition, _limitTime) is { } previous && Vec2.Distance(previous, _mousePosition) < _threshold;

    /// <summary>True when the previous call came soon enough, and both lie in a rectangle.</summary>
    public static bool CheckGUIDoubleClickWithRect(Vec2 _mousePosition, Rect _rect, float _limitTime) =>
        Follows(_lastClickInRect, _mousePosition, _limitTime) is { } previous
            && _rect.Contains(previous) && _rect.Contains(_mousePosition);

    /// <summary>Remembers a click, and gives the position of the one before if that was recent.</summary>
    private static Vec2? Follows(PerRun<Click> _last, Vec2 _position, float _limitTime)
    {
        Click? previous = _last.Value;
        _last.Value = new Click(_position, Clock.RealTime);
        return previous is not null && Clock.RealTime - previous.Time < _limitTime ? previous.Position : null;
    }

    private sealed record Click(Vec2 Position, double Time);
}
