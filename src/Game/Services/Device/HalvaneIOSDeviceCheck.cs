namespace Brindlemoor.Game.Services;

/// <summary>Whether the device should start on a lower graphics quality.</summary>
public static class HalvaneIOSDeviceCheck
{
    public static bool IsLowerEnd() => OperatingSystem.IsIOS();

    public static bool IsMidEnd() => OperatingSystem.IsIOS();
}
