using ZAssist;
using Zelvorn.Engine;

namespace Zelvorn.Game.Devtools.Example;

/// <summary>Something in the console's example scene that hits or is hit.</summary>
public class InteractiveObject : Component
{
    internal static readonly ZDeclaration Declared = ZDeclaration.Of<InteractiveObject>()
        .Property(nameof(Damage), hitter => hitter.Damage, (hitter, damage) => hitter.Damage = damage);

    public float Damage { get; set; }
}
