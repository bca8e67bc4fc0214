namespace Zelvorn.Sounds;

/// <summary>
/// A sound's place in the mix, in dB below full scale. The game plays every file at full volume, so the balance is
/// set here. The ceilings of the music, a skill and three frequent effects add up to less than full scale.
/// </summary>
/// <param name="Loudness">What its loudest tenth of a second is brought to.</param>
/// <param name="Ceiling">What no sample may exceed.</param>
internal readonly record struct Level(double Loudness, double Ceiling)
{
    public static readonly Level Music = new(-23, -12);

    /// <summary>Heard several times a second for hours.</summary>
    public static readonly Level Faint = new(-33, -21);

    /// <summary>Heard every second or so.</summary>
    public static readonly Level Soft = new(-28, -17);

    /// <summary>Skills and rewards, which stand just above the music.</summary>
    public static readonly Level Clear = new(-23, -13);

    /// <summary>The rare moments that take over the screen.</summary>
    public static readonly Level Grand = new(-19, -10);
}
