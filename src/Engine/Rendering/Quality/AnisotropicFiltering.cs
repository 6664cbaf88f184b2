namespace Brindlemoor.Engine.Rendering;

/// <summary>Which textures stay sharp at grazing angles. Software drivers never do it: it is far too slow there.</summary>
public enum AnisotropicFiltering
{
    Off,

    /// <summary>Those that tile.</summary>
    PerTexture,
    Forced,
}
