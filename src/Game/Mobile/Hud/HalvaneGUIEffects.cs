namespace Brindlemoor.Game.Mobile;

/// <summary>A decoration that can be scaled from a control, or that sparkles now and then.</summary>
public sealed class HalvaneGUIEffects : Behaviour
{
    private const int SparkleSteps = 10;
    private const float StepSeconds = 0.01f;
    private const float LongestPause = 3;

    public Effects Effect;

    public enum Effects
    {
        None = 0,
        ScaleFX = 1,
        SparkleFX = 2,
    }

    public void Scale(float factor) => Transform.LocalScale = WindowRules.Flat(factor);

    public void Sparkle(float max_delay) => StartRoutine(Sparkling(max_delay));

    // Routines end when a window closes, so the effect starts anew with each opening.
    protected override void OnEnable()
    {
        if (Effect == Effects.ScaleFX)
            Scale(1);
        else if (Effect == Effects.SparkleFX)
            Sparkle(LongestPause);
    }

    private IEnumerator<Wait> Sparkling(float longestPause)
    {
        while (true)
        {
            Pose(0);
            yield return Wait.RealSeconds(Rng.Range(0, longestPause));
            for (var step = 0; step < 2 * SparkleSteps; step++)
            {
                Pose(Math.Min(step + 1, 2 * SparkleSteps - step) / (float)SparkleSteps);
                yield return Wait.RealSeconds(StepSeconds);
            }
        }
    }

    private void Pose(float growth)
    {
        Scale(growth);
        Transform.LocalEulerAngles = new(0, 0, growth * 360);
    }
}
