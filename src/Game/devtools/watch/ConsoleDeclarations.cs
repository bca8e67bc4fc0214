/*
 * Declares by name which members of the logging types the console can reach, each through a lambda
 * that reads it and in some cases one that writes it. ZMemberRegistry files these declarations by
 * type, so a new one has to be added to its list as well. A member without a write lambda is
 * read-only: its CanWrite is false and Write throws.
 */
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>What the console shows of the machine and of its own writers, for the class finder.</summary>
internal static class ConsoleDeclarations
{
    /// <summary>
    /// A static class cannot be a type argument, so the type is passed as a value, and the readers
    /// ignore the target they are given.
    /// </summary>
    public static readonly ZDeclaration SystemInfo = ZDeclaration.OfStatic(typeof(ZLogSystemInfoData))
        .StaticProperty(nameof(ZLogSystemInfoData.deviceModel), () => ZLogSystemInfoData.deviceModel)
        .StaticProperty(nameof(ZLogSystemInfoData.deviceName), () => ZLogSystemInfoData.deviceName)
        .StaticProperty(nameof(ZLogSystemInfoData.deviceType), () => ZLogSystemInfoData.deviceType)
        .StaticProperty(nameof(ZLogSystemInfoData.deviceUniqueIdentifier), () => ZLogSystemInfoData.deviceUniqueIdentifier)
        .StaticProperty(nameof(ZLogSystemInfoData.operatingSystem), () => ZLogSystemInfoData.operatingSystem)
        .StaticProperty(nameof(ZLogSystemInfoData.processorCount), () => ZLogSystemInfoData.processorCount)
        .StaticProperty(nameof(ZLogSystemInfoData.processorType), () => ZLogSystemInfoData.processorType)
        .StaticProperty(nameof(ZLogSystemInfoData.systemMemorySize), () => ZLogSystemInfoData.systemMemorySize);

    /// <summary>
    /// The address and port can be edited and need no object, while IsFailed casts its target to
    /// the client and so needs one.
    /// </summary>
    public static readonly ZDeclaration SocketClient = ZDeclaration.Of<ZClientSocketManager>()
        .StaticProperty(nameof(ZClientSocketManager.ip), () => ZClientSocketManager.ip, ip => ZClientSocketManager.ip = ip)
        .StaticProperty(
            nameof(ZClientSocketManager.port), () => ZClientSocketManager.port, port => ZClientSocketManager.port = port)
        .Property(nameof(ZClientSocketManager.IsFailed), client => client.IsFailed);

    /// <summary>
    /// MembersOf puts fields before properties, so logPath and scriptURL are listed ahead of
    /// spreadsheetID although it is declared first.
    /// </summary>
    public static readonly ZDeclaration SheetWriter = ZDeclaration.Of<ZLogSpreadsheetWriter>()
        .StaticProperty(nameof(ZLogSpreadsheetWriter.spreadsheetID), () => ZLogSpreadsheetWriter.spreadsheetID)
        .Field(nameof(ZLogSpreadsheetWriter.logPath), writer => writer.logPath)
        .Field(nameof(ZLogSpreadsheetWriter.scriptURL), writer => writer.scriptURL)
        .Property(nameof(ZLogSpreadsheetWriter.state), writer => writer.state);

    public static readonly ZDeclaration SheetRow = ZDeclaration.Of<ZSpreadsheetWriteItem>()
        .StaticProperty(nameof(ZSpreadsheetWriteItem.writingItemNum), () => ZSpreadsheetWriteItem.writingItemNum);
}
