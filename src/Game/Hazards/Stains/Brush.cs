namespace Brindlemoor.Game.Hazards;

/// <summary>Paints or wipes stains where the particles of its object land.</summary>
public sealed class Brush : Behaviour
{
    public void SetupBrushColor(Color color, BrushType type)
    {
        // TODO(hazards): keep the colour and the type for the stains that the brush paints.
    }
}
