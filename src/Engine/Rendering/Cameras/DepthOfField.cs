namespace Brindlemoor.Engine.Rendering;

/// <summary>Blurs what is nearer or farther than a focus.</summary>
public sealed record DepthOfField
{
    public bool Enabled { get; set; }

    /// <summary>What stays sharp; <see cref="FocusDistance"/> is used without one.</summary>
    public Transform? Focus { get; set; }

    /// <summary>In metres.</summary>
    public float FocusDistance { get; set; } = 1;

    /// <summary>Metres before and behind the focus that are still sharp.</summary>
    public float FocusRange { get; set; } = 0.5f;

    /// <summary>The overall strength: 0 is none, 1 or more is full.</summary>
    public float Radius { get; set; }

    /// <summary>The strength before the focus.</summary>
    public float NearRadius { get; set; }

    /// <summary>The strength behind the focus.</summary>
    public float FarRadius { get; set; }
}
