/*
 * Moves a ball 2.5 units up each fixed step, then either hands it to the first slime found within
 * reach, whose handler destroys it, or destroys it above the screen.
 */
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Devtools.Example;

namespace ZAssist;

/// <summary>Flies up until it touches a slime or leaves the screen.</summary>
public sealed class FireBall : InteractiveObject
{
    private const float Reach = 10;
    private const float ScreenTop = 110;

    internal static new readonly ZDeclaration Declared = ZDeclaration.Of<FireBall>();

    protected override void OnFixedUpdate()
    {
        Owner.LocalPosition += (0, 2.5f);
        // Slimes stand in the map's coordinates, the ball does not: with the map at -30, a ball at
        // 50 is compared as 80.
        Vec2 onMap = Owner.LocalPosition - MapContainer.container.LocalPosition;
        if (MapContainer.container.FindAll<Slime>()
            .FirstOrDefault(slime => Vec2.Distance(slime.Owner.LocalPosition, onMap) < Reach) is { } hit)
            hit.OnTriggerEnter(this);
        else if (Owner.LocalPosition.Y > ScreenTop)
            Owner.Destroy();
    }
}
