using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Appliances;

/// <summary>Knobs, buttons and lamps. Each faces -z with its back on z = 0.</summary>
internal static class ControlModels
{
    /// <summary>Unlit, so that it shines when its heater turns it red.</summary>
    public static readonly Material LampOff = Materials.Glowing(Color.Hex("#241614"));

    public static readonly Model Knob = new Model
    {
        { Materials.Brass, Shapes.Lathe([(0.027f, 0), (0.027f, 0.004f), (0.021f, 0.01f)], 16) },
        {
            Materials.BlackPlastic,
            Shapes.Cone(0.02f, 0.018f, 0.024f, 0.003f, 16) + Shapes.Box(0.011f, 0.016f, 0.04f).At(0, 0.029f, 0)
        },
        { Materials.Brass, Shapes.Box(0.004f, 0.002f, 0.015f, 0).At(0, 0.037f, 0.011f) },
    }.Turned(x: -90);

    public static readonly Shape Lamp = Shapes.Ellipsoid(0.008f, 0.008f, 0.007f, 10, 6);
    public static readonly Model LampBezel = Shapes.Torus(0.009f, 0.0025f, 12, 4).Turned(x: 90).In(Materials.Brass);

    /// <summary>The marks round a knob, at the angles that it turns to.</summary>
    public static Model Dial(float[] angles, params string[] marks) =>
        Shapes
            .Quad(0.1f, 0.1f)
            .At(0, 0, -0.001f)
            .In(
                Paint.Label(
                    $"dial {string.Join(' ', marks)}",
                    192,
                    192,
                    sketch =>
                    {
                        foreach (var (angle, mark) in angles.Zip(marks))
                            sketch.At(96, 96, turned => turned.Text(mark, 0, -72, 30, Palette.Cream), angle);
                    }
                )
            );

    public static Model Button(Color color, float radius = 0.018f) =>
        new Model
        {
            { Materials.Chrome, Shapes.Cylinder(radius + 0.004f, 0.005f, sides: 14) },
            { Materials.Plastic(color), Shapes.Cylinder(radius, 0.013f, 0.003f, 14) },
        }.Turned(x: -90);
}
