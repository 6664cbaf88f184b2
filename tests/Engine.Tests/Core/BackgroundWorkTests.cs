/*
 * Checks BackgroundWork's pool: how many workers it has, how they are ranked against the game's
 * thread, that nested loops cannot lock it up, and that idle workers hold on to nothing. Tests
 * that wait for a whole job set a 30-second limit, so a deadlock fails instead of hanging the run.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Tests.Core;

public sealed class BackgroundWorkTests
{
    /// <summary>
    /// One fewer than the cores, but at least one: 8 gives 7, and 1 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(8, 7)]
    public void TheWorkersLeaveTheGamesThreadACoreWhereThereIsOneToLeave(int cores, int workers) =>
        Assert.Equal(workers, BackgroundWork.WorkersFor(cores));

    [Fact]
    public async Task TheWorkersAreMorePatientThanTheThreadThatHandsThemWork()
    {
        // Each thread has a niceness of its own only on Linux; elsewhere the thread's priority is what is lowered.
        if (!OperatingSystem.IsLinux())
            return;
        // Read before the await, after which the test may go on in another thread. A higher
        // niceness means a lower claim on the processor.
        int mine = BackgroundWork.NicenessOfThisThread();
        int theirs = await BackgroundWork.Run(BackgroundWork.NicenessOfThisThread);

        Assert.True(theirs > mine, $"A worker's niceness is {theirs}, the caller's {mine}.");
        Assert.True(theirs > BackgroundWork.NicenessOfTheGame(), $"A worker's niceness is {theirs}.");
    }

    [Fact]
    public async Task LoopsWithinLoopsOnEveryWorkerAllFinish()
    {
        int inner = 0;
        // Four outer turns per worker keep them all busy while they start inner loops: 4 * 8 = 32
        // increments for each worker.
        var outer = BackgroundWork.Run(() =>
            Parallel.For(
                0,
                4 * BackgroundWork.Count,
                BackgroundWork.Loop,
                _ => Parallel.For(0, 8, BackgroundWork.Loop, _ => Interlocked.Increment(ref inner))
            )
        );

        await outer.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(32 * BackgroundWork.Count, inner);
    }

    [Fact]
    public async Task WhatFinishedWorkUsedIsFreeOnceNothingElseHoldsIt()
    {
        // A bake shares its loops out among every worker, and what it read can be a tenth of the whole heap.
        var (work, used) = StartWorkOnEveryWorker();
        await work!.WaitAsync(TimeSpan.FromSeconds(30));
        // The task can reach the array through its delegate, so it has to be dropped before
        // collecting.
        work = null;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
        Assert.False(used.IsAlive, "A worker waiting for more still holds what the last work it did used.");
    }

    /// <summary>
    /// Kept out of line so that the array's only strong local reference ends with this method's
    /// frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Task? Work, WeakReference Used) StartWorkOnEveryWorker()
    {
        // 262,144 bytes, which puts it on the large object heap; only a collection of the oldest
        // generation frees it.
        var cells = new float[1 << 16];
        var work = BackgroundWork.Run(() =>
            Parallel.For(0, 8 * BackgroundWork.Count, BackgroundWork.Loop, i => cells[i] = i)
        );
        return (work, new WeakReference(cells));
    }
}
