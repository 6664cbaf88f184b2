namespace Brindlemoor.Workshop.Play;

/// <summary>
/// A person's limits, drawn from the session's seed: what they see takes a moment to act on, a hand lands near where
/// it was sent rather than on it, and a thumb never holds a stick quite as it means to.
/// </summary>
public abstract partial class Puppet
{
    /// <summary>Seconds from seeing something to acting on it, on average, and the quickest and slowest.</summary>
    public const float Reaction = 0.2f;
    public const float QuickestReaction = 0.15f;
    public const float SlowestReaction = 0.3f;

    /// <summary>How far a thumb's tilt and the way it points wander from what it means: a share, and degrees.</summary>
    public const float TiltWobble = 0.08f;
    public const float WayWobble = 4;

    private const float ReactionSpread = 0.03f;

    private readonly Random luck = new(game.Seed);

    /// <summary>Degrees from a thing's direction within which a look lands and is taken to be on it.</summary>
    public virtual float LookError => 0;

    /// <summary>Pixels from the spot at which the pointer is put down or brought to rest.</summary>
    public virtual float PointError => 0;

    /// <summary>Degrees within which a look is taken to be on its mark.</summary>
    protected float LookSlack => game.Exact ? 0 : LookError;

    /// <summary>Seconds that this reaction takes.</summary>
    public float ReactionTime() => Math.Clamp(Reaction + Normal() * ReactionSpread, QuickestReaction, SlowestReaction);

    /// <summary>An error in any direction no longer than the bound, mostly well within it.</summary>
    public Vector2 Scatter(float bound)
    {
        if (bound <= 0 || game.Exact)
            return Vector2.Zero;
        var length = Math.Min(bound, MathF.Abs(Normal()) * bound / 2);
        var angle = (float)luck.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;
    }

    /// <summary>A thumb's tilt of a stick, which is never quite the one it means; never beyond the rim.</summary>
    public Vector2 Wobbled(Vector2 tilt)
    {
        if (tilt == Vector2.Zero || game.Exact)
            return tilt;
        var turned = Vector2.Transform(tilt, Matrix3x2.CreateRotation(Normal() * WayWobble / 2 * Calc.DegToRad));
        return Vector2.ClampLength(turned * Wobble(TiltWobble), 1);
    }

    /// <summary>A factor near 1 by which a thumb's hold or a hand's stroke misses what it means, by at most that share.</summary>
    public float Wobble(float share) => game.Exact ? 1 : 1 + Math.Clamp(Normal() / 2, -1, 1) * share;

    /// <summary>Brings the pointer near a pixel, as near as the hand can, and waits to see where it went.</summary>
    public void Aim(Vector2 pixel)
    {
        MovePointer(pixel + Scatter(PointError));
        React();
    }

    /// <summary>Waits as long as it takes a person to see what the last move did.</summary>
    protected void React()
    {
        if (!game.Exact)
            game.Run(ReactionTime());
    }

    /// <summary>Roughly normal, with a spread of 1.</summary>
    private float Normal()
    {
        var (u, v) = (1 - luck.NextDouble(), luck.NextDouble());
        return (float)(Math.Sqrt(-2 * Math.Log(u)) * Math.Cos(2 * Math.PI * v));
    }
}
