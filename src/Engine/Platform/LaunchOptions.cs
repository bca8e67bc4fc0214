namespace Zelvorn.Engine.Platform;

/// <param name="DataFolder">An existing, writable folder for everything that outlives the process.</param>
/// <param name="IsDeveloper">Whether the developer tools are on.</param>
/// <param name="IsTest">Whether the run uses the developers' test account in place of the player's.</param>
public sealed record LaunchOptions(string DataFolder, bool IsDeveloper = false, bool IsTest = false);
