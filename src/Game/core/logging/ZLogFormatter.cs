namespace Zelvorn.Game.Core.Logging;

/// <summary>The base for forms of a record beyond the JSON and XML that <see cref="ZLogData"/> gives itself.</summary>
public class ZLogFormatter;
