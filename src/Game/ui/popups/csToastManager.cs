using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Game.Ui.Popups;

/// <summary>Shows a line of text through the operating system's own toast.</summary>
public sealed class csToastManager
{
    private static readonly PerRun<csToastManager> _instance = new();

    private readonly IPhone javaObject = App.Service<IPhone>();

    public static csToastManager GetInstance() => _instance.Value ??= new csToastManager();

    public void ShowMessage(string _message) => javaObject.ToastMessageCall(_message);
}
