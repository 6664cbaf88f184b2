/*
 * Finds by reflection which frame hooks a behaviour type overrides and its run order, and keeps
 * the answer for each type in a shared dictionary.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlemoor.Engine.Scenes;

[Flags]
internal enum Hook
{
    Start = 1,
    PhysicsStep = 2,
    Update = 4,
    LateUpdate = 8,
}

/// <summary>Which hooks a class of behaviour overrides, so that the others cost nothing, and when it gets them.</summary>
internal sealed record BehaviourTraits(Hook Hooks, int RunOrder)
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Known = new();

    public static BehaviourTraits Of(Type type) => Known.GetOrAdd(type, Inspect);

    private static BehaviourTraits Inspect(Type type)
    {
        // The enum's names are part of the lookup: Update finds OnUpdate. A name without a
        // matching method yields null, which differs from Behaviour and so counts as overridden.
        bool Overrides(Hook hook) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Behaviour);

        return new(
            Enum.GetValues<Hook>().Where(Overrides).Aggregate(default(Hook), (all, hook) => all | hook),
            type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0
        );
    }
}
