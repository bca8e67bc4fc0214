using System.Numerics;

namespace Zelvorn.Engine.Rendering;

/// <summary>Looks at the world from its object's position. A scene without one is seen from the origin at size 1.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera> main = new();

    /// <summary>The camera enabled last, if it still runs.</summary>
    public static Camera? Main => main.Value is { IsRunning: true } camera ? camera : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 1;

    public static Matrix3x2 WorldToScreenMatrix => Main is { } camera
        ? Matrix3x2.CreateTranslation(-camera.Owner.Position.X, -camera.Owner.Position.Y)
            * Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit / camera.Size)
        : Matrix3x2.CreateScale(Screen.UnitsPerWorldUnit);

    public static Vec2 WorldToScreen(Vec2 worldPoint) => worldPoint.Transformed(WorldToScreenMatrix);

    public static Vec2 ScreenToWorld(Vec2 screenPoint) =>
        Matrix3x2.Invert(WorldToScreenMatrix, out Matrix3x2 inverse) ? screenPoint.Transformed(inverse) : Vec2.Zero;

    protected override void OnEnable() => main.Value = this;
}
