namespace Zelvorn.Engine.Platform;

/// <summary>The messages that the phone's side may send, each with one text.</summary>
public interface IPhoneListener
{
    void Result_Recommand_Popup(string result);
    void LanguageCode(string languageCode);
    void NativeCountryCode(string countryCode);
    void PermissionResult(string result);
}

/// <summary>The native side of the application.</summary>
public interface IPhone
{
    /// <summary>Messages arrive on the main thread, after this has returned.</summary>
    void Connect(IPhoneListener listener);

    /// <summary>Shows a short text in the system's own style.</summary>
    void ToastMessageCall(string message);
}
