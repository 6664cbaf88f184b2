/*
 * Shapes the knife block and the tool rail, and gives the points where tools rest on them. Meshes
 * and points share constants, so a holder and its resting places move together. BlockFace and Lean
 * must stay declared above KnifeBlock, because static fields are initialised in the order written.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Tools;

/// <summary>The knife block and the rail that the other tools hang from, in the axes of their places.</summary>
internal static class HolderModels
{
    /// <summary>Degrees that the knives point down from the level.</summary>
    public const float KnifePitch = 55;
    public const int HookCount = 5;

    /// <summary>
    /// Hooks are centred on the rail: indexes 0 to 4 lie at x = -0.4, -0.2, 0, 0.2 and 0.4.
    /// </summary>
    private const float HookSpacing = 0.2f;
    private const float RailZ = -0.02f;

    private static readonly Vector3 BlockFace = new(0, 0.2f, -0.06f);
    private static readonly Quaternion Lean = Quaternion.Euler(KnifePitch, 0, 0);

    /// <summary>
    /// The profile's first coordinate becomes z after the turn. Its sloping top edge has its middle
    /// at BlockFace and rises about 35 degrees, square to knives pitched at 55.
    /// </summary>
    public static readonly Model KnifeBlock = new()
    {
        {
            Materials.Walnut,
            Shapes
                .Cutout(
                    [
                        (-0.101f, 0.171f),
                        (-0.019f, 0.229f),
                        (0.13f, 0.016f),
                        (0.13f, 0),
                        (-0.06f, 0),
                        (-0.06f, 0.03f),
                        (-0.03f, 0.07f),
                    ],
                    0.14f,
                    0.005f
                )
                .Turned(y: -90)
        },
        {
            Materials.Rubber,
            Shapes.Box(0.005f, 0.06f, 0.002f, 0).Row(3, Vector3.Right * 0.044f).Turned(Lean).At(BlockFace)
        },
    };

    public static readonly Model Rail = new()
    {
        {
            Materials.Brass,
            Cabinet.Bar(KitchenPlan.ToolRail.Size.X - 0.04f).Scaled(1, 1, 1.5f).At(0, 0, RailZ + 0.06f)
        },
        { Materials.Brass, Shape.Many(HookCount, hook => Hook().At(HookTip(hook))) },
    };

    /// <summary>
    /// Takes 0 to 2, giving x = -0.044, 0 and 0.044; the step must equal that of the rubber slots.
    /// </summary>
    public static Vector3 KnifeMouth(int index) => BlockFace + Vector3.Right * ((index - 1) * 0.044f);

    /// <summary>Where a tool's eye rests.</summary>
    public static Vector3 HookTip(int index) =>
        new((index - (HookCount - 1) / 2f) * HookSpacing, -0.06f, RailZ - 0.02f);

    /// <summary>
    /// The low bend passes just above the origin, where the eye hangs. The crown at z = 0.02 lands
    /// on RailZ once HookTip has moved the hook by -0.04.
    /// </summary>
    private static Shape Hook() =>
        Shapes.Tube(
            Paths.Curved(
                [
                    new(0, 0.02f, -0.013f),
                    new(0, 0.005f, 0),
                    new(0, 0.025f, 0.01f),
                    new(0, 0.062f, 0.004f),
                    new(0, 0.072f, 0.02f),
                    new(0, 0.06f, 0.036f),
                ],
                2
            ),
            0.0025f,
            5
        );
}
