using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The C library's heap, where a software driver keeps its textures and working buffers. What is freed there in the
/// middle of the heap stays with the process until the C library is asked to hand it back.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>Free memory at the top of an arena that the C library keeps rather than hand back as it is freed.</summary>
    private const int KeptOnTop = 512 << 20;

    /// <summary>The C library's own figure.</summary>
    private const int KeptOnTopWhileGivingBack = 128 << 10;

    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static readonly delegate* unmanaged<int, int, int> Option = (delegate* unmanaged<int, int, int>)Find(
        "mallopt"
    );

    /// <summary>
    /// The software driver frees and claims its working memory every frame. When the C library hands that back to the
    /// system each time, page faults make a frame three times as slow: it is kept, blocks of up to 4 MB among it.
    /// </summary>
    public static void KeepWarm()
    {
        if (Option is null)
            return;
        Option(TrimThreshold, KeptOnTop);
        Option(MapThreshold, 4 << 20);
    }

    /// <summary>Hands the free pages of every arena back to the system; where the C library cannot, does nothing.</summary>
    /// <returns>Whether the C library could be asked.</returns>
    public static bool GiveBackFreePages()
    {
        if (Trim is null)
            return false;
        _ = Trim(0);
        return true;
    }

    /// <summary>
    /// Runs <paramref name="freeing"/> with the free memory at the top of each arena handed back as blocks are freed
    /// there, then asks for the free pages of every arena. Each thread other than the first allocates in an arena of
    /// its own, whose top the C library shrinks only as blocks are freed, never when asked: what threads that are done
    /// with left there would otherwise stay with the process for good.
    /// </summary>
    public static void GiveBackAsFreed(Action freeing)
    {
        if (Option is not null)
            Option(TrimThreshold, KeptOnTopWhileGivingBack);
        try
        {
            freeing();
        }
        finally
        {
            if (Option is not null)
                Option(TrimThreshold, KeptOnTop);
            GiveBackFreePages();
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
