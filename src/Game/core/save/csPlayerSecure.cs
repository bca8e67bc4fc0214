namespace Zelvorn.Game.Core.Save;

/// <summary>The one door to the player's state as text. Empty text means absent.</summary>
public sealed class csPlayerSecure
{
    // It holds no state, so every launch may share it.
    private static readonly csPlayerSecure _instance = new();

    private csPlayerSecure() { }

    public static csPlayerSecure GetInstance() => _instance;

    public string GetString(string _key) => csDataReadWriteManager.GetInstance().GetStringData(_key);

    public void SetString(string _key, string _value) => csDataReadWriteManager.GetInstance().SetStringData(_key, _value);

    /// <summary>Does nothing: the cloud takes whole saves, not single values.</summary>
    public void SetStringCloud(string _key, string _value) { }
}
