/*
 * Maps points between an object's own space and the world by chaining local matrices up through
 * the parents. Nothing is cached, so a change to any ancestor shows at the next read.
 * SetLocalMatrix goes the other way and splits a matrix into position, scale and rotation.
 */
using System;
using System.Numerics;

namespace Zelvorn.Engine;

public sealed partial class SceneObject
{
    public Vec2 LocalPosition { get; set; }

    /// <summary>A negative factor mirrors.</summary>
    public Vec2 LocalScale { get; set; } = Vec2.One;

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set; }

    /// <summary>The position in world units.</summary>
    public Vec2 Position
    {
        get => parent!.ToWorld(LocalPosition);
        set => LocalPosition = parent!.ToLocal(value);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            (float sin, float cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            (float x, float y) = LocalScale;
            return new Matrix3x2(x * cos, x * sin, -y * sin, y * cos, LocalPosition.X, LocalPosition.Y);
        }
    }

    /// <summary>
    /// Points are row vectors, so the left factor, the object's own matrix, applies first.
    /// </summary>
    public Matrix3x2 WorldMatrix => parent is null ? Matrix3x2.Identity : LocalMatrix * parent.WorldMatrix;

    public Vec2 ToWorld(Vec2 localPoint) => localPoint.Transformed(WorldMatrix);

    /// <summary>
    /// A zero scale here or above leaves no inverse; every point then maps to the origin.
    /// </summary>
    public Vec2 ToLocal(Vec2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse) ? worldPoint.Transformed(inverse) : Vec2.Zero;

    private void SetLocalMatrix(Matrix3x2 matrix)
    {
        // A mirror is always told as a negative x scale.
        float mirror = matrix.GetDeterminant() < 0 ? -1 : 1;
        // Taking the mirror out before the angle is measured keeps scale and rotation consistent:
        // scale (1, -1) at 0 degrees comes back as (-1, 1) turned by half a circle, which is the
        // same matrix.
        Vec2 xAxis = new Vec2(matrix.M11, matrix.M12) * mirror;
        LocalPosition = new Vec2(matrix.M31, matrix.M32);
        LocalScale = new Vec2(xAxis.Length * mirror, new Vec2(matrix.M21, matrix.M22).Length);
        Rotation = xAxis.ToDegrees();
    }
}
