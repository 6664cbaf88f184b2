/*
 * Models the blender's base standing on y = 0 with its controls towards -z. Socket and Front are
 * the two planes that the parts are lined up with, so a change to either moves the pieces that
 * touch it.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Appliances;

/// <summary>The blender's motor base.</summary>
internal static class BlenderBaseModel
{
    /// <summary>Where the jug stands.</summary>
    public const float Socket = 0.14f;
    public const float Front = -0.094f;

    /// <summary>
    /// The rubber pad is 0.002 thick and starts 0.002 below Socket, so its top is exactly where the
    /// jug stands; the chrome cone ends 0.001 lower. Mirroring one foot in x and then z gives four.
    /// </summary>
    public static readonly Model Model = new()
    {
        {
            Materials.Enamel(Palette.Red),
            Shapes.Moulding(0.18f, 0.18f, 0.04f, Contour.Of((0, 0.012f), (0, 0.085f), (-0.022f, 0.128f)).Rounded(0.03f))
        },
        {
            Materials.Chrome,
            Shapes.Moulding(0.184f, 0.184f, 0.042f, [(0, 0.006f), (0, 0.02f), (-0.003f, 0.022f)])
                + Shapes.Cone(0.066f, 0.062f, 0.012f, 0.002f).At(0, Socket - 0.013f, 0)
        },
        {
            Materials.Rubber,
            Shapes.Cylinder(0.02f, 0.002f, 0, 6).At(0, Socket - 0.002f, 0)
                + Shapes.Cylinder(0.014f, 0.008f, 0, 8).At(0.06f, 0, 0.06f).AndMirroredX().AndMirroredZ()
        },
        { Materials.BlackPlastic, Shapes.Box(0.11f, 0.058f, 0.008f).At(0, 0.056f, Front + 0.004f) },
        Cabinet.Lettering("ON", 0.045f, Palette.Cream).At(-0.027f, 0.076f, Front),
        Cabinet.Lettering("OFF", 0.045f, Palette.Cream).At(0.027f, 0.076f, Front),
    };
}
