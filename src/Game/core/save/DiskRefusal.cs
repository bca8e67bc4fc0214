namespace Zelvorn.Game.Core.Save;

/// <summary>What stands in the way of writing the save, as far as the system tells.</summary>
public enum DiskRefusal
{
    /// <summary>No write has been refused yet, or the system gave a reason of another kind.</summary>
    Unknown,

    /// <summary>The disk, or the player's share of it, is full.</summary>
    Full,

    /// <summary>The folder, or the whole disk, allows reading only.</summary>
    ReadOnly,

    /// <summary>The folder is not there, as when the drive that held it was unplugged.</summary>
    Gone,
}
