using System.Runtime.InteropServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// The C library's heap, where a software driver keeps its textures and working buffers. What is freed there in the
/// middle of the heap stays with the process until the C library is asked to hand it back.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Hands the free pages of every arena back to the system; where the C library cannot, does nothing.</summary>
    /// <returns>Whether the C library could be asked.</returns>
    public static bool GiveBackFreePages()
    {
        if (Trim is null)
            return false;
        _ = Trim(0);
        return true;
    }

    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
        )
            return (delegate* unmanaged<nuint, int>)trim;
        return null;
    }
}
