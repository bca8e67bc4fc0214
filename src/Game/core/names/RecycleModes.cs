namespace Zelvorn.Game.Core.Names;

/// <summary>The values of <see cref="StoreKeys.RecycleMode"/>. All but the first also reset the avatar level.</summary>
public static class RecycleModes
{
    public const string Normal = "NORMAL";
    public const string Super = "SUPER";
    public const string Abyss = "ABYSS";
}
