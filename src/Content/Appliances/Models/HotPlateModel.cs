/*
 * Models the hot plate's body, glass and zone marks. Coils is a separate shape outside Model, and
 * both it and the marks are laid out from Zones, which must therefore be declared first.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The hot plate: black glass with two coils glowing through it.</summary>
internal static class HotPlateModel
{
    public const float GlassTop = Cabinet.Top + 0.012f;

    public static readonly Place Place = KitchenPlan.HotPlate;
    public static readonly Vector3[] Zones = [new(0, GlassTop, -0.16f), new(0, GlassTop, 0.17f)];
    public static readonly Shape Body = Cabinet.Body(Place, Cabinet.Top);
    public static readonly Shape Glass = Shapes.Block(new(-0.26f, Cabinet.Top, -0.335f), new(0.26f, GlassTop, 0.335f));

    /// <summary>
    /// Inner radii go from 0.026 to 0.114 in steps of 0.022, twice the ring's width, so gaps and
    /// rings are equally wide. The last ring ends at 0.125, inside the mark at 0.138.
    /// </summary>
    public static readonly Shape Coils = OnEachZone(Shape.Many(5, ring => FlatRing(0.026f + ring * 0.022f, 0.011f)));

    public static readonly Model Model = new()
    {
        { Materials.BrushedSteel, Body },
        Cabinet.Trim(Place),
        Cabinet.Cupboard(Place),
        { Cabinet.BlackEnamel, Glass },
        { Materials.Plain(Palette.Grey), OnEachZone(FlatRing(0.138f, 0.003f)) },
        Cabinet.Lettering("HOT PLATE", 0.14f, Palette.Cream).OnFascia(Place, -0.16f),
    };

    private static Shape OnEachZone(Shape shape) => Shape.Merge(Zones.Select(shape.At));

    private static Shape FlatRing(float radius, float width) =>
        Shapes.Sheet(28, 1, (u, v) => Paths.Ring(u * MathF.Tau, radius + width * (1 - v), 0.0006f));
}
