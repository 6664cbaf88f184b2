namespace Brindlemoor.Game.Foundation;

/// <summary>The effects level that a template is made for.</summary>
public enum QualityVFX
{
    Low,
    Medium,
    High,

    /// <summary>Serves at every level.</summary>
    Universal,
    Custom,
}
