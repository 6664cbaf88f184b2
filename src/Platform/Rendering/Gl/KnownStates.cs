namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Which driver states have been drawn before, kept in a fixed number of bits: each state sets two, found by hashing
/// its key. A state wrongly taken as known is only built where it is drawn, as it would be without helpers.
/// </summary>
internal sealed class KnownStates
{
    public const int Length = 8192;

    private readonly byte[] bits = new byte[Length];

    /// <summary>The states stored in a cache file's bytes; none for bytes of another length.</summary>
    public static KnownStates Read(byte[]? bytes)
    {
        var states = new KnownStates();
        if (bytes?.Length == Length)
            bytes.CopyTo(states.bits, 0);
        return states;
    }

    public byte[] Bytes() => (byte[])bits.Clone();

    public bool Contains(string key)
    {
        var (first, second) = Places(key);
        return IsSet(first) && IsSet(second);
    }

    /// <returns>Whether it was new.</returns>
    public bool Add(string key)
    {
        var (first, second) = Places(key);
        bool known = IsSet(first) && IsSet(second);
        bits[first / 8] |= (byte)(1 << (first % 8));
        bits[second / 8] |= (byte)(1 << (second % 8));
        return !known;
    }

    private bool IsSet(int place) => (bits[place / 8] & (1 << (place % 8))) != 0;

    private static (int, int) Places(string key)
    {
        // The same on every run, unlike a string's own hash code.
        ulong hash = 14695981039346656037;
        foreach (char c in key)
            hash = (hash ^ c) * 1099511628211;
        const int Bits = Length * 8;
        return ((int)(hash % Bits), (int)((hash >> 32) % Bits));
    }
}
