/*
 * Gives engine code one read-write property for the clipboard's text.
 */
namespace Zelvorn.Engine.Platform;

public interface IClipboard
{
    string Text { get; set; }
}
