using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>
/// The blowtorch's spare gas, left at the back of the worktop beside the range. Heated by a fire or a burner it
/// bursts: it brings down what breaks around it and throws things about.
/// </summary>
internal static class GasCanister
{
    public const int Id = 25;

    private const float Radius = 0.045f;
    private const float Height = 0.16f;

    /// <summary>At the back of the worktop west of the range, against the wall.</summary>
    public static readonly Vector3 StandsAt = KitchenPlan.LineCounters[2].At(0.12f, KitchenPlan.WorktopHeight, 0.28f);

    private static readonly Model Model = new()
    {
        { Materials.Enamel(Palette.Blue), Shapes.Cylinder(Radius, Height, 0.012f, 18).At(0, Height / 2, 0) },
        { Materials.Enamel(Palette.Cream), Shapes.Cylinder(Radius + 0.001f, 0.05f, 0, 18).At(0, Height * 0.45f, 0) },
        { Materials.Chrome, Shapes.Cylinder(0.015f, 0.02f, 0, 10).At(0, Height + 0.01f, 0) },
    };

    public static void Build(KitchenSite site)
    {
        var root = Model.Spawn("Gas canister", site.Root);
        root.Transform.SetPose(StandsAt, Quaternion.Identity);
        root.AddBox(new(2 * Radius, Height + 0.02f, 2 * Radius), Vector3.Up * ((Height + 0.02f) / 2));
        var canister = root.Add(
            new DummyMovable
            {
                id = Id,
                uniqueId = Id,
                SaveIsBlocked = true,
            }
        );
        canister.movableDestinations = [MovableDestination.Movables];
        var physics = new MovableRig(0.4f).ApplyTo(root);
        physics.takesHeat = true;
        root.Add(new Explosive { _physicController = physics });
    }
}
