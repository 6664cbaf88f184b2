using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Kit;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.SmallPieces;

/// <summary>
/// A wall socket low on the west wall, in the nook between the fryer's counter and the pantry. A cook who crowds it
/// with a knife in hand gets a shower of sparks, and the knife is knocked out of the hand and away from the wall.
/// </summary>
internal static class WallSocket
{
    private const float Height = 0.32f;

    /// <summary>
    /// How far into the room a cook's feet must come to it, in metres: the nook is too narrow to step into, so this is
    /// standing at its mouth with a knife held out towards the socket.
    /// </summary>
    private const float Reach = 0.75f;

    /// <summary>In the middle of the nook.</summary>
    private const float AlongWall = 0.05f;

    private static readonly Model Plate = new()
    {
        { Materials.Plastic(Palette.White), Shapes.RoundedBox(0.085f, 0.085f, 0.012f, 0.008f, 2).At(0, 0, 0.006f) },
        {
            Materials.Plastic(Palette.White.Shaded(0.92f)),
            Shapes.Cylinder(0.026f, 0.006f, 0.002f, 20).Turned(x: 90).At(0, 0, -0.002f)
        },
        {
            Materials.BlackPlastic,
            Shapes.Cylinder(0.0035f, 0.002f, 0, 8).Turned(x: 90).At(-0.01f, 0, -0.005f)
                + Shapes.Cylinder(0.0035f, 0.002f, 0, 8).Turned(x: 90).At(0.01f, 0, -0.005f)
        },
    };

    public static void Build(KitchenSite site)
    {
        // Its forward goes into the wall, so what it kicks away flies out into the room.
        var socket = Plate.Spawn("Wall socket", site.Root);
        socket.Transform.SetPose(new(WestWall + 0.006f, Height, AlongWall), Quaternion.Euler(0, 270, 0));

        // The pointer passes through it; it hears of the sweeper round the cook's feet, a trigger of its own.
        var zone = new SceneObject("Too close", socket) { Layer = KitchenLayers.IngredientAreaTrigger };
        zone.Box(new(0, 0.3f - Height, -Reach / 2), new(0.4f, 0.5f, Reach), isTrigger: true);
        zone.Add(new PlugInteraction { Sparks = Staging.Template(Sparks) });
    }

    /// <summary>Posed as the socket is, so it sprays out of its face.</summary>
    private static SceneObject Sparks()
    {
        var holder = new SceneObject("Socket sparks");
        var sparks = Particles.Sparks(holder, 0.015f);
        (sparks.Burst, sparks.Rate, sparks.Spread, sparks.Duration) = (50, 0, 70, 0.15f);
        (sparks.StartSize, sparks.StartSpeed, sparks.Lifetime, sparks.PlayOnEnable) = (0.006f, 1.4f, 0.45f, true);
        sparks.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        return holder;
    }
}
