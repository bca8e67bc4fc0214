namespace Zelvorn.Content.Interface;

/// <summary>The nine-slice pictures that panels and buttons are made of.</summary>
public static class Skin
{
    public const string Green = "button_green";
    public const string Grey = "button_grey";
    public const string Blue = "button_blue";
    public const string Red = "button_red";
    public const string Wood = "button_wood";
    public const string Gold = "button_gold";
    public const string Purple = "button_purple";

    /// <summary>A parchment card.</summary>
    public const string Row = "panel_row";

    /// <summary>A card that stands out: chosen, special or on offer.</summary>
    public const string GoldRow = "panel_row_gold";

    /// <summary>The tile behind an icon.</summary>
    public const string Slot = "panel_slot";

    /// <summary>A sunken area on parchment.</summary>
    public const string Inset = "panel_inset";

    /// <summary>A dark well for light text.</summary>
    public const string Dark = "panel_dark";

    public const string Board = "panel_wood";

    /// <summary>A plank across the whole screen.</summary>
    public const string Band = "panel_band";

    /// <summary>A plain rounded shape to tint.</summary>
    public const string Plain = "panel_white";

    public const string Popup = "panel_popup";
    public const string PictureFrame = "panel_picture_frame";
    public const string Toast = "panel_toast";
    public const string Ribbon = "ribbon";
    public const string BarTrack = "bar_track";
    public const string BarFill = "bar_fill";
    public const string TabOn = "tab_on";
    public const string TabOff = "tab_off";
    public const string Balloon = "balloon";
    public const string BalloonTail = "balloon_tail";
}
