using System.Collections.Generic;

namespace Zelvorn.Game.Core.Logging;

/// <summary>The contents of the resource "Setting".</summary>
public sealed class ZLogSettingData
{
    public List<ZLogger> loggerList = [];
    public ZLogCategoryData? logCategory;

    /// <summary>The settings now in force, for an editor to store.</summary>
    public static ZLogSettingData Create() => new() { loggerList = Debug.loggerList, logCategory = Debug.logCategory };
}
