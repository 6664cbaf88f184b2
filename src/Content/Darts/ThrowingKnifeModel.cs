using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Darts;

/// <summary>
/// A throwing knife: one piece of steel, a spear-point blade ground on both edges and a handle wrapped in red cord.
/// The origin is the heel of the blade; the blade runs along +z.
/// </summary>
internal static class ThrowingKnifeModel
{
    public const float BladeLength = 0.16f;
    public const float HandleLength = 0.11f;
    private const float BladeWidth = 0.034f;

    private static readonly Material Steel = Materials.Metal(Palette.Steel.Shaded(1.12f), 0.26f);
    private static readonly Material Cord = Materials.Cloth(Color.Hex("#A8322A"));

    public static readonly Model Knife = Build();

    /// <summary>The tip, where the knife sticks.</summary>
    public static Vector3 Tip => Vector3.Forward * BladeLength;

    private static Model Build()
    {
        const int sections = 10;
        var blade = Shapes.Loft([.. Enumerable.Range(0, sections).Select(Section)], creaseAngle: 20);
        var tang = Shapes.Box(0.016f, 0.0046f, HandleLength + 0.01f, 0.0015f).Turned(z: 90).At(0, 0, -HandleLength / 2);
        var ring = Shapes.Torus(0.011f, 0.0024f, 16, 8).Turned(z: 90).At(0, 0, -HandleLength - 0.01f);
        Model knife = [];
        knife.Add(Steel, blade + tang + ring);
        for (int wrap = 0; wrap < 9; wrap++)
        {
            float z = -0.012f - wrap * (HandleLength - 0.02f) / 8;
            knife.Add(Cord, Shapes.Torus(0.0095f, 0.0042f, 12, 6).Scaled(1, 0.55f, 1).Turned(x: 90).At(0, 0, z));
        }
        return knife;

        // A diamond section that narrows to the point; both edges are sharpened.
        Vector3[] Section(int index)
        {
            float along = index / (sections - 1f);
            float half = BladeWidth / 2 * MathF.Sqrt(MathF.Max(1 - along * along, 0.0004f)) * (1 - 0.15f * along);
            float thick = 0.0024f * (1 - 0.6f * along);
            float z = along * BladeLength;
            return [new(0, half, z), new(thick, 0, z), new(0, -half, z), new(-thick, 0, z)];
        }
    }
}
