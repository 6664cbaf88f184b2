namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Throws its material's "_MainTex" × "_Color" along its local +z onto every opaque surface between the clip
/// distances. Without a texture it throws a soft disc.
/// </summary>
public sealed class Projector : Behaviour
{
    public Material? Material { get; set; }
    public float NearClip { get; set; } = 0.01f;
    public float FarClip { get; set; } = 1;

    /// <summary>Half the picture's height, in metres.</summary>
    public float OrthographicSize { get; set; } = 0.1f;

    /// <summary>The picture's width over its height.</summary>
    public float AspectRatio { get; set; } = 1;

    protected override void OnEnable() => RenderScene.Current.Projectors.Add(this);

    protected override void OnDisable() => RenderScene.Current.Projectors.Remove(this);
}
