using System.Runtime.InteropServices;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed unsafe partial class NativeHeapTests
{
    private const int BlockBytes = 256 << 10;
    private const int Blocks = 128;
    private const int PageBytes = 4096;

    [Fact]
    public void WhatAnotherThreadTookIsHandedBackWhenFreedWhileGivingBackThoughAskingAloneKeepsIt()
    {
        NativeHeap.KeepWarm();

        double keptWhenOnlyAsked = ResidentAfterFreeing(free => free());
        double keptWhenGivenBack = ResidentAfterFreeing(NativeHeap.GiveBackAsFreed);

        Assert.InRange(keptWhenOnlyAsked, 0.5, 1);
        Assert.InRange(keptWhenGivenBack, 0, 0.05);
    }

    /// <summary>
    /// Takes blocks on a thread of its own, as a driver's helper does, and frees them from this one in the given way,
    /// the last first, so that they join the free top of that thread's arena; then asks for the free pages of every
    /// arena. Tells the share of the freed pages that the process still holds.
    /// </summary>
    private static double ResidentAfterFreeing(Action<Action> freeing)
    {
        var blocks = new nint[Blocks];
        using var taken = new ManualResetEventSlim();
        using var finished = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            for (int i = 0; i < Blocks; i++)
            {
                var block = (byte*)NativeMemory.Alloc(BlockBytes);
                new Span<byte>(block, BlockBytes).Fill(0x5A);
                blocks[i] = (nint)block;
            }
            taken.Set();
            finished.Wait();
        });
        thread.Start();
        taken.Wait();
        try
        {
            freeing(() =>
            {
                for (int i = Blocks - 1; i >= 0; i--)
                    NativeMemory.Free((void*)blocks[i]);
            });
            NativeHeap.GiveBackFreePages();
            return ResidentShare(blocks);
        }
        finally
        {
            finished.Set();
            thread.Join();
        }
    }

    /// <summary>Of the pages wholly inside the blocks, past the heap's own links, the share that is resident.</summary>
    private static double ResidentShare(nint[] blocks)
    {
        var (resident, pages) = (0, 0);
        byte* flags = stackalloc byte[BlockBytes / PageBytes];
        foreach (nint block in blocks)
        {
            nint first = (block + 64 + PageBytes - 1) & ~(nint)(PageBytes - 1);
            int count = (int)((block + BlockBytes - first) / PageBytes);
            pages += count;
            if (mincore((void*)first, (nuint)(count * PageBytes), flags) != 0)
                continue;
            for (int i = 0; i < count; i++)
                resident += flags[i] & 1;
        }
        return resident / (double)Math.Max(pages, 1);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mincore")]
    private static partial int mincore(void* address, nuint length, byte* residency);
}
