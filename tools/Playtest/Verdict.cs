namespace Zelvorn.Playtest;

/// <param name="IsSound">False when a fault was found.</param>
/// <param name="Figures">What is printed as the closing line of JSON.</param>
public sealed record Verdict(bool IsSound, object Figures);
