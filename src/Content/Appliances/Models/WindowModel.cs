/*
 * Builds the window's frame, one pane, the shards of a broken pane and the crack drawn on glass.
 * The sizes follow from the first window in KitchenPlan, and as the panes are equal, one pane
 * model and one set of shards can serve all six. PaneCentre gives the point in the frame where
 * each belongs.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>A window of six panes, measured from the middle of its sill.</summary>
internal static class WindowModel
{
    public const int Columns = 3;
    public const int Rows = 2;

    private const float Bar = 0.05f;
    private const int ShardsPerPane = 9;

    private static readonly Vector3 Size = KitchenPlan.Windows[0].Size;

    /// <summary>
    /// The space inside the outer bars, shared out evenly. The thin inner bars lie over the joins
    /// and take nothing from a pane.
    /// </summary>
    public static readonly Vector2 PaneSize = new((Size.X - 2 * Bar) / Columns, (Size.Y - 2 * Bar) / Rows);
    public static readonly Model Pane = Shapes
        .Quad(PaneSize.X, PaneSize.Y)
        .In(Materials.TintedGlass(new(0.85f, 0.93f, 0.96f, 0.07f)));

    public static readonly Model Frame = new Model
    {
        { Materials.GreenPaint, Cabinet.Frame(Size.X, Size.Y, Bar, 0.07f) },
        {
            Materials.GreenPaint,
            Shapes.Box(0.028f, Size.Y - 2 * Bar, 0.04f).Row(Columns - 1, Vector3.Right * PaneSize.X)
                + Shapes.Box(Size.X - 2 * Bar, 0.028f, 0.038f)
        },
    }.At(0, Size.Y / 2, 0);

    /// <summary>Wedges that meet in the middle of a pane.</summary>
    public static readonly Model[] Shards =
    [
        .. Enumerable
            .Range(0, ShardsPerPane)
            .Select(shard =>
                Shapes
                    .Cutout([(0, 0), OnEdge(shard), OnEdge(shard + 1)], 0.004f, 0)
                    .In(Materials.TintedGlass(new(0.8f, 0.92f, 0.95f, 0.4f)))
            ),
    ];

    public static readonly Model Crack = Shapes.Quad(1, 1).In(CrackMaterial(7));

    public static Material CrackMaterial(int rays) =>
        Paint.Label(
            $"crack {rays}",
            256,
            256,
            sketch =>
            {
                // Angle and length vary by remainders, not by chance, so the same count of rays
                // draws the same crack. With 7 rays, ray 1 is turned by 51.4 + 7 degrees at scale
                // 0.9. The scale stays within 0.6 to 1, so the path's reach of 124 fits the 128
                // from centre to edge.
                for (int ray = 0; ray < rays; ray++)
                    sketch.At(
                        128,
                        128,
                        turned =>
                            turned.Path(
                                "M0 0 L22 3 L48 -4 L80 5 L124 0 M22 3 L17 17 M48 -4 L40 28 M80 5 L98 20",
                                Palette.White,
                                stroke: 2.5f
                            ),
                        degrees: 360f * ray / rays + ray * ray * 7 % 19,
                        scale: 0.6f + ray * 3 % 5 * 0.1f
                    );
            }
        );

    /// <summary>
    /// Column 0 is the left one, at -PaneSize.X, and row 0 the lower one, half a pane below the
    /// middle.
    /// </summary>
    public static Vector3 PaneCentre(int column, int row) =>
        new((column - (Columns - 1) / 2f) * PaneSize.X, Size.Y / 2 + (row - (Rows - 1) / 2f) * PaneSize.Y, 0);

    private static (float X, float Y) OnEdge(int corner)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * corner / ShardsPerPane);
        // Stretches the direction until its longer part is 0.5, the edge of a unit square, before
        // scaling to the pane. Corner 1, at 40 degrees, gets 0.5 / 0.766 = 0.653 and lands at
        // (0.5, 0.42) of the pane's size. Corner 9 is a full turn, which closes the last wedge on
        // the first.
        float reach = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        return (cos * reach * PaneSize.X, sin * reach * PaneSize.Y);
    }
}
