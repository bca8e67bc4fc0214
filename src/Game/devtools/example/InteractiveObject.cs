using Zelvorn.Engine;

namespace Zelvorn.Game.Devtools.Example;

/// <summary>Something in the console's example scene that hits or is hit.</summary>
public class InteractiveObject : Component
{
    public float Damage { get; set; }
}
