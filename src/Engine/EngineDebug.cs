using System.Collections.Concurrent;
using System.Diagnostics;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Engine;

/// <summary>Aids for a developer at work. Unless the developer tools are on, none of them does anything.</summary>
public static class EngineDebug
{
    private const float OnTop = float.MaxValue;
    private const float LineWidth = 2 / Screen.UnitsPerWorldUnit;

    private static readonly PerRun<ErrorConsole> console = new();

    /// <summary>Whether errors are listed on screen as they happen.</summary>
    public static bool IsConsoleVisible
    {
        get => console.Value is { Owner.IsActive: true };
        set
        {
            if (value && App.IsDeveloper)
                console.Value ??= new SceneObject("ErrorConsole") { Depth = OnTop }.KeepAcrossScenes().Add<ErrorConsole>();
            console.Value?.Owner.SetActive(value);
        }
    }

    public static void ClearConsole() => console.Value?.Clear();

    /// <summary>Stops in the debugger, if one is attached.</summary>
    public static void Break()
    {
        if (App.IsDeveloper && Debugger.IsAttached)
            Debugger.Break();
    }

    /// <summary>Shows a line between two points of the world for some seconds, and for at least one frame.</summary>
    public static void DrawLine(Vec2 start, Vec2 end, Color color, float seconds, bool isOnTop)
    {
        if (!App.IsDeveloper)
            return;
        var line = new SceneObject("DebugLine") { LocalPosition = (start + end) / 2, Rotation = (end - start).ToDegrees() };
        line.Depth = isOnTop ? OnTop : 0;
        Sprite sprite = line.Add<Sprite>();
        (sprite.Picture, sprite.Size, sprite.Color) = (Picture.Solid, (Vec2.Distance(start, end), LineWidth), color);
        sprite.CallAfter(seconds + Clock.DeltaTime, line.Destroy);
    }

    private sealed class ErrorConsole : Component
    {
        private readonly ConcurrentQueue<string> arrived = new();
        private Label label = null!;

        public void Clear() => label.Text = "";

        protected override void OnCreate()
        {
            Owner.LocalScale = Vec2.One / Screen.UnitsPerWorldUnit;
            label = Owner.Add<Label>();
            (label.Box, label.Color, label.Outline, label.IsMarkedUp) = (Screen.Size, Color.Rgb(0xFF5040), 2, false);
            EngineLog.Received += entry =>
            {
                if (entry.IsFault || entry.Kind == LogKind.Error)
                    arrived.Enqueue(entry.Message);
            };
        }

        protected override void OnUpdate()
        {
            while (arrived.TryDequeue(out string? message))
                label.Text += message + "\n";
        }
    }
}
