namespace Zelvorn.Tables.Sheets;

/// <summary>How a soldier fights. Damage and health are factors on those of its grade.</summary>
/// <param name="Speed">Attacks a second.</param>
/// <param name="Critical">Percent at level 1; every level adds a fifth of it.</param>
sealed record Build(double Speed, double Damage, double Health, double Critical)
{
    public static readonly Build
        Fighter = new(Speed: 1, Damage: 1.1, Health: 1, Critical: 2),
        Striker = new(Speed: 1.6, Damage: 1.1, Health: 0.7, Critical: 3),
        Bruiser = new(Speed: 0.6, Damage: 1.3, Health: 1.2, Critical: 1.5),
        Guardian = new(Speed: 0.8, Damage: 0.8, Health: 2, Critical: 1),
        Caster = new(Speed: 0.8, Damage: 1, Health: 0.8, Critical: 2.5),
        Helper = new(Speed: 1, Damage: 0.7, Health: 1.4, Critical: 1);
}
