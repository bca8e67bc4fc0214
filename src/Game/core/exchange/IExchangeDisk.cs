namespace Zelvorn.Game.Core.Exchanges;

/// <summary>What the exchanges ask of the save's disk: whether it keeps what is written, and how far its writes have come.</summary>
public interface IExchangeDisk
{
    /// <summary>True while the save cannot be written, so that nothing an exchange gives would be kept.</summary>
    bool IsFailingToWrite { get; }

    /// <summary>The number of the write that will hold every change made so far.</summary>
    long WriteNumberHoldingAll { get; }

    /// <summary>The number of the last write that is on the disk.</summary>
    long LandedWriteNumber { get; }
}
