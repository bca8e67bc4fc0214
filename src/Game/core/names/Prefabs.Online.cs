/*
 * Adds three popup names to Prefabs; the text of PopupGDPREU has an underscore that its constant
 * lacks.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    public const string PopupGoogle = "PopupGoogle";
    public const string PopupGDPREU = "PopupGDPR_EU";
    public const string PopupPermissionDenied = "PopupPermissionDenied";
}
