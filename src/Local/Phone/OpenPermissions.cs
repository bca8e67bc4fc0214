using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Phone;

/// <summary>On a computer the game needs no permission, so it has them all.</summary>
internal sealed class OpenPermissions : IPermissions
{
    public bool IsLogging { get; set; }

    public bool IsGranted(string permission) => true;

    public bool ShouldExplain(string permission) => false;

    public void Request(string permissions, Action<string> answer) => App.AtFrameEnd(() => answer(""));
}
