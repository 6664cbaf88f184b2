using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Flow;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// An empty eggshell on the middle window's sill, its top broken away: three planes, each tipped its own way, cut
/// the shell open to a ragged rim, and the inside of the shell shows through.
/// </summary>
internal static class Eggshell
{
    private const float Radius = 0.021f;
    private const float HalfHeight = 0.028f;

    /// <summary>How high above the sill the rim runs, and how far each plane tips, in degrees.</summary>
    private const float RimHeight = 0.036f;
    private const float Tip = 14;

    private static readonly Color Shell = Color.Hex("#F1E4CC");

    private static readonly Vector3 StandsAt = new(0.28f, Windows[1].Position.Y, NorthWall - 0.08f);

    public static void Build(KitchenSite site)
    {
        var egg = new Model { { Materials.Plain(Shell), Shapes.Ellipsoid(Radius, HalfHeight, Radius, 20, 14) } }.Spawn(
            "Eggshell",
            site.Root,
            StandsAt + Vector3.Up * HalfHeight
        );
        var clipped = egg.Add<ClippableObject>();
        var shell = egg.Get<Renderer>()!.SharedMaterial!;
        (shell.Color, shell.DoubleSided) = (Shell, true);

        // Each plane cuts away what lies above it, tipped towards a different side of the rim.
        float rim = RimHeight - HalfHeight;
        clipped.firstPlane = egg.Point("Crack 1", new(0, rim, 0), new(Tip, 0, 0));
        clipped.secondPlane = egg.Point("Crack 2", new(0, rim + 0.002f, 0), new(-Tip * 0.6f, 0, Tip));
        clipped.thirdPlane = egg.Point("Crack 3", new(0, rim - 0.001f, 0), new(-Tip * 0.5f, 0, -Tip * 0.9f));
    }
}
