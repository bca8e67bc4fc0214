namespace Zelvorn.Engine.Platform;

public interface IScreenshots
{
    /// <summary>What is on screen now, as a PNG file so many pixels wide.</summary>
    byte[] Take(int width);
}
