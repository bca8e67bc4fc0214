namespace Zelvorn.Game.Battle.Soldiers;

/// <summary>The ids in the formation's buff set. Each carries the number of the skill method that sets it.</summary>
public static class PartyBuffs
{
    /// <summary>Ten points more critical chance for every soldier's plain hit.</summary>
    public const string Critical = "BUFF_0018";

    /// <summary>A tenth off the attack interval.</summary>
    public const string Speed = "BUFF_0021";

    /// <summary>Plain hits deal half as much again.</summary>
    public const string Power = "BUFF_0026";

    /// <summary>A look only: the pact itself is a mode of the hero.</summary>
    public const string BloodPact = "BUFF_0028";

    /// <summary>Half off the attack interval.</summary>
    public const string Haste = "BUFF_0032";

    public const string DoubleGold = "BUFF_0035";
}
