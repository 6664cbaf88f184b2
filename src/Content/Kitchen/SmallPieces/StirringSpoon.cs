using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>A wooden spoon on a china rest beside the range, which stirs whatever pot of liquid stands nearest.</summary>
internal static class StirringSpoon
{
    private const float HandleLength = 0.29f;
    private const float RestHeight = 0.012f;

    /// <summary>On the counter east of the range, between the range and the frying pan, its handle towards the cook.</summary>
    private static readonly Vector3 RestAt = LineCounters[3].At(0.25f, WorktopHeight, 0.05f);

    /// <summary>Its origin is the middle of the bowl; the handle rises along +y.</summary>
    private static readonly Model Spoon = new()
    {
        {
            Materials.Wood(Palette.Oak.Shaded(1.08f)),
            Shapes.Ellipsoid(0.021f, 0.032f, 0.007f, 14, 8)
                + Shapes.Tube(
                    [new(0, 0.025f, 0.002f), new(0, 0.12f, 0.004f), new(0, HandleLength, 0.003f)],
                    along => 0.0045f + 0.0018f * along,
                    10
                )
        },
    };

    private static readonly Model Rest = new()
    {
        {
            Materials.China,
            Shapes.Tray(0.07f, 0.012f, 0.11f, 0.004f, 0.02f)
                + Shapes.Box(0.03f, 0.008f, 0.09f, 0.003f).At(0, 0.004f, 0.1f)
        },
    };

    public static void Build(KitchenSite site)
    {
        var rest = Rest.Spawn("Spoon rest", site.Root);
        rest.Transform.SetPose(RestAt, Quaternion.Euler(0, 15, 0));

        var spoon = Spoon.Spawn("Wooden spoon", site.Root);
        spoon.Layer = KitchenLayers.Clickable;
        spoon.Transform.SetPose(RestAt + Vector3.Up * RestHeight, Quaternion.Euler(90, 15, 0));
        spoon.Box(new(0, HandleLength / 2, 0), new(0.05f, HandleLength + 0.04f, 0.03f));
        var tool = spoon.Add(new SpoonController { category = Game.Interaction.UtensilCategory.Stirring });
        rest.Add(new SpoonStirring { spoon = tool });
    }
}
