namespace Brindlemoor.Game.Services;

/// <summary>Which table a piece of hardware is looked up in.</summary>
public enum HardwarePresetType
{
    GPU = 0,
    CPU = 1,
}
