namespace Brindlemoor.Game.Services;

/// <summary>How a fetch of remote values ended.</summary>
public readonly record struct FetchOutcome(FetchOutcome.Kind Status, DateTime ThrottledUntil = default)
{
    public enum Kind
    {
        Success,

        /// <summary>Nothing was asked of a network: the values were read on this machine, and are good to use.</summary>
        Local,
        Pending,
        Throttled,
        Error,
    }
}
