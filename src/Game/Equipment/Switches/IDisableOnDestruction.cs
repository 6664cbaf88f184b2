namespace Brindlemoor.Game.Equipment;

/// <summary>A control that is locked while its appliance is being repaired.</summary>
public interface IDisableOnDestruction
{
    event Action? OnSwitchOn;
    event Action? OnSwitchOff;

    void LockAndSwitchOff();
    void Unlock();
}
