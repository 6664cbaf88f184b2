namespace Brindlemoor.Game.Hazards;

/// <summary>
/// Under a sprinkler: what its spray falls on darkens and glistens while it sprays, and dries again slowly after.
/// The look comes from projectors that throw darkened puddles and glints of light onto the surfaces below.
/// </summary>
public sealed class SprinklerWetting : Behaviour
{
    /// <summary>Seconds of spray that soak the surfaces through, and seconds that they then take to dry.</summary>
    public float SoakSeconds = 2;
    public float DrySeconds = 35;

    public FireSprinkler? sprinkler;
    public List<Projector> projectors = [];

    /// <summary>0 for dry, 1 for soaked.</summary>
    [NotCloned]
    public float Wetness;

    private readonly List<(Material Material, float Alpha)> looks = [];

    protected override void OnStart()
    {
        foreach (var projector in projectors)
        {
            if (projector.Material is not { } shared)
                continue;
            // Each sprinkler dries on its own.
            var own = shared.Copy();
            projector.Material = own;
            looks.Add((own, shared.Color.A));
        }
        Show();
    }

    protected override void OnUpdate()
    {
        if (!sprinkler.Exists())
            return;
        var before = Wetness;
        Wetness = sprinkler.SprinklerActive
            ? Math.Min(1, Wetness + Time.Delta / SoakSeconds)
            : Math.Max(0, Wetness - Time.Delta / DrySeconds);
        if (Wetness != before)
            Show();
    }

    private void Show()
    {
        foreach (var (material, alpha) in looks)
            material.Color = material.Color with { A = alpha * Wetness };
        foreach (var projector in projectors)
            projector.Enabled = Wetness > 0;
    }
}
