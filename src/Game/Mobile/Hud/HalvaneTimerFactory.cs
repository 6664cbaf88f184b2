/*
 * Registers itself as the factory behind FloatingTimers, so callers that know only the interface
 * get their timers here. The other spawn methods lead to the last one, which makes the pool if it
 * is missing, takes a timer, places it and sets whether it shows.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>Hands out floating timers from the object pool.</summary>
public sealed class HalvaneTimerFactory : Singleton<HalvaneTimerFactory>, IFloatingTimerFactory
{
    private const int PoolSize = 5;

    public HalvaneFloatingTimer TimerTemplate = null!;

    protected override void Init() => FloatingTimers.Factory = this;

    IFloatingTimer IFloatingTimerFactory.SpawnFloatingTimer(
        Vector3 position,
        Quaternion rotation,
        bool activeOnSpawn
    ) => SpawnFloatingTimer(position, rotation, activeOnSpawn);

    public HalvaneFloatingTimer SpawnFloatingTimer(Vector3 position) =>
        SpawnFloatingTimer(position, Quaternion.Identity, true);

    public HalvaneFloatingTimer SpawnFloatingTimer(Vector3 position, Quaternion rotation, bool activeOnSpawn)
    {
        // The pool goes with its scene, while this manager stays.
        if (ObjectPooler.Me.GetPool(TimerTemplate) is null)
            ObjectPooler.Me.CreatePool(TimerTemplate, PoolSize);
        var timer = ObjectPooler.Me.Instantiate(TimerTemplate);
        // Placed before it is switched on, so a timer activated by the next step appears in its
        // new position.
        timer.Transform.SetPose(position, rotation);
        timer.SceneObject.SetActive(activeOnSpawn);
        return timer;
    }
}
