namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Cuts the <see cref="Shaders.Liquid"/> renderer on its object to the inside of a vessel, so that a level plane of
/// any size stays within the walls however the vessel tilts.
/// </summary>
public sealed class VesselClip : Component
{
    /// <summary>The frame that the profile is measured in; its y axis is the vessel's axis.</summary>
    public Transform Vessel { get; set; } = null!;

    /// <summary>The inner wall as (radius, height) points, rising from the floor to the rim.</summary>
    public Vector2[] Profile { get; set; } = [];

    /// <summary>The cross-section's reach along z, as a multiple of the radius along x.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>A rectangular cross-section in place of a round one.</summary>
    public bool IsRectangular { get; set; }

    public float RadiusAt(float height)
    {
        for (int i = 1; i < Profile.Length; i++)
        {
            var (below, above) = (Profile[i - 1], Profile[i]);
            if (height <= above.Y && above.Y > below.Y)
                return Calc.Lerp(below.X, above.X, (height - below.Y) / (above.Y - below.Y));
        }
        return Profile[^1].X;
    }
}
