namespace Brindlemoor.Game.Flow;

/// <summary>A behaviour whose frame work the optimiser can run from one loop.</summary>
public interface OptimizedUpdate
{
    void OptimizedUpdate();
}
