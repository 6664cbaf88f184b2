namespace Brindlemoor.Game.Recipes;

/// <summary>Follows an order's countdown for a display, and says when there is a new second to show.</summary>
public struct OrderTimer
{
    /// <summary>The band of an order with more than half its time left; the bands count down to 0, out of time.</summary>
    public const int TopBand = 3;

    private int? lastTime;
    private float remaining;

    public float Fraction { get; private set; }

    public readonly string Text => Recipe.TimeToMinuteString(remaining);

    public readonly int Band => BandOf(Fraction);

    public static int BandOf(float fraction) =>
        fraction switch
        {
            > 0.5f => TopBand,
            > 0.2f => 2,
            > 0 => 1,
            _ => 0,
        };

    /// <summary>A span of time that is for sale, such as 06m:00s.</summary>
    public static string Span(int seconds) => $"{seconds / 60 % 60:D2}m:{seconds % 60:D2}s";

    /// <summary>Reads the order. True when the whole seconds have changed since the last call.</summary>
    public bool Advance(Recipe order)
    {
        remaining = order.RemainingTime;
        Fraction = order.RemainingFraction;
        int second = Calc.FloorToInt(remaining);
        bool changed = second != lastTime;
        lastTime = second;
        return changed;
    }
}
