/*
 * Evaluates a cubic between neighbouring keys, shaped by the slope leaving the first and the slope
 * entering the second. The factory methods differ just in the slopes they give the keys, and
 * Evaluate does the rest by scanning the keys in order, so they must be sorted by time.
 */
namespace Brindlemoor.Engine.Maths;

/// <summary>A smooth function through keys that are given in order of time. Outside them it stays level.</summary>
[Shared]
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>The slopes are those on the way in and on the way out.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new Key(0, value), new Key(1, value));

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        Polyline((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new Key(startTime, startValue), new Key(endTime, endValue));

    public static Curve Polyline(params (float Time, float Value)[] points)
    {
        // The slope of the segment that ends at this point; 0 beyond either end or where two
        // points share a time.
        float Slope(int to) =>
            to > 0 && to < points.Length && points[to].Time - points[to - 1].Time is > 0 and var span
                ? (points[to].Value - points[to - 1].Value) / span
                : 0;

        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i), Slope(i + 1)))]);
    }

    public float Evaluate(float time)
    {
        var next = 0;
        // Stops at the first key later than the time. Of keys sharing a time the last wins, which
        // makes a jump, and the span below stays above zero.
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys.Length == 0 ? 0 : keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // SmoothStep alone is the curve with level ends; the second term adds the slopes. With
        // values 0 to 1, span 1 and both slopes 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a
        // straight line.
        return Calc.SmoothStep(from.Value, to.Value, t)
            + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
    }
}
