namespace Brindlemoor.Engine.UI;

/// <summary>The active canvases of a world: keeps them fitted to the screen, laid out and in order.</summary>
public sealed class UiSystem : WorldSystem
{
    // Far-away text is drawn from smaller copies of the atlas, in which neighbours must not run together.
    private const int WorldGlyphPadding = 4;

    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];
    private readonly List<Canvas> worldLayers = [];

    /// <summary>The canvases that are drawn on their own, from back to front.</summary>
    public IReadOnlyList<Canvas> Layers
    {
        get
        {
            layers.Clear();
            foreach (var canvas in canvases)
            {
                if (!canvas.IsLayer)
                    continue;
                int index = layers.Count;
                while (index > 0 && Depth(layers[index - 1]) > Depth(canvas))
                    index--;
                layers.Insert(index, canvas);
            }
            return layers;
        }
    }

    /// <summary>
    /// The layers that stand in the world, the farthest from the eye first. They are see-through at their edges and
    /// write no depth, so one drawn later lies over a nearer one unless they come in this order.
    /// </summary>
    public IReadOnlyList<Canvas> WorldLayersFarToNear(Vector3 eye)
    {
        worldLayers.Clear();
        foreach (var layer in Layers)
        {
            if (layer.Root.Mode != CanvasMode.World)
                continue;
            float distance = Vector3.DistanceSquared(layer.Transform.Position, eye);
            int index = worldLayers.Count;
            while (index > 0 && Vector3.DistanceSquared(worldLayers[index - 1].Transform.Position, eye) < distance)
                index--;
            worldLayers.Insert(index, layer);
        }
        return worldLayers;
    }

    internal GlyphAtlas ScreenGlyphs { get; } = new(padding: 1);
    internal GlyphAtlas WorldGlyphs { get; } = new(WorldGlyphPadding);
    internal EventSystem? Events { get; set; }

    /// <summary>Brings every canvas's size and layout up to date; it costs nothing where they are.</summary>
    public void Refresh()
    {
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            canvas.RectTransform.RebuildLayout();
        }
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    protected internal override void BeforeUpdate() => Refresh();

    protected internal override void AfterLateUpdate() => Refresh();

    private static long Depth(Canvas canvas) =>
        canvas.SortOrder + (canvas.Root.Mode == CanvasMode.Overlay ? uint.MaxValue : 0L);
}
