namespace Zelvorn.Game.Core.Names;

// What the player is told while the disk refuses the save.
public static partial class Texts
{
    /// <summary>The banner over the field.</summary>
    public const string SaveRefused = "language_key_3640";

    /// <summary>The quit question's warning.</summary>
    public const string QuitUnsaved = "language_key_3641";

    public const string TryAgain = "language_key_3642";
    public const string QuitAnyway = "language_key_3643";
    /// <summary>What a try again that failed says, by what stands in the way.</summary>
    public const string StillUnsavedDiskFull = "language_key_3644";
    public const string StillUnsavedReadOnly = "language_key_3647";
    public const string StillUnsavedFolderGone = "language_key_3648";
    public const string StillUnsaved = "language_key_3649";
    public const string SavedBeforeQuitting = "language_key_3645";

    /// <summary>Refuses a purchase, a coupon or a cloud load, whose goods could not be kept.</summary>
    public const string WaitsForTheSave = "language_key_3646";
}
