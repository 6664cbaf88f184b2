namespace Brindlemoor.Game.Interaction;

/// <summary>The rise and fall of the view with each step.</summary>
public sealed class HeadBob
{
    private const float SettleRate = 10;

    /// <summary>Metres walked per step.</summary>
    public float m_StepInterval = 1.3f;

    /// <summary>Metres up and down at walking pace.</summary>
    public float Height = 0.008f;

    private float phase;
    private float strength;

    public void Step(Transform camera, float speed)
    {
        if (speed == 0 && strength == 0)
            return;
        phase = (phase + speed * Time.Delta / m_StepInterval) % 1;
        strength = Calc.MoveTowards(strength, Math.Min(speed, 1), SettleRate * Time.Delta);
        camera.LocalPosition = camera.LocalPosition with { Y = MathF.Sin(phase * MathF.Tau) * Height * strength };
    }
}
