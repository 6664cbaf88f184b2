namespace Brindlemoor.Game.Containers;

/// <summary>
/// The rectangle that a wave simulation covers: its object's x–z plane, texels across it, and a box trigger standing
/// on it by which wave sources find it.
/// </summary>
public sealed class Dimensions : Behaviour
{
    public const string resolutionTooLowMessage = "Resolution must be higher than 0";

    [Cloned]
    private Vector3 m_localExtends = new(256, 64, 256);

    [Cloned]
    private int m_resolutionX = 512;

    [Cloned]
    private int m_resolutionZ = 512;

    [NotCloned]
    private BoxCollider? m_influenceTrigger;

    /// <summary>Half the size of the area's box, in local units.</summary>
    public Vector3 localExtends
    {
        get => m_localExtends;
        set
        {
            if (value == m_localExtends)
                return;
            m_localExtends = value;
            UpdateTriggerDimensions();
        }
    }

    public Vector3 localSize
    {
        get => 2 * m_localExtends;
        set => localExtends = value / 2;
    }

    /// <exception cref="ArgumentOutOfRangeException">Not above 0; 1 is kept.</exception>
    public int resolutionX
    {
        get => m_resolutionX;
        set
        {
            m_resolutionX = Math.Max(value, 1);
            Check(value);
        }
    }

    /// <inheritdoc cref="resolutionX"/>
    public int resolutionZ
    {
        get => m_resolutionZ;
        set
        {
            m_resolutionZ = Math.Max(value, 1);
            Check(value);
        }
    }

    public Vector3 localFirstCorner => new(-m_localExtends.X, 0, -m_localExtends.Z);
    public Vector3 firstCorner => Transform.TransformPoint(localFirstCorner);
    public Vector3 localCenter => new(0, m_localExtends.Y, 0);
    public Vector3 center => Transform.TransformPoint(localCenter);

    /// <summary>Where a world point lies in the area, as shares of its size along x and z (0..1 inside).</summary>
    public Vector2 ShareOf(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world) - localFirstCorner;
        return new(local.X / localSize.X, local.Z / localSize.Z);
    }

    /// <summary>Fits the box trigger to the area, once the area has found it.</summary>
    public void UpdateTriggerDimensions()
    {
        if (m_influenceTrigger is null)
            return;
        (m_influenceTrigger.Size, m_influenceTrigger.Center) = (localSize, localCenter);
    }

    protected override void OnEnable()
    {
        m_influenceTrigger = Get<BoxCollider>() ?? throw new MissingComponentException("Box collider trigger required");
        m_influenceTrigger.IsTrigger = true;
        UpdateTriggerDimensions();
    }

    private void Check(int resolution)
    {
        if (resolution <= 0)
            throw new ArgumentOutOfRangeException(nameof(resolution), resolution, resolutionTooLowMessage);
        UpdateTriggerDimensions();
    }
}
