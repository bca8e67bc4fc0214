namespace Zelvorn.Game.Core.Names;

/// <summary>The two kinds of equipment, as their store keys spell them.</summary>
public static class EquipTypes
{
    public const string Weapon = "Weapon";
    public const string Shield = "Shield";
}
