namespace Brindlemoor.Game.UI.Hud;

/// <summary>Marks a part of the HUD that the hover card steps aside for.</summary>
public sealed class HoverObstacle : Behaviour
{
    private const float Gap = 8;

    private static readonly List<HoverObstacle> Active = [];

    /// <summary>Moves a box on the screen the shortest way off each obstacle in turn, without leaving the room.</summary>
    /// <param name="scale">Pixels per canvas unit; the boxes are in pixels.</param>
    public static Rect Avoid(Rect box, Rect room, float scale)
    {
        foreach (var obstacle in Active)
        {
            if (obstacle.Area(Gap * scale) is { } area && area.Overlaps(box))
                box = StepAside(box, area, room);
        }
        return box;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private static Rect StepAside(Rect box, Rect area, Rect room)
    {
        var (before, after) = (area.Min - box.Max, area.Max - box.Min);
        Vector2? shortest = null;
        foreach (var step in (ReadOnlySpan<Vector2>)[new(before.X, 0), new(after.X, 0), new(0, before.Y), new(0, after.Y)])
        {
            var moved = new Rect(box.Min + step, box.Size);
            bool fits = Vector2.Distance(moved.Intersection(room).Size, box.Size) < 1;
            if (fits && !(step.Length() >= shortest?.Length()))
                shortest = step;
        }
        return new Rect(box.Min + (shortest ?? Vector2.Zero), box.Size);
    }

    private Rect? Area(float margin)
    {
        var rect = SceneObject.RectTransform;
        if (rect.Height <= 0 || Get<CanvasGroup>()?.Alpha == 0)
            return null;

        var (min, max) = (rect.TransformPoint(rect.Rect.Min.WithZ(0)).XY, rect.TransformPoint(rect.Rect.Max.WithZ(0)).XY);
        return Rect.FromMinMax(min - new Vector2(margin), max + new Vector2(margin));
    }
}
