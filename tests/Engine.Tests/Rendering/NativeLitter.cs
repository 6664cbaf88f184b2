using System.Runtime.InteropServices;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>
/// Blocks freed in the middle of the C library's heap, as a driver's upload buffers are: each lies between two that
/// stay, so that freeing it cannot shrink the heap. Those that stay are as large, so that they are not taken from the
/// heap's stock of small pieces elsewhere. Tells how many of the freed pages the process still holds.
/// </summary>
internal sealed unsafe partial class NativeLitter : IDisposable
{
    private const int BlockBytes = 16 << 10;
    private const int PageBytes = 4096;

    private readonly List<nint> freed = [];
    private readonly List<nint> kept = [];

    public NativeLitter(int megabytes)
    {
        for (int i = 0; i < megabytes * (1 << 20) / BlockBytes; i++)
        {
            var block = (byte*)NativeMemory.Alloc(BlockBytes);
            new Span<byte>(block, BlockBytes).Fill(0x5A);
            freed.Add((nint)block);
            kept.Add((nint)NativeMemory.Alloc(BlockBytes));
        }
        freed.ForEach(block => NativeMemory.Free((void*)block));
    }

    /// <summary>Of the pages wholly inside the freed blocks, the share that is still resident.</summary>
    public double ResidentShare()
    {
        var (resident, pages) = (0, 0);
        byte* flags = stackalloc byte[BlockBytes / PageBytes];
        foreach (nint block in freed)
        {
            // The first bytes of a free block hold the heap's own links.
            nint first = (block + 64 + PageBytes - 1) & ~(nint)(PageBytes - 1);
            int count = (int)((block + BlockBytes - first) / PageBytes);
            if (count <= 0 || mincore((void*)first, (nuint)(count * PageBytes), flags) != 0)
                continue;
            for (int i = 0; i < count; i++)
                resident += flags[i] & 1;
            pages += count;
        }
        return resident / (double)Math.Max(pages, 1);
    }

    public void Dispose() => kept.ForEach(block => NativeMemory.Free((void*)block));

    [LibraryImport("libc.so.6", EntryPoint = "mincore")]
    private static partial int mincore(void* address, nuint length, byte* residency);
}
