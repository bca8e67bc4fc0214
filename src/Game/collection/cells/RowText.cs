using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Game.Collection.Cells;

/// <summary>The label formats that all rows share. Their colours are light: they belong on a dark ground.</summary>
public static class RowText
{
    /// <summary>Shown at the highest level, and held by tables in place of a price.</summary>
    public const string Max = "MAX";

    /// <summary>"Lv 12/60".</summary>
    public static string Level(int _level, int _maxLevel) => "[EFCEA1FF]Lv [-]" + Share(_level, _maxLevel);

    /// <summary>"2/4".</summary>
    public static string Share(int _count, int _total) => $"[FDC360FF]{_count.ToText()}[-][EFCEA1FF]/{_total.ToText()}[-]";

    /// <summary>Shows a soldier's grade in its colour. An unknown grade leaves the label as it was.</summary>
    public static void SetGrade(this Label _label, string _grade) => _label.Text = _grade switch
    {
        "S" or "S+" => $"[FFB74AFF]{_grade}[-]",
        "A" => "[FA4826FF]A[-]",
        "B" => "[05C1A1FF]B[-]",
        _ => _label.Text,
    };
}
