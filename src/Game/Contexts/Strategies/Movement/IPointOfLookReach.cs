namespace Brindlemoor.Game.Contexts;

/// <summary>A held thing that reaches the surface in the middle of the view from its own distance, not the strategy's.</summary>
public interface IPointOfLookReach
{
    /// <summary>In metres.</summary>
    float PointOfLookReach { get; }
}
