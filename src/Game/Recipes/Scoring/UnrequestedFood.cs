namespace Brindlemoor.Game.Recipes;

/// <summary>Grams of food on a plate that the recipe does not ask for, beside the grams it does ask for.</summary>
public readonly record struct UnrequestedFood(
    float Target,
    float HeatedTarget,
    float Unrequested,
    float CookedUnrequested
)
{
    /// <summary>What the stray food takes off the quality, from 0 to 2. Raw strays weigh extra in a cooked dish.</summary>
    public float Penalty
    {
        get
        {
            if (Target <= 0)
                return 0;
            float share = Unrequested / Target;
            float raw = Unrequested - CookedUnrequested;
            bool slight = 10 * Unrequested < Target;
            bool mostlyCold = 2.5f * HeatedTarget <= Target;

            float penalty = slight ? Calc.Clamp01(share * share) : Steep(share);
            if (mostlyCold)
                return penalty;
            if (slight)
                return penalty + Steep(raw / Target);
            return Target == HeatedTarget
                ? Calc.Clamp01(2 - (1 - share) * (1 - share))
                : penalty + Steep(raw / (Target - HeatedTarget));
        }
    }

    private static float Steep(float share) => Calc.Clamp01(1 - (1 - share) * (1 - share));
}
