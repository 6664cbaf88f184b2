using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// A developer's aid: its key gives every moving surface in the kitchen a wave source that follows the mouse while
/// the left button is held, so that ripples can be drawn across a pot by hand; pressed again, the sources go.
/// </summary>
public sealed class MouseRipplesAid : Behaviour
{
    public const Key Toggle = Key.N;

    /// <summary>Metres wide and units of wave height: a ripple that a fingertip would make.</summary>
    public float width = 0.05f;
    public float intensity = 0.4f;

    [NotCloned]
    private readonly List<(WaveSourceList List, MouseSource Source)> placed = [];

    public bool IsOn => placed.Count > 0;

    protected override void OnUpdate()
    {
        if (!Keyboard.Down(Toggle) || !DeveloperAids.On)
            return;
        if (IsOn)
            TakeAway();
        else
        {
            foreach (var waves in Scene.FindAll<SurfaceWaves>(includeInactive: true))
                placed.Add((waves.sources, Place(waves)));
        }
    }

    protected override void OnDestroy() => TakeAway();

    private MouseSource Place(SurfaceWaves waves)
    {
        var holder = new SceneObject("Mouse ripples", waves.sources.Transform);
        holder.Transform.Position = waves.area.Transform.Position;
        var source = holder.Add(
            new MouseSource
            {
                simulationSize = waves.area,
                inputShape = waves.shape,
                inputIntensity = intensity,
            }
        );
        source.AddMissingComponents();
        source.inputWidth = width;
        holder.Get<SphereCollider>()!.Radius = width / 2;
        // The ray meets the liquid's surface alone, not the triggers over it, and passes the source's own trigger.
        holder.Layer = Layers.IgnoredByRays;
        source.playerMouseTracker!.activeLayers = 1 << waves.surface.SceneObject.Layer;
        waves.sources.AddStep(source);
        return source;
    }

    private void TakeAway()
    {
        foreach (var (list, source) in placed)
        {
            if (list.Exists())
                list.RemoveStep(source);
            source.IfExists()?.SceneObject.Destroy();
        }
        placed.Clear();
    }
}
