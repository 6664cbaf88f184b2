namespace Brindlemoor.Game.Services;

/// <summary>How a fetch of remote values ended.</summary>
public readonly record struct FetchOutcome(FetchOutcome.Kind Status, DateTime ThrottledUntil = default)
{
    public enum Kind
    {
        Success,
        Pending,
        Throttled,
        Error,
    }
}
