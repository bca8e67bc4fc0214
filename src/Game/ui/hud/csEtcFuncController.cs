using System;
using Zelvorn.Engine;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>Angles and ellipses.</summary>
public static class csEtcFuncController
{
    public static float DegreeToRadian(float _degree) => float.DegreesToRadians(_degree);

    /// <summary>The point at an angle on the ellipse with these radii and this centre.</summary>
    public static Vec2 GetCirclePos(float _degree, float _wradius, float _hradius, float _cx, float _cy)
    {
        var (sin, cos) = MathF.SinCos(DegreeToRadian(_degree));
        return (cos * _wradius + _cx, sin * _hradius + _cy);
    }
}
