/*
 * Enabling starts a routine and disabling stops it. Each step resets the dots, moves the bright
 * index on by one and paints the tail behind it through GetHighlightedDot. The index is a field,
 * so the run resumes where it stopped.
 */
namespace Brindlemoor.Game.UI.Hud;

/// <summary>A bright dot with a fading tail that runs along a row of dots.</summary>
public sealed class GUILoad : Behaviour
{
    private const float StepSeconds = 0.08f;
    private const float RestingAlpha = 0.5f;

    /// <summary>
    /// Brightest first; a null alpha leaves the dot at its resting alpha.
    /// </summary>
    private static readonly (float Scale, float? Alpha)[] Tail =
    [
        (1.6f, 1),
        (1.4f, 0.9f),
        (1.32f, 0.8f),
        (1.24f, 0.7f),
        (1.16f, null),
    ];

    public Image[] dots = [];

    private int currentDotIndex = 2;

    public static Vector3 TripleScale(float s) => new(s);

    /// <summary>The dot that is so many places behind the bright one.</summary>
    public Image? GetHighlightedDot(int k)
    {
        int index = currentDotIndex - k;
        // Wraps once: with 8 dots and the bright one at 1, k = 3 gives -2, then 6. The clamp
        // covers rows shorter than the tail: with 3 dots, 0 - 4 + 3 = -1 becomes 0.
        return dots.Length == 0 ? null : dots[Math.Clamp(index < 0 ? index + dots.Length : index, 0, dots.Length - 1)];
    }

    protected override void OnEnable() => StartRoutine(Run());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Run()
    {
        // An empty row ends the routine at once, before the modulo by its length.
        while (dots.Length > 0)
        {
            foreach (var dot in dots)
                (dot.Transform.LocalScale, dot.Alpha) = (Vector3.One, RestingAlpha);

            currentDotIndex = (currentDotIndex + 1) % dots.Length;
            for (int k = 0; k < Tail.Length; k++)
            {
                var dot = GetHighlightedDot(k)!;
                (dot.Transform.LocalScale, dot.Alpha) = (TripleScale(Tail[k].Scale), Tail[k].Alpha ?? dot.Alpha);
            }
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
