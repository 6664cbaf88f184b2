namespace Brindlemoor.Game.UI.Hud;

/// <summary>Marks a part of the HUD that floating things keep off: the hover card steps aside, markers hide.</summary>
public sealed class HudObstacle : Behaviour
{
    private const float Gap = 8;

    private static readonly List<HudObstacle> Active = [];

    /// <summary>
    /// Moves a box on the screen off the obstacles, without leaving the room: off each the shortest way that lands on
    /// no other, or else the shortest way, until none is under it or every one has had its turn.
    /// </summary>
    /// <param name="scale">Pixels per canvas unit; the boxes are in pixels.</param>
    public static Rect Avoid(Rect box, Rect room, float scale)
    {
        float margin = Gap * scale;
        for (int turn = 0; turn <= Active.Count && Under(box, margin) is { } area; turn++)
            box = StepAside(box, area, room, margin);
        return box;
    }

    /// <summary>Whether an element on the screen would lie partly behind an obstacle.</summary>
    public static bool Hides(RectTransform element) => Hides(element.PixelRect);

    /// <summary>Whether a box on the screen, in pixels, would lie partly behind an obstacle.</summary>
    public static bool Hides(Rect box)
    {
        foreach (var obstacle in Active)
        {
            if (obstacle.Area(0)?.Overlaps(box) == true)
                return true;
        }
        return false;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    private static Rect? Under(Rect box, float margin)
    {
        foreach (var obstacle in Active)
        {
            if (obstacle.Area(margin) is { } area && area.Overlaps(box))
                return area;
        }
        return null;
    }

    private static Rect StepAside(Rect box, Rect area, Rect room, float margin)
    {
        var (before, after) = (area.Min - box.Max, area.Max - box.Min);
        Vector2? shortest = null,
            shortestClear = null;
        foreach (
            var step in (ReadOnlySpan<Vector2>)[new(before.X, 0), new(after.X, 0), new(0, before.Y), new(0, after.Y)]
        )
        {
            var moved = new Rect(box.Min + step, box.Size);
            if (Vector2.Distance(moved.Intersection(room).Size, box.Size) >= 1)
                continue;
            if (!(step.Length() >= shortest?.Length()))
                shortest = step;
            if (Under(moved, margin) is null && !(step.Length() >= shortestClear?.Length()))
                shortestClear = step;
        }
        return new Rect(box.Min + (shortestClear ?? shortest ?? Vector2.Zero), box.Size);
    }

    private Rect? Area(float margin)
    {
        var rect = SceneObject.RectTransform;
        if (rect.Height <= 0 || Get<CanvasGroup>()?.Alpha == 0)
            return null;

        return Rect.FromMinMax(rect.PixelRect.Min - new Vector2(margin), rect.PixelRect.Max + new Vector2(margin));
    }
}
