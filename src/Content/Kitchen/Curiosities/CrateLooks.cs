/*
 * Lays a grid of lumpy potatoes over the top of a crate and returns both as one model, each
 * potato's place, lumps, turn and lift being worked out from its index in the grid.
 */
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Room;

namespace Brindlemoor.Content.Kitchen.Curiosities;

/// <summary>A pine crate heaped with potatoes, standing on its origin.</summary>
internal static class CrateLooks
{
    private const float PotatoSize = 0.045f;

    private static readonly Material Skin = Materials.Plain(Color.Hex("#C9A46C"), 0.75f);

    public static Model PotatoCrate(Vector3 size)
    {
        var crate = Ornaments.Crate(size.X, size.Y, size.Z);
        // A cell is two PotatoSize wide, and the cast drops what is left over: a crate 0.28 by
        // 0.21 gets 3 across and 2 along, six potatoes.
        int across = (int)(size.X / (2 * PotatoSize));
        int along = (int)(size.Z / (2 * PotatoSize));
        var heap = Shape.Many(
            across * along,
            i =>
            {
                var (row, column) = Math.DivRem(i, across);
                float x = (column + 0.5f) / across - 0.5f;
                float z = (row + 0.5f) / along - 0.5f;
                // The heap rises by up to 0.03 towards the middle and falls off to the edges; the
                // middle column of three, at z = 0.25, gains 0.015.
                float lift = 0.012f * Noise.Hash(i, 3) + 0.03f * (1 - 2 * MathF.Abs(x)) * (1 - 2 * MathF.Abs(z));
                return Shapes
                    .Ellipsoid(PotatoSize, PotatoSize * 0.78f, PotatoSize * 1.15f, 10, 7)
                    .Lumpy(0.006f, 0.02f, i)
                    .Turned(y: 360 * Noise.Hash(i, 5), x: 20 * Noise.Hash(i, 7))
                    .At(
                        x * (size.X - 2 * PotatoSize),
                        size.Y - PotatoSize * 0.9f + lift,
                        z * (size.Z - 2 * PotatoSize)
                    );
            }
        );
        crate.Add(Skin, heap);
        return crate;
    }
}
