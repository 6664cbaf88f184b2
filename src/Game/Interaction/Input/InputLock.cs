namespace Brindlemoor.Game.Interaction;

/// <summary>
/// A lock on one kind of input, such as clicks or walking, taken by holders that each give a name.
/// The input is off while anyone holds the lock, and the names tell who keeps it so.
/// </summary>
public sealed class InputLock(string what)
{
    private readonly List<Hold> holds = [];

    /// <summary>What the lock stops, for messages.</summary>
    public string What => what;

    public bool IsTaken => holds.Count > 0;

    /// <summary>Who holds the lock, in the order they took it.</summary>
    public IEnumerable<string> Holders => holds.Select(hold => hold.Holder).Distinct();

    /// <summary>Takes the lock once more for a holder; disposing the hold gives that once back.</summary>
    public Hold Take(string holder)
    {
        var hold = new Hold(this, holder);
        holds.Add(hold);
        return hold;
    }

    /// <summary>For a holder that switches the lock: takes it unless the holder has it already.</summary>
    public void Keep(string holder)
    {
        if (!holds.Exists(hold => hold.Holder == holder))
            Take(holder);
    }

    /// <summary>Lets go of every hold the holder has.</summary>
    public void Release(string holder) => holds.RemoveAll(hold => hold.Holder == holder);

    /// <summary>Keeps or releases the holder's hold.</summary>
    public void Set(string holder, bool taken)
    {
        if (taken)
            Keep(holder);
        else
            Release(holder);
    }

    /// <summary>For the few that bring input back whoever took it away.</summary>
    public void ReleaseAll() => holds.Clear();

    /// <summary>As "clicks locked by moving and context", or "clicks free".</summary>
    public override string ToString() => IsTaken ? $"{what} locked by {string.Join(" and ", Holders)}" : $"{what} free";

    /// <summary>One taking of a lock. Disposing it gives it back; after that, or after a release, it does nothing.</summary>
    public sealed class Hold(InputLock taken, string holder) : IDisposable
    {
        public string Holder => holder;

        public void Dispose() => taken.holds.Remove(this);
    }
}
