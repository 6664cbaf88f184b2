using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// A sparrow that keeps circling the yard outside the middle window, over and over, head first along its way: a
/// little life beyond the glass for a cook who looks up from the sink.
/// </summary>
internal static class WindowBird
{
    public const string Name = "Sparrow";
    private const float LapSeconds = 12;

    /// <summary>A little over life size, so that it reads as a bird from across the kitchen.</summary>
    private const float Size = 1.5f;

    private static readonly Material Feathers = Materials.Plain(Palette.Oak.Shaded(0.8f), 0.9f);
    private static readonly Material Breast = Materials.Plain(Palette.Cream.Shaded(0.9f), 0.9f);
    private static readonly Material Beak = Materials.Plain(Palette.Amber, 0.6f);

    /// <summary>
    /// The loop, in the window's axes: eight way-points round an oval across the street's pavement, at the height of
    /// the panes, rising a little on the far side and dipping on the near.
    /// </summary>
    private static readonly Vector3[] Flight =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(index => index * MathF.Tau / 8)
            .Select(turn => new Vector3(
                -1.7f * MathF.Cos(turn),
                0.75f + 0.2f * MathF.Sin(turn),
                2.4f + MathF.Sin(turn)
            )),
    ];

    public static void Build(KitchenSite site)
    {
        var window = KitchenPlan.Windows[1];
        var route = new SceneObject($"{Name}'s flight", site.Root);
        foreach (var (index, at) in Flight.Index())
            route.Point($"Way-point {index}", window.At(at.X, at.Y, at.Z) - route.Transform.Position);

        var bird = Model().Spawn(Name, site.Root, window.At(Flight[0].X, Flight[0].Y, Flight[0].Z));
        bird.Transform.LocalScale = Vector3.One * Size;
        bird.Add(
            new SplineController
            {
                SplineRoot = route,
                Duration = LapSeconds,
                OrientationMode = eOrientationMode.TANGENT,
                WrapMode = eWrapMode.LOOP,
            }
        );
    }

    // Head first along +z, wings spread along x.
    private static Model Model() =>
        new()
        {
            { Feathers, Shapes.Ellipsoid(0.035f, 0.03f, 0.06f) },
            { Breast, Shapes.Ellipsoid(0.03f, 0.026f, 0.045f).At(0, -0.008f, 0.01f) },
            { Feathers, Shapes.Sphere(0.024f, 10, 8).At(0, 0.02f, 0.055f) },
            { Beak, Shapes.Ellipsoid(0.006f, 0.005f, 0.014f).At(0, 0.018f, 0.082f) },
            { Feathers, Shapes.Ellipsoid(0.09f, 0.006f, 0.035f).At(-0.08f, 0.01f, 0) },
            { Feathers, Shapes.Ellipsoid(0.09f, 0.006f, 0.035f).At(0.08f, 0.01f, 0) },
            { Feathers, Shapes.Ellipsoid(0.02f, 0.004f, 0.04f).At(0, 0.008f, -0.07f) },
        };
}
