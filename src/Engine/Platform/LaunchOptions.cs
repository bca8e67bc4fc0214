namespace Zelvorn.Engine.Platform;

/// <param name="DataFolder">An existing, writable folder for everything that outlives the process.</param>
/// <param name="IsDeveloper">Whether the developer tools are on.</param>
public sealed record LaunchOptions(string DataFolder, bool IsDeveloper = false);
