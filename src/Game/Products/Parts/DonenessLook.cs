namespace Brindlemoor.Game.Products;

/// <summary>Doneness as the food shader reads it from a vertex.</summary>
/// <param name="Step">The vertex colour: red, green or blue for step 0, 1 or 2.</param>
/// <param name="Progress">The second texture coordinate: x is the way gone towards the next step.</param>
public readonly record struct DonenessLook(Color Step, Vector2 Progress)
{
    private const float JustShort = 0.0001f;

    public static DonenessLook Raw => new(new(1, 0, 0, 0), Vector2.Zero);

    /// <summary>What is left of an area that has burnt away.</summary>
    public static DonenessLook Charred => new(ColorOf(2), new(0.99f, 0));

    /// <summary>How far through its looks the food is, as the food shader reads it: 0 raw, 1 cooked, 3 burnt.</summary>
    public float Stage => (Step.R > 0.5f ? 0 : Step.G + 2 * Step.B) + Calc.Clamp01(Progress.X);

    public static DonenessLook Of(ThermalGoodnessArea? area)
    {
        if (area is null)
            return Raw;
        var progress = area.GetVisualStepPercent(out var step);
        return new(ColorOf(step), new(Calc.Clamp(progress, 0, step + 1 - JustShort), 0));
    }

    private static Color ColorOf(int step) =>
        step switch
        {
            0 => new(1, 0, 0, 1),
            1 => new(0, 1, 0, 1),
            _ => new(0, 0, 1, 1),
        };
}
