using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;

namespace Brindlemoor.Content.Appliances;

/// <summary>The pieces that the cooking line's units share. Like every place, a unit faces -z.</summary>
internal static class Cabinet
{
    public const float Top = KitchenPlan.WorktopHeight;
    public const float Plinth = 0.1f;

    /// <summary>Where the body ends and the sloping control panel begins.</summary>
    public const float Shoulder = 0.75f;
    public const float FasciaPitch = 25;

    private const float SlabThickness = 0.035f;

    public static readonly Material Enamel = Materials.Enamel(Palette.Green.Shaded(1.22f));
    public static readonly Material BlackEnamel = Materials.Enamel(Palette.Charcoal.Shaded(0.7f));

    public static float Front(Place place) => -place.Size.Z / 2;

    /// <summary>A point on the middle line of the control panel.</summary>
    public static Vector3 OnFascia(Place place, float x) => new(x, 0.8125f, Front(place) + 0.005f);

    /// <summary>The whole box of a unit, from its plinth up to a height.</summary>
    public static Shape Body(Place place, float height) =>
        Shapes.Block(
            new(-place.Size.X / 2, Plinth, Front(place) + 0.03f),
            new(place.Size.X / 2, height, place.Size.Z / 2)
        );

    /// <summary>The five blocks that are left of a body when a chamber opens to its front.</summary>
    public static Shape[] AroundChamber(Shape body, Vector3 min, Vector3 max) =>
        [
            Shapes.Block(body.Min, body.Max with { X = min.X }, bevel: 0),
            Shapes.Block(body.Min with { X = max.X }, body.Max, bevel: 0),
            Shapes.Block(body.Min with { X = min.X }, body.Max with { X = max.X, Y = min.Y }, bevel: 0),
            Shapes.Block(body.Min with { X = min.X, Y = max.Y }, body.Max with { X = max.X }, bevel: 0),
            Shapes.Block(min with { Z = max.Z }, max with { Z = body.Max.Z }, bevel: 0),
        ];

    /// <summary>The five blocks that are left of a body when a well opens to its top.</summary>
    public static Shape[] AroundWell(Shape body, Vector3 min, Vector3 max) =>
        [
            Shapes.Block(body.Min, body.Max with { X = min.X }, bevel: 0),
            Shapes.Block(body.Min with { X = max.X }, body.Max, bevel: 0),
            Shapes.Block(body.Min with { X = min.X }, body.Max with { X = max.X, Z = min.Z }, bevel: 0),
            Shapes.Block(body.Min with { X = min.X, Z = max.Z }, body.Max with { X = max.X }, bevel: 0),
            Shapes.Block(min with { Y = body.Min.Y }, max with { Y = min.Y }, bevel: 0),
        ];

    public static Model Kickboard(Place place) =>
        Shapes
            .Block(
                new(-place.Size.X / 2, 0, Front(place) + 0.09f),
                new(place.Size.X / 2, Plinth, place.Size.Z / 2),
                bevel: 0
            )
            .In(Materials.Rubber);

    /// <summary>Plinth, control panel, the worktop's round nose and the flue at the back.</summary>
    public static Model Trim(Place place)
    {
        var (width, front, back) = (place.Size.X, Front(place), place.Size.Z / 2);
        var panel = Contour.Of(
            (front + 0.04f, Shoulder - 0.01f),
            (front - 0.02f, Shoulder + 0.008f),
            (front + 0.03f, 0.867f),
            (front + 0.04f, 0.867f)
        );
        return new Model
        {
            Kickboard(place),
            { Enamel, Shapes.Cutout(panel, width - 0.004f, 0.002f).Turned(y: -90) },
            {
                Materials.BrushedSteel,
                Shapes
                    .RoundedBox(width, SlabThickness, 0.05f, 0.012f)
                    .At(0, Top - SlabThickness / 2 + 0.0005f, front + 0.035f)
            },
            {
                Materials.BrushedSteel,
                Shapes.Block(new(-width / 2, Top, back - 0.05f), new(width / 2, Top + 0.09f, back), 0.005f)
            },
            {
                Materials.Rubber,
                Shapes
                    .Box(0.05f, 0.012f, 0.002f, 0)
                    .At(0, Top + 0.06f, back - 0.0505f)
                    .Row((int)(width / 0.075f) - 1, Vector3.Right * 0.075f)
            },
        };
    }

    /// <summary>A closed enamel door with a brass edge and handle, its back on z = 0.</summary>
    public static Model Panel(float width, float height) =>
        new()
        {
            { Materials.Brass, Shapes.Box(width, height, 0.012f).At(0, 0, -0.006f) },
            { Enamel, Shapes.Box(width - 0.028f, height - 0.028f, 0.016f, 0.002f).At(0, 0, -0.008f) },
            { Materials.Brass, Bar(MathF.Min(width * 0.6f, 0.5f)).At(0, height / 2 - 0.07f, -0.015f) },
        };

    /// <summary>The cupboard door under a unit's control panel.</summary>
    public static Model Cupboard(Place place) =>
        Panel(place.Size.X - 0.05f, Shoulder - Plinth - 0.05f)
            .At(0, (Shoulder + Plinth) / 2 - 0.005f, Front(place) + 0.03f);

    /// <summary>A bar handle along x on two posts that start at z = 0.</summary>
    public static Shape Bar(float length) =>
        Shapes.Rod(new(-length / 2, 0, -0.04f), new(length / 2, 0, -0.04f), 0.009f, 10)
        + (
            Shapes.Rod(new(length / 2 - 0.03f, 0, 0), new(length / 2 - 0.03f, 0, -0.04f), 0.006f)
            + Shapes.Sphere(0.012f, 8, 6).At(length / 2, 0, -0.04f)
        ).AndMirroredX();

    /// <summary>An upright frame of square bars, centred on the origin.</summary>
    public static Shape Frame(float width, float height, float bar, float depth) =>
        Shapes.Box(bar, height, depth).At((width - bar) / 2, 0, 0).AndMirroredX()
        + Shapes.Box(width - 2 * bar, bar, depth).Row(2, Vector3.Up * (height - bar));

    /// <summary>A wire shelf whose top is at y = 0.</summary>
    public static Shape Rack(float width, float depth, int wires) =>
        Shapes
            .Rod(new(0, -0.002f, -depth / 2), new(0, -0.002f, depth / 2), 0.002f, 4)
            .Row(wires, Vector3.Right * (width / (wires - 1)))
        + Shapes
            .Rod(new(-width / 2, -0.005f, 0), new(width / 2, -0.005f, 0), 0.004f, 6)
            .Row(3, Vector3.Forward * (depth / 2));

    /// <summary>A line of lettering on a transparent ground, facing -z.</summary>
    public static Model Lettering(string text, float width, Color color) =>
        Shapes
            .Quad(width, width / 4)
            .At(0, 0, -0.001f)
            .In(
                Paint.Label(
                    $"lettering {text}",
                    256,
                    64,
                    sketch => sketch.Text(text, 128, 32, 46, color, maxWidth: 244)
                )
            );

    /// <summary>Lays something that faces -z onto the control panel.</summary>
    public static Model OnFascia(this Model model, Place place, float x) =>
        model.Turned(FasciaPitch).At(OnFascia(place, x));
}
