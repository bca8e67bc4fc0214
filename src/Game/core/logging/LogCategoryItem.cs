using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>How the log viewer shows one category.</summary>
public sealed class LogCategoryItem
{
    public string name = "";
    public Color color = Color.White;
    public int index;
    public bool isEnable;
    public bool isDefault;
    public bool isOverlap;
}
