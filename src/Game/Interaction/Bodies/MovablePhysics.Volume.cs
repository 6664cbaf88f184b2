/*
 * Estimates the space a movable fills from its mesh or, failing that, its collider. The first read
 * of Volume measures and caches, while a positive customVolume bypasses both the measurement and
 * VolumeModifier.
 */
namespace Brindlemoor.Game.Interaction;

public partial class MovablePhysics
{
    /// <summary>The share of its bounding box that a rounded thing is taken to fill.</summary>
    private const float BoxFill = 0.15f * MathF.PI;

    /// <summary>A fixed volume in cubic metres, when above 0.</summary>
    public float customVolume = -1;

    [NotCloned]
    public float cachedVolume = -1;

    public float VolumeModifier { get; set; } = 1;

    /// <summary>Cubic metres.</summary>
    public float Volume
    {
        get
        {
            if (customVolume > 0)
                return customVolume;
            if (cachedVolume <= 0)
            {
                var size = Vector3.Abs(MeasureSize());
                // A 0.1 m cube gives 0.001 × 0.471, about 471 ml. A zero size leaves the cache at
                // 0, so the next read measures again.
                cachedVolume = size.X * size.Y * size.Z * BoxFill;
            }
            return cachedVolume * VolumeModifier;
        }
    }

    public float VolumeMilliLiter => Volume * 1_000_000;
    public Collider? VolumeCollider => Get<Collider>();

    private Vector3 MeasureSize()
    {
        // Only the renderer's own scale is applied here, not that of its parents.
        if (GetInChildren<MeshRenderer>() is { } renderer && renderer.Get<MeshFilter>()?.SharedMesh is { } mesh)
            return mesh.Bounds.Size * renderer.Transform.LocalScale;
        return VolumeCollider switch
        {
            BoxCollider box => box.Size * Transform.LossyScale,
            { } other => other.Bounds.Size,
            null => Vector3.Zero,
        };
    }
}
