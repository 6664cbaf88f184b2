/*
 * Samples the current clip each frame on unscaled time, so the view moves while the game's clock
 * is stopped, and loops through the list, which needs at least one clip.
 */
namespace Brindlemoor.Game.UI.Screens;

/// <summary>Plays the menu's camera moves in turn, blending into the next shortly before each ends.</summary>
public sealed class MenuCamera : Behaviour
{
    public List<AnimationClip> states = [];
    public float transitionTime = 0.7f;

    private int animIndex;
    private float elapsed;

    protected override void OnUpdate()
    {
        var (current, next) = (states[animIndex], states[(animIndex + 1) % states.Count]);
        elapsed += Time.UnscaledDelta;
        // Seconds into the blend, negative before it: a 5 s clip with a 0.7 s transition starts
        // blending at 4.3 s.
        var blended = elapsed - (current.Length - transitionTime);
        current.Sample(Transform, elapsed / current.Length);
        if (blended > 0)
            next.Sample(
                Transform,
                blended / next.Length,
                Ease.InOutCubic.Apply(Calc.Clamp01(blended / transitionTime))
            );
        // The next clip has already played for this long, so it carries on from there; restarting
        // at 0 would make the view jump.
        if (blended >= transitionTime)
            (animIndex, elapsed) = ((animIndex + 1) % states.Count, blended);
    }
}
