namespace Brindlemoor.Game.Containers;

/// <summary>The timer that floats over a vessel on a heater and counts how long it has heated.</summary>
public interface IFloatingTimer
{
    void Show();

    void Hide();

    void Reset();

    /// <summary>In seconds.</summary>
    void AddTime(float tick);
}

/// <summary>Hands out floating timers.</summary>
public interface IFloatingTimerFactory
{
    IFloatingTimer SpawnFloatingTimer(Vector3 position, Quaternion rotation, bool activeOnSpawn);
}

/// <summary>Where the touch screens' timer factory registers itself; without one, vessels show no timer.</summary>
public static class FloatingTimers
{
    public static IFloatingTimerFactory? Factory { get; set; }
}
