using System.Collections.Concurrent;
using Brindlemoor.Engine.Input;

namespace Brindlemoor.Engine.Core;

/// <summary>One run of the engine: all its state, and the order of a frame. A process holds one at a time.</summary>
public sealed class World : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly HookRunner hooks;
    private readonly RoutineRunner routines;
    private readonly TweenRunner tweens;
    private WorldSystem[] systems = [];

    public World(WorldOptions options)
    {
        CurrentOrNull?.Dispose();
        CurrentOrNull = this;
        Options = options;
        StaticState.Reset();
        Journal = Get<Journal>();
        hooks = Get<HookRunner>();
        routines = Get<RoutineRunner>();
        tweens = Get<TweenRunner>();
        Get<PointerState>();
    }

    public static World Current => CurrentOrNull ?? throw new InvalidOperationException("No host is running.");

    public static World? CurrentOrNull { get; private set; }

    public WorldOptions Options { get; }

    public Journal Journal { get; }

    /// <summary>Raised when a frame is ready to be drawn, before its end-of-frame routines and destructions.</summary>
    public event Action? FrameReady;

    internal FrameClock Clock { get; } = new();

    public T Get<T>()
        where T : WorldSystem, new() => Slot<T>.Owner == this ? Slot<T>.System! : Create<T>();

    /// <summary>Runs the action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Step(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        RunSystems(static system => system.BeginFrame());
        while (posted.TryDequeue(out var action))
            Log.Guard(action);

        while (Clock.BeginPhysicsStep())
            StepPhysics();

        hooks.StartPending();
        RunSystems(static system => system.BeforeUpdate());
        hooks.Run(Hook.Update);
        routines.Resume(RoutinePhase.Frame);
        tweens.Advance(TweenPhase.Frame);
        RunSystems(static system => system.AfterUpdate());

        hooks.Run(Hook.LateUpdate);
        tweens.Advance(TweenPhase.Late);
        RunSystems(static system => system.AfterLateUpdate());
        FrameReady?.Invoke();

        routines.Resume(RoutinePhase.EndOfFrame);
        Get<Graveyard>().Bury();
        RunSystems(static system => system.EndFrame());
    }

    /// <summary>Lets the world go without running destruction hooks; only <c>OnQuit</c> marks an orderly end.</summary>
    public void Dispose()
    {
        if (CurrentOrNull != this)
            return;
        RunSystems(static system => system.Dispose());
        CurrentOrNull = null;
    }

    private void StepPhysics()
    {
        hooks.Run(Hook.PhysicsStep);
        tweens.Advance(TweenPhase.Physics);
        RunSystems(static system => system.PhysicsStep());
        routines.Resume(RoutinePhase.Physics);
        Clock.EndPhysicsStep();
    }

    private T Create<T>()
        where T : WorldSystem, new()
    {
        var system = new T();
        (Slot<T>.Owner, Slot<T>.System) = (this, system);
        systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        foreach (var system in systems)
            Log.Guard(phase, system);
    }

    private static class Slot<T>
        where T : WorldSystem
    {
        public static World? Owner;
        public static T? System;
    }
}
