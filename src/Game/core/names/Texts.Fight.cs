/*
 * Supplies the language-table keys for the tap mode's title and hint.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string TapModeTitle = "language_key_2300";
    public const string TapModeHint = "language_key_2301";
}
