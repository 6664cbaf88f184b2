/*
 * Builds the visible models of the vessels in Cookware, which passes these methods on as looks,
 * and of the blender's blades and lid. A pot or pan wraps its cavity in a Shell, sorts inside,
 * outside and lip into materials, and adds handles or trim placed from the rim and floor. Long
 * handles start from the rim's reach along z and loops from its reach along x, the directions in
 * which Handles builds them. The cutting board has no shell: it is a moulded slab whose pattern
 * BoardAt paints.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>The models of pots, pans and bowls, each built around its cavity.</summary>
internal static class CookwareLooks
{
    /// <summary>
    /// Side of the square that the board's picture covers: more than the board's 0.45 m, so that
    /// the groove fits within one copy.
    /// </summary>
    private const float BoardTextureMetres = 0.56f;

    private static readonly Material NonStick = Materials.Plain(Color.Hex("#333336"), roughness: 0.42f);
    private static readonly Material SeasonedSteel = Materials.Variant(
        Materials.DarkSteel,
        Color.Hex("#6C6864"),
        0.55f
    );

    public static Model FryingPan(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.003f, rounding: 0.02f);
        // The handle starts 1 mm inside the rim's reach, as it joins 14 mm lower, where the
        // flaring wall has drawn in from 0.137 to about 0.130 m.
        return new()
        {
            { NonStick, shell.Inside },
            { Materials.BrushedSteel, shell.Outside + shell.Lip },
            Handles.Long(
                cavity.RimReach.Y - 0.001f,
                cavity.RimHeight - 0.014f,
                0.19f,
                Materials.BrushedSteel,
                Materials.Walnut
            ),
        };
    }

    public static Model PaellaPan(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.0025f, flange: 0.003f);
        // Loops pulls the ends in to meet a round wall: from 0.169 m, with half the width 0.055,
        // they start at √(0.169² − 0.055²), about 0.160 m. A width over 0.338 has no root.
        return new()
        {
            { SeasonedSteel, shell.Whole },
            {
                Materials.Enamel(Palette.Red),
                Handles.Loops(cavity.RimReach.X + 0.004f, cavity.RimHeight - 0.009f, 0.032f, 0.11f, 0.022f)
            },
        };
    }

    public static Model GrillPan(Cavity cavity)
    {
        const int Ridges = 9;
        var shell = new Shell(cavity, thickness: 0.005f, rounding: 0.006f);
        var floor = cavity.FloorReach;
        var ridge = Shapes.Box(0.009f, 0.006f, 2 * floor.Y - 0.025f, bevel: 0.0025f).At(0, cavity.FloorHeight, 0);
        // Nine ridges at a pitch of 0.236 / 9.5, about 25 mm, leave gaps of some 16 mm; the extra
        // half leaves room at the walls.
        return new()
        {
            {
                Materials.CastIron,
                shell.Inside + shell.Lip + ridge.Row(Ridges, new(2 * floor.X / (Ridges + 0.5f), 0, 0))
            },
            { Materials.Enamel(Palette.Green), shell.Outside },
            Handles.Long(
                cavity.RimReach.Y + 0.003f,
                cavity.RimHeight - 0.013f,
                0.17f,
                Materials.CastIron,
                Materials.Oak
            ),
        };
    }

    public static Model StockPot(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.002f, flange: 0.005f, rounding: 0.008f);
        var radius = cavity.RimReach.X;
        // The copper band lies at the floor but takes its radius from the rim, which fits only
        // while the wall is upright: both are 0.115 m here. Its 32 sides match the corners of a
        // round cavity's ring.
        return new()
        {
            { Materials.BrushedSteel, shell.Outside + shell.Inside },
            { Materials.Chrome, shell.Lip + Handles.Loops(radius + 0.004f, cavity.RimHeight - 0.03f, 0.032f) },
            { Materials.Copper, Shapes.Ring(radius - 0.004f, radius + 0.003f, cavity.FloorHeight - 0.001f, sides: 32) },
        };
    }

    public static Model Saucepan(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.0025f, flange: 0.002f);
        return new()
        {
            { Materials.BrushedSteel, shell.Inside + shell.Lip },
            { Materials.Copper, shell.Outside },
            Handles.Long(
                cavity.RimReach.Y + 0.003f,
                cavity.RimHeight - 0.022f,
                0.17f,
                Materials.Brass,
                Materials.BlackPlastic
            ),
        };
    }

    public static Model BakingTray(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.002f, flange: 0.008f, rounding: 0.008f);
        return new() { { SeasonedSteel, shell.Inside + shell.Outside }, { Materials.BrushedSteel, shell.Lip } };
    }

    public static Model MixingBowl(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.0015f, flange: 0.005f, rounding: 0.03f);
        return new() { { Materials.BrushedSteel, shell.Outside + shell.Inside }, { Materials.Chrome, shell.Lip } };
    }

    public static Model GlassBowl(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.004f, flange: 0.002f, rounding: 0.025f);
        return new()
        {
            { Materials.TintedGlass(new(0.72f, 0.88f, 0.86f, 0.2f)), shell.Inside + shell.Outside },
            { Materials.TintedGlass(new(0.55f, 0.8f, 0.76f, 0.6f)), shell.Lip },
        };
    }

    public static Model FryerBasket(Cavity cavity)
    {
        const float MeshPitch = 0.012f;
        // A tile has wire 8 texels wide along two edges, so at a 12 mm pitch it gives 3 mm wires
        // around 9 mm holes. It is double-sided because only the shell's inside is drawn, which
        // would otherwise vanish from without.
        var mesh = Paint.Label(
            "wire mesh",
            32,
            32,
            s => s.Box(0, 0, 32, 8, Palette.Steel).Box(0, 0, 8, 32, Palette.Steel),
            roughness: 0.35f
        );
        (mesh.Metallic, mesh.DoubleSided, mesh.MainTextureScale) = (1, true, new(1 / MeshPitch));
        mesh.MainTexture!.Repeat = true;

        var (back, top) = (-cavity.RimReach.Y, cavity.RimHeight);
        Vector3[] stay =
        [
            new(0.02f, top - 0.05f, back),
            new(0.02f, top + 0.035f, back - 0.012f),
            new(0.008f, top + 0.05f, back - 0.1f),
        ];
        // The stays end 100 mm behind the rim and the grip begins at 85, so they run 15 mm into
        // it; 8 mm off centre plus a 3 mm radius keeps them within its 13 mm.
        var grip = Shapes.Tube(
            [new(0, top + 0.048f, back - 0.085f), new(0, top + 0.064f, back - 0.2f)],
            0.013f,
            sides: 10
        );
        return new()
        {
            { Materials.Chrome, Hoop(cavity.Wall.Points[0]) + Hoop(cavity.Wall.Points[^1]) },
            { Materials.Chrome, Shapes.Tube(Paths.Rounded(stay, 0.02f, 3), 0.003f, sides: 6).AndMirroredX() },
            { mesh, new Shell(cavity, thickness: 0.001f, rounding: 0.003f).Inside },
            { Materials.Plastic(Palette.Red), grip },
        };

        // Ring does not return to its start, so the first corner is added again; without it the
        // hoop would have a gap.
        Shape Hoop(Vector2 point) => Shapes.Tube([.. cavity.Ring(point), cavity.Ring(point)[0]], 0.003f, sides: 5);
    }

    public static Model BlenderJug(Cavity cavity)
    {
        var shell = new Shell(cavity, thickness: 0.004f, rounding: 0.008f);
        var (foot, rim, top) = (cavity.FloorReach.X, cavity.RimReach.X, cavity.RimHeight);
        // The ends follow the rim and foot, but the heights 0.07 and 0.06 are fixed and need
        // choosing anew if the jug's height changes.
        Vector3[] handle =
        [
            new(0, top - 0.025f, -rim),
            new(0, top - 0.025f, -rim - 0.05f),
            new(0, 0.07f, -rim - 0.04f),
            new(0, 0.06f, -foot - 0.006f),
        ];
        var collar = Shapes.Lathe(
            [(foot + 0.006f, 0), (foot + 0.01f, 0.004f), (foot + 0.007f, cavity.FloorHeight + 0.001f)],
            24
        );
        return new()
        {
            {
                Materials.BlackPlastic,
                collar + Shapes.Sweep(Contour.Rectangle(0.022f, 0.012f, 0.004f, 1), Paths.Rounded(handle, 0.022f, 3))
            },
            { Materials.Chrome, shell.Lip },
            { Materials.Glass, shell.Inside + shell.Outside },
        };
    }

    /// <summary>The jug's four blades, about their axle.</summary>
    public static Model Blades()
    {
        // Each blade reaches 42 mm, within the jug's 56 mm floor. One pair tilts 18 degrees, the
        // other 6 the opposite way. They are built about the origin, with no cavity to go by, so
        // the caller has to place them.
        var blade = Shapes.Extrude([(0, -0.007f), (0.042f, -0.002f), (0.036f, 0.006f), (0, 0.007f)], 0.0015f, 0);
        var pair = blade.Turned(z: 18).Around(2) + blade.Turned(z: -6).Around(2).Turned(y: 90);
        return (pair.At(0, 0.009f, 0) + Shapes.Cylinder(0.008f, 0.014f, sides: 10)).In(Materials.Chrome);
    }

    public static Model JugLid(Cavity cavity)
    {
        var radius = cavity.RimReach.X + 0.005f;
        // Runs from the outer edge up and in to the axis, which closes the top and leaves the
        // underside open.
        Contour profile =
        [
            (radius, 0),
            (radius, 0.008f),
            (radius - 0.008f, 0.013f),
            (0.024f, 0.014f),
            (0.022f, 0.028f),
            (0, 0.029f),
        ];
        return Shapes.Lathe(profile, 24).At(0, cavity.RimHeight, 0).In(Materials.BlackPlastic);
    }

    /// <summary>Strips of oak with two of walnut, glued side by side.</summary>
    public static Model CuttingBoard(Cavity cavity)
    {
        var (size, top) = (2 * cavity.RimReach, cavity.FloorHeight);
        Contour edge = [(-0.003f, 0), (0, 0.003f), (0, top - 0.003f), (-0.003f, top)];
        var wood = Paint.Surface(
            "cutting board",
            1024,
            BoardTextureMetres,
            0.65f,
            (u, v) => BoardAt(u, v, size),
            keptAtHalf: true
        );
        var board = Shapes.Moulding(size.X, size.Y, 0.022f, edge);
        return board.Mapped(p => new Vector2(p.X, p.Z) + new Vector2(BoardTextureMetres / 2)).In(wood);
    }

    /// <summary>Dark oak, on which pale and bright food both show, with a groove for juice and the marks of use.</summary>
    private static Texel BoardAt(float u, float v, Vector2 size)
    {
        const float StaveWidth = 0.042f;
        var at = (new Vector2(u, v) - new Vector2(0.5f)) * BoardTextureMetres;
        // The half puts a stave's middle on the board's middle; the 20 keeps the sum positive over
        // the whole picture (13.8 to 27.2), so that the cast below rounds down throughout.
        float stave = at.Y / StaveWidth + 20.5f;
        float id = Noise.Hash((int)stave, 7);
        float joint = Noise.Step(0.02f, 0, MathF.Abs(stave - MathF.Round(stave)));
        var grain = Finishes.Wood((u + id) % 1, (v * 2 + id * 5) % 1).Color.Under(Color.White, 0.25f);

        // Measures the distance to a rounded rectangle: corner turns positive 40 mm inside an
        // edge, and the line lies 20 mm further out. Along x that is 0.225 − 0.04 + 0.02 = 0.205
        // m, so the groove runs 20 mm from the edge.
        var corner = Vector2.Abs(at) - size / 2 + new Vector2(0.04f);
        float offGroove = MathF.Abs(Vector2.Max(corner, Vector2.Zero).Length() - 0.02f);
        float groove = Noise.Step(0.006f, 0.001f, offGroove);
        float scratches =
            Noise.Step(0.86f, 0.97f, Noise.Soft(u + 0.2f * v, v, 300, 14, 3)) * Noise.Step(0.16f, 0.03f, at.Length());

        var color = (Color.Hex("#745036").Under("#8C6542", id) * grain).Shaded(
            1 - 0.12f * joint - 0.24f * groove + 0.09f * scratches
        );
        // Heights below the surface: 2 mm in the groove, a twentieth of one in a scratch.
        return new(color, -0.002f * groove - 0.00005f * scratches);
    }
}
