/*
 * Assembles the gas range from its cabinet walls, trim, lettering and burners, each burner with a
 * grate and a legend on the fascia. Build runs as the initialiser of Model, the last static field,
 * and reads the fields above it, so Model has to stay below them. Burners and KnobPlaces are
 * matched by index: a burner without a knob place would fail with an index out of range while the
 * type initialises.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The gas range: four burners on a steel hob, over the gas oven.</summary>
internal static class RangeModel
{
    /// <summary>What a pan stands on.</summary>
    public const float GrateTop = Cabinet.Top + 0.042f;
    public const float CrownRadius = 0.05f;

    public static readonly Place Place = KitchenPlan.GasRange;
    public static readonly Vector3 OvenMouth = new(0, 0.25f, Cabinet.Front(Place) + 0.03f);

    /// <summary>In the order of their knobs, from the left.</summary>
    public static readonly Vector3[] Burners =
    [
        new(-0.24f, GrateTop, -0.17f),
        new(-0.24f, GrateTop, 0.17f),
        new(0.24f, GrateTop, 0.17f),
        new(0.24f, GrateTop, -0.17f),
    ];
    public static readonly float[] KnobPlaces = [-0.4f, -0.235f, 0.235f, 0.4f];

    public static readonly Shape[] Walls = OvenModels.Around(Cabinet.Body(Place, Cabinet.Top), OvenMouth);
    /// <summary>
    /// Spans the worktop up to the tops of the grates. The half-width of 0.46 is a burner's 0.24
    /// plus half a grate, 0.22.
    /// </summary>
    public static readonly Shape Hob = Shapes.Block(new(-0.46f, Cabinet.Top, -0.34f), new(0.46f, GrateTop, 0.34f));

    public static readonly Model Model = Build();

    private static Model Build()
    {
        var model = new Model
        {
            { Materials.BrushedSteel, Shape.Merge(Walls) },
            Cabinet.Trim(Place),
            { Materials.DarkSteel, Shapes.Box(0.94f, 0.008f, 0.68f).At(0, Cabinet.Top, 0) },
            { Materials.Brass, Shapes.Box(0.26f, 0.05f, 0.006f).At(0, 0.16f, OvenMouth.Z) },
            Cabinet.Lettering("BRINDLEMOOR", 0.22f, Palette.Charcoal).At(0, 0.16f, OvenMouth.Z - 0.003f),
            {
                Cabinet.Enamel,
                Shapes.Box(0.11f, 0.6f, 0.02f, 0.006f).At(0.425f, 0.425f, OvenMouth.Z - 0.006f).AndMirroredX()
            },
            Cabinet.Lettering("OVEN", 0.11f, Palette.Cream).OnFascia(Place, -0.085f),
        };
        foreach (var (index, burner) in Burners.Index())
        {
            // A burner's y is the height a pan stands at, so the burner itself is lowered to the
            // upper face of the dark steel plate, 0.004 above the worktop.
            model.Add(Burner().At(burner with { Y = Cabinet.Top + 0.004f }));
            model.Add(Materials.CastIron, Grate().At(burner));
            model.Add(Legend(burner).OnFascia(Place, KnobPlaces[index] - 0.068f));
        }
        return model;
    }

    private static Model Burner() =>
        new()
        {
            { Cabinet.BlackEnamel, Shapes.Cone(0.078f, 0.056f, 0.008f, 0, 18) },
            { Materials.Brass, Shapes.Cylinder(CrownRadius, 0.019f, 0, 18) },
            { Materials.CastIron, Shapes.Cone(CrownRadius + 0.002f, 0.04f, 0.007f, 0, 18).At(0, 0.019f, 0) },
        };

    /// <summary>A frame with fingers that reach in towards the flame; its top is at y = 0.</summary>
    private static Shape Grate()
    {
        const float width = 0.44f;
        const float depth = 0.325f;
        const float bar = 0.013f;
        var frame = Cabinet.Frame(width, depth, bar, bar).Turned(x: 90);
        // The fingers start 0.0375 from the centre, inside the crown's radius of 0.05, and end at
        // 0.2125 in x and 0.1525 in z. That runs them into the frame, whose inner edges are at
        // 0.207 and 0.1495, so no gap shows.
        var fingers =
            Shapes.Box(0.175f, bar, 0.01f, 0.002f).At(0.125f, 0, 0).AndMirroredX()
            + Shapes.Box(0.01f, bar, 0.115f, 0.002f).At(0, 0, 0.095f).AndMirroredZ();
        var feet = Shapes
            .Box(bar, 0.03f, bar, 0)
            .At((width - bar) / 2, -0.018f, (depth - bar) / 2)
            .AndMirroredX()
            .AndMirroredZ();
        // The bars are centred on y = 0 until this drop of half a bar brings their top there. The
        // feet then end at -0.0395, just inside the steel plate.
        return (frame + fingers + feet).At(0, -bar / 2, 0);
    }

    /// <summary>Four dots beside a knob; the bright one is its burner.</summary>
    private static Model Legend(Vector3 burner)
    {
        Model legend = [];
        // The dots are a plan of the hob seen from the front, with the back burners drawn above.
        // For the burner at (-0.24, -0.17) the larger dot is the lower left one. The comparison
        // needs the burner just as it stands in Burners; a copy with its y lowered would match
        // none.
        foreach (var other in Burners)
            legend.Add(
                Materials.Brass,
                Shapes
                    .Disc(other == burner ? 0.006f : 0.0025f, 8)
                    .Turned(x: -90)
                    .At(MathF.Sign(other.X) * 0.007f, MathF.Sign(other.Z) * 0.007f, -0.001f)
            );
        return legend;
    }
}
