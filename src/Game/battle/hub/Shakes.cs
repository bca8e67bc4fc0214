namespace Zelvorn.Game.Battle.Hub;

/// <summary>The triggers of the animators that shake the field and the camera.</summary>
public static class Shakes
{
    public const string Little = "shake_little";
    public const string Weak = "shake_weak";
    public const string Strong = "shake";
}
