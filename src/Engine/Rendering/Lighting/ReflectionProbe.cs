namespace Brindlemoor.Engine.Rendering;

/// <summary>The spot from which the room is pictured for shiny surfaces to reflect. The first one is used.</summary>
public sealed class ReflectionProbe : Behaviour
{
    /// <summary>The room's walls in world space, onto which the picture is projected.</summary>
    public Bounds Box { get; set; }

    public float Intensity { get; set; } = 1;

    public int Version { get; private set; }

    /// <summary>Has the picture taken again before the next frame is drawn; there is nothing to wait for.</summary>
    public void Render() => Version++;

    protected override void OnEnable() => RenderScene.Current.Probes.Add(this);

    protected override void OnDisable() => RenderScene.Current.Probes.Remove(this);
}
