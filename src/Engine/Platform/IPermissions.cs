using System;

namespace Zelvorn.Engine.Platform;

/// <summary>The rights that the player grants to the application.</summary>
public interface IPermissions
{
    bool IsLogging { get; set; }

    bool IsGranted(string permission);

    /// <summary>Whether the system recommends explaining a permission before asking for it.</summary>
    bool ShouldExplain(string permission);

    /// <summary>Asks for permissions joined by ","; the answer is the refused ones in the same form.</summary>
    void Request(string permissions, Action<string> answer);
}
