/*
 * Models the grill's body, pit and bars. Elements is a bare shape left out of Model, so it has to
 * be given a material and added separately to be seen.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The grill: iron bars over a pit whose elements glow.</summary>
internal static class GrillModel
{
    public const float BarsTop = Cabinet.Top + 0.02f;

    public static readonly Place Place = KitchenPlan.Grill;
    public static readonly Shape Bars = Shapes.Block(
        new(-0.25f, Cabinet.Top - 0.01f, -0.3f),
        new(0.25f, BarsTop, 0.3f)
    );
    public static readonly Shape Body = Cabinet.Body(Place, Cabinet.Top);

    /// <summary>
    /// Twelve rods 0.04 apart run from x = -0.22 to 0.22, and the thirteen bars from -0.24 to 0.24,
    /// so each rod shows through the middle of a gap. Change both rows together.
    /// </summary>
    public static readonly Shape Elements = Shapes
        .Rod(new(0, 0.872f, -0.28f), new(0, 0.872f, 0.28f), 0.005f, 6)
        .Row(12, Vector3.Right * 0.04f);

    /// <summary>
    /// Lowering the minimum to 0.85 makes the well as deep as the pit. AroundWell does not use the
    /// maximum's height, so the bars may rise above the worktop.
    /// </summary>
    public static readonly Model Model = new()
    {
        { Materials.BrushedSteel, Shape.Merge(Cabinet.AroundWell(Body, Bars.Min with { Y = 0.85f }, Bars.Max)) },
        Cabinet.Trim(Place),
        Cabinet.Cupboard(Place),
        { Materials.CastIron, Shapes.Tray(0.498f, 0.052f, 0.598f, cornerRadius: 0.006f).At(0, 0.851f, 0) },
        {
            Materials.CastIron,
            Shapes.Box(0.016f, 0.016f, 0.62f, 0.005f).At(0, BarsTop - 0.008f, 0).Row(13, Vector3.Right * 0.04f)
        },
        {
            Materials.CastIron,
            Shapes.Box(0.51f, 0.014f, 0.016f).At(0, BarsTop - 0.013f, 0).Row(3, Vector3.Forward * 0.3f)
        },
        {
            Materials.BrushedSteel,
            Shapes
                .Cutout([(-0.3f, 0), (0.35f, 0), (0.35f, 0.09f), (-0.05f, 0.09f), (-0.3f, 0.03f)], 0.005f)
                .Turned(y: -90)
                .At(0.285f, Cabinet.Top, 0)
                .AndMirroredX()
        },
        Cabinet.Lettering("GRILL", 0.14f, Palette.Cream).OnFascia(Place, -0.15f),
    };
}
