namespace Brindlemoor.Engine.Physics;

/// <summary>A damped spring of limited strength.</summary>
public readonly record struct Drive(float Spring, float Damper, float MaximumForce = float.MaxValue)
{
    internal bool IsSlack => Spring <= 0 && Damper <= 0;

    /// <summary>The same spring as the solver wants it, for a step of the given length.</summary>
    internal (float Bias, float Softness) Tuning(float step)
    {
        float resistance = step * Spring + Damper;
        return (step * Spring / resistance, 1 / resistance);
    }
}
