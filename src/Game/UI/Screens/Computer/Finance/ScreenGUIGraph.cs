using System.Globalization;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A line graph of one value a day, with round bounds, a grid, the days below and the values beside it. A day with
/// negative infinity has no value yet: it takes its place along the days but gets no point.
/// </summary>
public sealed class ScreenGUIGraph : Behaviour
{
    /// <summary>Values at or below this are days without a value.</summary>
    private const float NoValue = -100000;

    /// <summary>A plot with more places than this names only every fourth day.</summary>
    private const int AllDaysNamedUpTo = 12;
    private const int DayNameEvery = 4;

    /// <summary>The area that the line runs in; points are placed in fractions of it.</summary>
    public RectTransform plotArea = null!;

    /// <summary>A strip below the plot, as wide as it, for the day numbers.</summary>
    public RectTransform bottomTextLine = null!;

    /// <summary>A strip beside the plot, as high as it, for the values.</summary>
    public RectTransform rightTextPivot = null!;

    public Polyline line = null!;
    public Label bottomTextTemplate = null!;
    public Label rightTextTemplate = null!;
    public ScreenGUIBulletInGraph bulletTemplate = null!;
    public RawImage background = null!;
    public Color gridColor = new(1, 1, 1, 1);

    [NotCloned]
    public List<SceneObject> spawnedJunk = [];

    [NotCloned]
    public float segmentHeight = 10;
    public int graphResoulutionX = 600;
    public int graphResolutionY = 400;
    public int maxSeparators = 8;
    public int showEveryBottomText = 1;
    public int showEveryRightText = 1;

    /// <summary>The bounds of the plot last drawn.</summary>
    [NotCloned]
    public (float Min, float Max) Bounds { get; private set; }

    private Texture? grid;

    public void UpdateGraph(OrderedDictionary<int, float> points)
    {
        foreach (var junk in spawnedJunk)
            junk.Destroy();
        spawnedJunk.Clear();

        var values = points.Values.Where(value => value > NoValue).DefaultIfEmpty(0).ToList();
        var (niceMin, niceMax) = GetNiceValues(values.Min(), values.Max());
        niceMax = Widened(niceMin, niceMax);
        segmentHeight = MathF.Ceiling((niceMax - niceMin) / maxSeparators);
        // A step rounded up reaches past the round top: the plot ends at the last separator, so that every value
        // beside a grid line is the value on it.
        niceMax = niceMin + maxSeparators * segmentHeight;
        Bounds = (niceMin, niceMax);
        DrawGraphBackground(maxSeparators - 1, points.Count - 2);

        List<Vector2> vertices = [];
        int i = 0;
        foreach (var (key, value) in points)
        {
            bool hasValue = value > NoValue;
            float y = !hasValue || niceMax == 0 ? 0 : (value - niceMin) / (niceMax - niceMin);
            float x = points.Count > 1 ? i / (float)(points.Count - 1) : 0;
            if (hasValue)
                vertices.Add(new Vector2(x, y));
            if ((i % DayNameEvery == 0 || points.Count <= AllDaysNamedUpTo) && i % showEveryBottomText == 0)
                Spawn(bottomTextTemplate, bottomTextLine, new Vector2(x, 0.5f), $"{key}");
            if (hasValue)
            {
                var bullet = bulletTemplate.Clone();
                bullet.ShowAt(plotArea, new Vector2(x, y), value);
                spawnedJunk.Add(bullet.SceneObject);
            }
            i++;
        }
        line.Points = [.. vertices];

        for (int row = 0; row <= maxSeparators; row++)
        {
            if (row % showEveryRightText != 0)
                continue;
            float value = niceMin + row * segmentHeight;
            float height = (value - niceMin) / (niceMax - niceMin);
            Spawn(rightTextTemplate, rightTextPivot, new Vector2(0.5f, height), value.ToString("F0", Invariant));
        }
    }

    /// <summary>
    /// Equal bounds, as when every day has the same round value, would put every point at a division by zero: the
    /// plot then reaches a step of the value's second digit per separator higher.
    /// </summary>
    private float Widened(float niceMin, float niceMax)
    {
        if (niceMax > niceMin)
            return niceMax;
        float digits = MathF.Floor(MathF.Log10(MathF.Max(MathF.Abs(niceMin), 10)));
        return niceMin + maxSeparators * MathF.Pow(10, digits - 1);
    }

    private void Spawn(Label template, RectTransform parent, Vector2 place, string text)
    {
        var label = template.Clone();
        var rect = label.RectTransform;
        rect.SetParent(parent, keepWorldPose: false);
        rect.AnchorMin = rect.AnchorMax = place;
        rect.AnchoredPosition = Vector2.Zero;
        label.Text = text;
        label.SceneObject.SetActive(true);
        spawnedJunk.Add(label.SceneObject);
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static (float Min, float Max) GetNiceValues(float min, float max) =>
        min switch
        {
            < 100 => max switch
            {
                < 100 => (0, 100),
                < 10000 => (0, GetNiceHigherValue(max, 1)),
                _ => (0, GetNiceHigherValue(max, 2)),
            },
            < 1000 => max switch
            {
                < 2000 => (GetNiceLowerValue(min, 1), GetNiceHigherValue(max, 2)),
                < 10000 => (0, GetNiceHigherValue(max, 1)),
                _ => (0, GetNiceHigherValue(max, 2)),
            },
            < 10000 => (GetNiceLowerValue(min, 1), GetNiceHigherValue(max, max < 10000 ? 1 : 2)),
            _ => (GetNiceLowerValue(min, 2), GetNiceHigherValue(max, 2)),
        };

    /// <summary>Rounds up, keeping at most <paramref name="precision"/> + 1 leading digits.</summary>
    public static float GetNiceHigherValue(float value, int precision) => Nice(value, precision, Math.Ceiling);

    /// <summary>Rounds down, keeping at most <paramref name="precision"/> + 1 leading digits: 750 at 1 stays 700.</summary>
    public static float GetNiceLowerValue(float value, int precision) => Nice(value, precision, Math.Floor);

    // In doubles, so that a division by ten leaves a whole value whole.
    private static float Nice(float value, int precision, Func<double, double> round)
    {
        double shifted = value;
        double limit = Math.Pow(10, precision);
        int shifts = 0;
        while (shifted > limit)
        {
            shifted /= 10;
            shifts++;
        }
        return (float)(round(shifted) * Math.Pow(10, shifts));
    }

    /// <summary>White lines on a clear ground: one for each place along the days, and the separators across.</summary>
    public void DrawGraphBackground(int horizontalLines, int verticalLines)
    {
        grid?.Destroy();
        grid = GraphGridCreator.CreateGrid(
            graphResoulutionX,
            graphResolutionY,
            Math.Max(verticalLines, 0),
            horizontalLines,
            gridColor,
            Color.Clear
        );
        background.Texture = grid;
    }

    protected override void OnDestroy() => grid?.Destroy();
}
