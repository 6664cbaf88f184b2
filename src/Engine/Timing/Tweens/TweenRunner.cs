/*
 * Keeps the tweens and moves those of the asked phase on by the world's clock, dropping the
 * finished ones after each pass.
 */
namespace Brindlemoor.Engine.Timing;

/// <summary>Advances tweens, oldest first.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public List<Tween> Of(object target) =>
        tweens.FindAll(tween => tween is { IsActive: true, Phase: not null } && tween.Target == target);

    public void Advance(TweenPhase phase)
    {
        // The count is taken once, so a tween added during the pass waits for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsActive || tween.Phase != phase)
                continue;
            try
            {
                tween.Advance(World.Clock);
            }
            catch (Exception exception)
            {
                // A tween that throws ends alone; the ones after it still run.
                Log.Exception(exception, tween.Target);
                tween.Kill();
            }
        }
        // A null phase marks a tween that a sequence has taken over and seeks itself.
        tweens.RemoveAll(static tween => !tween.IsActive || tween.Phase is null);
    }
}
