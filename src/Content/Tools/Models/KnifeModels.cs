/*
 * Models the kitchen knives from one parametric shape: Knife lofts a blade through nine
 * cross-sections and adds a handle, collar and rivets behind the heel. The knives differ in blade
 * length, height, tip and grip, and share the handle's size.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Tools;

/// <summary>Knives. The origin is the middle of the blade's heel; the blade runs along +z with its edge down.</summary>
internal static class KnifeModels
{
    public const float HandleLength = 0.12f;

    public static readonly Model Chef = Knife(0.21f, 0.048f, tipHeight: 0.3f, Materials.Walnut);
    /// <summary>
    /// A negative tip height brings the spine down towards the edge; the other two lift the edge to
    /// meet the spine.
    /// </summary>
    public static readonly Model Santoku = Knife(0.175f, 0.05f, tipHeight: -0.7f, Materials.Oak);
    public static readonly Model Paring = Knife(0.11f, 0.028f, tipHeight: 0.1f, Materials.BlackPlastic);

    /// <param name="tipHeight">From -1, level with the edge, to 1, level with the spine.</param>
    private static Model Knife(float length, float height, float tipHeight, Material grip)
    {
        const int sections = 9;
        float spine = height / 2;
        // The handle's profile peaks 0.0125 above its own zero, so this sets its highest point
        // level with the spine.
        float handleY = spine - 0.0125f;
        var handle = Contour
            .Of(
                (-0.012f, 0.011f),
                (-0.07f, 0.0125f),
                (-HandleLength, 0.009f),
                (-HandleLength, -0.017f),
                (-0.1f, -0.011f),
                (-0.055f, -0.013f),
                (-0.012f, -0.009f)
            )
            .Rounded(0.007f, 2, closed: true);
        return new Model
        {
            {
                Materials.Metal(Palette.Steel.Shaded(1.1f), 0.3f),
                Shapes.Loft([.. Enumerable.Range(0, sections).Select(Section)], creaseAngle: 12)
            },
            { grip, Shapes.Cutout(handle, 0.017f, 0.004f).Turned(y: -90).At(0, handleY, 0) },
            { Materials.Brass, Shapes.RoundedBox(0.016f, 0.024f, 0.016f, 0.005f, 2).At(0, handleY + 0.0005f, -0.006f) },
            {
                Materials.Brass,
                Shapes
                    .Rod(new(-0.009f, handleY, -0.066f), new(0.009f, handleY, -0.066f), 0.0028f, 8)
                    .Row(3, Vector3.Forward * 0.033f)
            },
        };

        // Spine and edge sweep towards the tip; the lower third is ground to the edge.
        Vector3[] Section(int index)
        {
            // The sine crowds sections towards the tip, where the outline bends most: index 4 of 8
            // is already at 0.71 of the length.
            float along = MathF.Sin(index / (sections - 1f) * MathF.PI / 2);
            // Stops at 0.98, so edge and spine never quite meet and the last section keeps some
            // height. The spine uses the square of this, so it starts to bend later than the edge.
            float sweep = 0.98f * MathF.Pow(along, 4);
            float top = Calc.Lerp(spine, tipHeight * spine, sweep * sweep);
            float edge = Calc.Lerp(-spine, tipHeight * spine, sweep);
            float grind = Calc.Lerp(edge, top, 0.3f);
            // Half the thickness, from 0.0014 at the heel to 0.00042 at the tip.
            float half = 0.0014f * (1 - 0.7f * along);
            float z = along * length;
            // Every section lists its five points in the same order, so that the loft joins like
            // with like.
            return [new(half, top, z), new(half, grind, z), new(0, edge, z), new(-half, grind, z), new(-half, top, z)];
        }
    }
}
