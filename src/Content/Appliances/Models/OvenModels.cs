/*
 * Builds the fixed geometry of an oven: the lined chamber, the hinged door and the electric tower
 * with its walls, panel and lettering. The tower's walls come from Around, which opens a
 * chamber-sized hole in a cabinet body at a given mouth; RangeModel calls it too, for the gas
 * oven. Static fields are filled in the order they are written and later ones read earlier ones,
 * so a field moved above one that it reads would be built from zeros or null.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The chamber and door that both ovens share, measured from the middle of the mouth's lower edge, and the electric oven's tower.</summary>
internal static class OvenModels
{
    public const float RackHeight = 0.11f;

    /// <summary>
    /// Width, height and depth, the depth running inwards along +z from the mouth. The lining is
    /// made 0.002 smaller each way, to keep its faces from coinciding with the walls that Around
    /// cuts to the full size.
    /// </summary>
    public static readonly Vector3 Chamber = new(0.62f, 0.42f, 0.52f);
    public static readonly Place Tower = KitchenPlan.Oven;
    public static readonly Vector3 TowerMouth = new(0, 0.99f, Cabinet.Front(Tower) + 0.03f);
    public static readonly Vector3 TowerPanel = new(0, 1.57f, TowerMouth.Z - 0.02f);

    private static readonly Material Lining = NewLining();

    /// <summary>The lining comes second: the heaters light it.</summary>
    public static readonly Model Inside = new()
    {
        { Materials.Chrome, Cabinet.Rack(Chamber.X - 0.03f, Chamber.Z - 0.06f, 15).At(0, RackHeight, Chamber.Z / 2) },
        {
            Lining,
            Shapes
                .Tray(Chamber.X - 0.002f, Chamber.Z - 0.002f, Chamber.Y - 0.002f, cornerRadius: 0.012f)
                .Turned(x: -90)
                .At(0, Chamber.Y / 2, Chamber.Z - 0.002f)
        },
        {
            Materials.Chrome,
            Shapes
                .Box(0.012f, 0.006f, Chamber.Z - 0.08f, 0)
                .At(Chamber.X / 2 - 0.01f, 0.2f, Chamber.Z / 2)
                .Row(3, Vector3.Up * 0.1f)
                .AndMirroredX()
        },
        {
            Materials.Chrome,
            (
                Shapes.Torus(0.09f, 0.003f, 20, 4)
                + Shapes.Torus(0.055f, 0.003f, 16, 4)
                + Shapes.Cylinder(0.02f, 0.004f, 0, 10)
            )
                .Turned(x: -90)
                .At(0, 0.26f, Chamber.Z - 0.008f)
        },
    };

    /// <summary>Hinged on its lower edge, which is the origin.</summary>
    public static readonly Model Door = new Model
    {
        { Cabinet.Enamel, Cabinet.Frame(0.7f, 0.48f, 0.085f, 0.03f) },
        { Materials.Brass, Cabinet.Frame(0.54f, 0.32f, 0.01f, 0.034f) + Cabinet.Bar(0.58f).At(0, 0.2f, -0.015f) },
        { Materials.TintedGlass(new(0.1f, 0.09f, 0.08f, 0.3f)), Shapes.Box(0.53f, 0.31f, 0.01f, 0) },
    }.At(0, 0.24f, -0.016f);

    public static readonly Shape[] TowerWalls = Around(Cabinet.Body(Tower, Tower.Size.Y), TowerMouth);

    public static readonly Model TowerModel = new()
    {
        { Materials.BrushedSteel, Shape.Merge(TowerWalls) },
        Cabinet.Kickboard(Tower),
        { Cabinet.Enamel, Shapes.Box(0.7f, 0.19f, 0.02f, 0.005f).At(TowerPanel + Vector3.Forward * 0.01f) },
        Cabinet.Lettering("POWER", 0.11f, Palette.Cream).At(TowerPanel + new Vector3(-0.2f, -0.06f, 0)),
        Cabinet.Lettering("HEAT", 0.11f, Palette.Cream).At(TowerPanel + new Vector3(0.2f, -0.06f, 0)),
        Cabinet.Lettering("BRINDLEMOOR", 0.22f, Palette.Brass).At(TowerPanel),
        Cabinet.Panel(0.7f, 0.39f).At(0, 0.325f, TowerMouth.Z),
        Cabinet.Panel(0.7f, 0.39f).At(0, 0.735f, TowerMouth.Z),
    };

    /// <summary>
    /// The mouth is the middle of the lower edge, so the corners are mouth + (-0.31, 0, 0) and
    /// mouth + (0.31, 0.42, 0.52). The "with" binds before the plus: it halves the chamber's width,
    /// not the mouth's x.
    /// </summary>
    public static Shape[] Around(Shape body, Vector3 mouth) =>
        Cabinet.AroundChamber(
            body,
            mouth - Vector3.Right * (Chamber.X / 2),
            mouth + Chamber with { X = Chamber.X / 2 }
        );

    private static Material NewLining()
    {
        // The glow is set on a copy, so that it stays off anything else that uses the same enamel.
        var lining = Materials.Enamel(Color.Hex("#4A4F58")).Copy();
        lining.Emission = Color.Hex("#8A4A1C");
        lining.SetFloat("_EmissionToggle", 0);
        return lining;
    }
}
