using System.Globalization;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine.Controls;

internal static class Typing
{
    /// <summary>A line of text after this frame's typing, deleting and use of the clipboard.</summary>
    public static string Apply(string text)
    {
        text += Input.TypedText;
        if (Input.KeyDown(Key.Copy) || Input.KeyDown(Key.Cut))
            App.Service<IClipboard>().Text = text;
        return Runtime.Current.Input.Key switch
        {
            Key.Backspace when text.Length > 0 => text[..StringInfo.ParseCombiningCharacters(text)[^1]],
            Key.Paste => text + App.Service<IClipboard>().Text,
            Key.Cut => "",
            _ => text,
        };
    }
}
