namespace Brindlemoor.Game.Contexts;

/// <summary>Where the camera goes when a certain sort of thing is used on a target.</summary>
public abstract class BaseContextCameraData
{
    /// <summary>Works the view out from where the player stands, instead of using <see cref="CameraPoint"/>.</summary>
    public bool IsFlexible;

    /// <summary>What a flexible view looks at.</summary>
    public Transform? CameraPosition;

    /// <summary>Metres above that.</summary>
    public float Height;

    /// <summary>Metres back from it, towards the player.</summary>
    public float Width;

    public Transform? CameraPoint;
}
