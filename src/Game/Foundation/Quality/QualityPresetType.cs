namespace Brindlemoor.Game.Foundation;

/// <summary>The graphics presets. The numbers are stored in the preferences.</summary>
public enum QualityPresetType
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
    Custom = 4,
}
