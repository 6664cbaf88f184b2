namespace Brindlemoor.Engine.Rendering;

/// <summary>Where particles are born, within <see cref="ParticleEmitter.ShapeScale"/>.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere on a disc in the local x-z plane.</summary>
    Disc,

    /// <summary>On the rim of that disc.</summary>
    Ring,
    Box,
}
