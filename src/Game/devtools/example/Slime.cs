/*
 * Gives a slime its health and its two ways to end: a fire ball calls OnTriggerEnter, which lowers
 * HP, or the map carries it below the screen. Both lead to Die, where Enabled marks whether it has
 * already died.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Example;

namespace ZAssist;

/// <summary>Rides down with the map until it is shot or leaves the screen.</summary>
public sealed class Slime : InteractiveObject
{
    private const float ScreenBottom = -100;

    internal static new readonly ZDeclaration Declared = ZDeclaration.Of<Slime>()
        .Property(nameof(HP), slime => slime.HP, (slime, health) => slime.HP = health)
        .Property(nameof(DeadAction), slime => slime.DeadAction);

    /// <summary>
    /// The starting 2 goes straight to the backing field without running the setter. Later writes,
    /// the console's too, kill at zero or below; with damage 1 that takes two hits.
    /// </summary>
    public float HP
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Die();
        }
    } = 2;

    public Action? DeadAction { get; set; }

    public void OnTriggerEnter(InteractiveObject _other)
    {
        Debug.Log(LogCategory.InGame, $"{Owner.Name} <color=yellow>Hit</color>   damage : {_other.Damage.ToText()}");
        HP -= _other.Damage;
        _other.Enabled = false;
        _other.Owner.Destroy();
    }

    protected override void OnFixedUpdate()
    {
        // The slime's own position is on the map, so the map's is added to get its height on
        // screen.
        if (Owner.LocalPosition.Y + MapContainer.container.LocalPosition.Y < ScreenBottom)
            Die();
    }

    private void Die()
    {
        // Lets the rest run once only, so DeadAction is not called again by another write to HP.
        if (!Enabled)
            return;
        Enabled = false;
        Debug.Log(LogCategory.InGame, Owner.Name + " <color=red>Dead</color>");
        DeadAction?.Invoke();
        Owner.Destroy();
    }
}
