using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Vessels;

/// <summary>What vessels are held by. A long handle points towards the cook, along -z; grips stand out along x.</summary>
internal static class Handles
{
    /// <summary>A flat steel strap that rises from the wall, with a grip over its outer two thirds and an eye at its end.</summary>
    public static Model Long(float from, float height, float length, Material strap, Material grip)
    {
        Vector3 At(float share) => new(0, height + 0.034f * MathF.Sqrt(share), -from - length * share);

        var tang = Shapes.Sweep(Contour.Rectangle(0.018f, 0.004f), [At(0), At(0.08f), At(0.2f), At(0.36f)]);
        var plate = Shapes.Box(0.042f, 0.018f, 0.004f, 0.0015f).At(At(0));
        var oval = Contour.Polar(10, angle => 0.0105f + 0.0025f * MathF.Cos(2 * angle));
        float[] girths = [0.75f, 0.92f, 0.95f, 1.08f, 1.12f, 0.7f];
        var held = Shapes.Sweep(
            oval,
            [At(0.3f), At(0.33f), At(0.5f), At(0.75f), At(0.9f), At(0.93f)],
            share => girths[Calc.RoundToInt(share * (girths.Length - 1))],
            creaseAngle: 70
        );
        var eye = Shapes.Torus(0.009f, 0.002f, sides: 10, wireSides: 4).At(At(0.96f));
        return new() { { strap, tang + plate + eye }, { grip, held } };
    }

    /// <summary>Two loops of round bar.</summary>
    public static Shape Loops(float from, float height, float reach, float width = 0.085f, float rise = 0.014f)
    {
        // The ends sink into a round wall, which curves away from the middle of the loop.
        var root = MathF.Sqrt(from * from - width * width / 4);
        Vector3[] corners =
        [
            new(root, height, -width / 2),
            new(from + reach, height + rise, -width / 2),
            new(from + reach, height + rise, width / 2),
            new(root, height, width / 2),
        ];
        var rivet = Shapes.Sphere(0.007f, sides: 6, rings: 4).At(corners[0]).AndMirroredZ();
        return (Shapes.Tube(Paths.Rounded(corners, 0.022f, steps: 3), 0.0042f, sides: 6) + rivet).AndMirroredX();
    }

    /// <summary>Two flat ears.</summary>
    public static Shape Ears(float from, float height, float reach, float width, float thickness) =>
        Shapes
            .Extrude(
                Contour
                    .Of((0, -width / 2), (reach, -width * 0.38f), (reach, width * 0.38f), (0, width / 2))
                    .Rounded(0.012f, 2),
                thickness,
                thickness / 3
            )
            .At(from, height - thickness, 0)
            .AndMirroredX();
}
