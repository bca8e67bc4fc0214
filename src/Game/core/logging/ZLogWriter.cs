namespace Zelvorn.Game.Core.Logging;

/// <summary>
/// Where a logger's records go. A writer's public fields are its settings, filled from its element in "Setting".
/// </summary>
public abstract class ZLogWriter
{
    /// <summary>Called once, when the settings have been read.</summary>
    public abstract void Init();

    /// <summary>Fills in the settings of a writer that is newly added.</summary>
    public abstract void SetDefault();

    /// <summary>Called on the thread that logged.</summary>
    public abstract void Write(ZLogData _data);
}
