namespace Brindlemoor.Game.Hazards;

/// <summary>What a stain's particles came from.</summary>
public enum ParticlesType
{
    Fluid = 0,
    Product = 1,
}
