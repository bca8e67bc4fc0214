using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.Phone;

/// <summary>The phone's side. Its only message is the system's region, by which the title scene asks for consent.</summary>
internal sealed class LocalPhone(IDevice device) : IPhone
{
    // At the frame's end, so that it comes after the intro has stored its default.
    public void Connect(IPhoneListener listener)
    {
        if (device.Culture.Name.Split('-').Skip(1).FirstOrDefault(IsCountry) is { } country)
            App.AtFrameEnd(() => listener.NativeCountryCode(country));
    }

    public void ToastMessageCall(string message) => EngineLog.Info($"System toast: {message}");

    private static bool IsCountry(string part) => part.Length == 2 && part.All(char.IsAsciiLetterUpper);
}
