namespace Zelvorn.Engine.Platform;

/// <summary>Shows web pages in the system's browser, while the game plays on.</summary>
public interface IPageOpener
{
    /// <summary>Hands the address to the system. Anything but an http or https address fails at once.</summary>
    PageOpening Open(string url);
}
