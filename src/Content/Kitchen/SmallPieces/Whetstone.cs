using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// A two-sided whetstone on an oak stand, on the island beside the knife block. A knife clicked onto it is laid along
/// the stone and drawn over it, and waits there, sharp, to be taken again.
/// </summary>
internal static class Whetstone
{
    public const int Id = ApplianceIds.Whetstone;

    private static readonly Vector3 Size = new(0.2f, 0.028f, 0.065f);
    private const float BaseHeight = 0.018f;

    /// <summary>West of the knife block, at the back of the island's worktop.</summary>
    private static readonly Vector3 StandsAt = Island.At(-1.2f, WorktopHeight, -0.07f);

    private static readonly Model Model = new()
    {
        { Materials.Oak, Shapes.Box(Size.X + 0.04f, BaseHeight, Size.Z + 0.02f, 0.003f).At(0, BaseHeight / 2, 0) },
        {
            Materials.Plain(Color.Hex("#5C6B78"), 0.95f),
            Shapes.Box(Size.X, Size.Y / 2, Size.Z, 0.002f).At(0, BaseHeight + Size.Y / 4, 0)
        },
        {
            Materials.Plain(Color.Hex("#C9B79A"), 0.9f),
            Shapes.Box(Size.X, Size.Y / 2, Size.Z, 0.002f).At(0, BaseHeight + Size.Y * 3 / 4, 0)
        },
    };

    public static void Build(KitchenSite site)
    {
        var root = Model.Spawn("Whetstone", site.Root);
        root.Transform.SetPose(StandsAt, Quaternion.Euler(0, 10, 0));
        root.Layer = KitchenLayers.Clickable;
        var height = BaseHeight + Size.Y;
        root.Box(Vector3.Up * (height / 2), new(Size.X + 0.04f, height, Size.Z + 0.02f));

        // The knife lies on its flat along the stone, its edge towards the cook and its point to the east. The place
        // is a stand's of its own: the whetstone lets go of a knife that it holds by destroying it.
        var top = new SceneObject("Stone top", root);
        var slot = top.AddSlot<SpawnPoint>(
            "On the stone",
            ApplianceIds.Slot(Id),
            Vector3.Up * (height + 0.002f),
            Vector3.Zero,
            MovableDestination.Tools_Knife
        );
        slot.Transform.LocalEulerAngles = new(0, 90, 90);
        slot.useSpawnRotation = true;
        top.AddStand<WorkStand>(ApplianceIds.Slot(Id, 1), [slot]);
        var stand = root.AddStand<WhetstoneStand>(Id, []);
        root.Add(new Whetting { stone = stand, slot = slot });
    }
}
