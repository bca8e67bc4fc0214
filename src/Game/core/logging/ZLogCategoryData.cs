using System.Collections.Generic;
using Zelvorn.Engine;

namespace Zelvorn.Game.Core.Logging;

/// <summary>The categories that the settings list, with their colours.</summary>
public sealed class ZLogCategoryData
{
    public List<LogCategoryItem> categoryItemList = [];

    /// <summary>A category's colour in the viewer. "Default" and unlisted names take the skin's plain one.</summary>
    public Color GetCategoryColor(string _name) =>
        categoryItemList.Find(item => item.name == _name && _name != nameof(LogCategory.Default))?.color
        ?? CategoryColors.Plain;
}
