using System.Collections.Generic;

namespace ZAssist;

/// <summary>The categories that the settings list, with their colours.</summary>
public sealed class ZLogCategoryData
{
    public List<LogCategoryItem> categoryItemList = [];
}
