/*
 * Shapes animation progress with sine curves and runs timed changes on interface elements. The 01
 * curves spread 0..1 over a quarter turn, and the variants with margins all end in
 * Sin01WithMargins, which holds both ends flat. The routines do nothing until whoever starts them
 * steps them. They yield a Wait between steps and keep their progress in locals.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>Easing curves over 0..1 and small routines, which the caller starts.</summary>
public static partial class PresentationUtils
{
    private const float QuarterTurn = MathF.PI / 2;

    public static float Sin01(float t) => MathF.Sin(t * QuarterTurn);

    public static float Cos01(float t) => MathF.Cos(t * QuarterTurn);

    [Reserved]
    public static float SinSquare01(float t) => Sin01(t) * Sin01(t);

    [Reserved]
    public static float CosSquare01(float t) => Cos01(t) * Cos01(t);

    /// <summary>
    /// With both margins 0 this is Sin01, held at 0 and 1 outside the range. The margins also enter
    /// the sine's angle, so changing one moves the middle of the curve and not just its flat end.
    /// </summary>
    public static float Sin01WithMargins(float t, float marginLeft, float marginRight) =>
        t < marginLeft ? 0
        : t > 1 - marginRight ? 1
        : MathF.Sin(t * QuarterTurn * (1 + marginLeft + marginRight) + marginLeft);

    [Reserved]
    public static float Sin01WithMargin(float t, float margin) => SinSquare01WithMargin(t, margin);

    public static float SinSquare01WithMargin(float t, float margin) => SinSquare01WithMargins(t, margin, margin);

    public static float SinSquare01WithMargins(float t, float marginLeft, float marginRight) =>
        SinPow01WithMargins(t, 2, marginLeft, marginRight);

    public static float SinPow01WithMargins(float t, float pow, float marginLeft, float marginRight) =>
        MathF.Pow(Sin01WithMargins(t, marginLeft, marginRight), pow);

    [Reserved]
    public static float SinTaylor3(float x)
    {
        // At a quarter turn, x = 1.5708, y is about 1.415 and the result about 0.943.
        float y = 0.90099f * x;
        return y - y * y * y / 6;
    }

    /// <summary>
    /// Takes radians, not 0..1 progress. At a quarter turn it gives about 1.0045, slightly over 1.
    /// </summary>
    public static float SinTaylor5(float x) => x - MathF.Pow(x, 3) / 6 + MathF.Pow(x, 5) / 120;

    [Reserved]
    public static float SinTaylor7(float x) => SinTaylor5(x) - MathF.Pow(x, 7) / 5040;

    public static IEnumerator<Wait> ShowGroupAfterFrames(CanvasGroup group, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            yield return Wait.Frame;
        group.Alpha = 1;
    }

    /// <summary><paramref name="time"/> is the real seconds that a fade from nothing would take.</summary>
    [Reserved]
    public static IEnumerator<Wait> ShowCanvasGroupInTime(CanvasGroup cg, float time)
    {
        // Starting at the present alpha shortens the fade: from 0.5 with a time of 2 it takes
        // about 1 second.
        for (float alpha = cg.Alpha; alpha <= 1; alpha += Time.UnscaledDelta / time)
        {
            cg.Alpha = alpha;
            yield return Wait.Frame;
        }
        // The loop ends past 1 without showing that step, so the exact end is set here.
        cg.Alpha = 1;
        cg.Interactable = true;
    }

    /// <summary>Lasts 1 / <paramref name="speed"/> real seconds.</summary>
    [Reserved]
    public static IEnumerator<Wait> MoveFill(Image image, float startFill, float endFill, float speed)
    {
        // Speed must be above 0, or progress never passes 1 and the routine never ends.
        for (float progress = 0; progress <= 1; progress += Time.UnscaledDelta * speed)
        {
            image.FillAmount = Calc.Lerp(startFill, endFill, Sin01(progress));
            yield return Wait.Frame;
        }
        image.FillAmount = endFill;
    }

    [Reserved]
    public static IEnumerator<Wait> ActionAfterSeconds(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }

    public static IEnumerator<Wait> ActionAfterSecondsRealtime(Action action, float time)
    {
        yield return Wait.RealSeconds(time);
        action();
    }
}
