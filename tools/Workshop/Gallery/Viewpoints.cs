/*
 * Holds the camera positions for pictures of the kitchen as triples of name, eye point and aim
 * point. A few are written out by hand; those for stations and storage come from Facing, which
 * works them out from the kitchen plan, so they follow a place that is moved there.
 */
using Brindlemoor.Content.Kitchen;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Where the kitchen is pictured from.</summary>
public static class Viewpoints
{
    /// <summary>From the corner by the door, with nearly everything in sight.</summary>
    public static readonly (string Name, Vector3 From, Vector3 Towards) Widest = (
        "widest",
        new(3.3f, EyeHeight, 0.2f),
        new(-1, 1.15f, 2.4f)
    );

    /// <summary>
    /// The list is built anew on each read, with Widest first.
    /// </summary>
    public static IEnumerable<(string Name, Vector3 From, Vector3 Towards)> All =>
        [
            Widest,
            ("start", Start.At(0, EyeHeight, 0), Start.At(0, 1.3f, 3)),
            ("towards-line", new(-2.4f, EyeHeight, 3.5f), new(0.8f, 1.2f, -0.5f)),
            ("towards-pass", new(-2.2f, EyeHeight, 0.8f), new(3, 1.35f, 2.6f)),
            ("radio", new(2.4f, EyeHeight, 3.1f), new(3.3f, 1.55f, NorthWall)),
            .. new[]
            {
                Island,
                Sink,
                KitchenPlan.Blender,
                Microwave,
                Fryer,
                Grill,
                GasRange,
                HotPlate,
                KitchenPlan.Oven,
                Pass,
            }.Select(place => Facing(place, 0.6f, 1.1f)),
            .. new[] { KitchenPlan.Fridge, Pantry, CookwareRack, PlateShelves }.Select(place =>
                Facing(place, 1.25f, 1.25f)
            ),
        ];

    /// <summary>
    /// Only the heights are replaced: Sink with 0.6 and 1.1 puts the eye 0.6 in front at EyeHeight,
    /// aimed at the sink's own position but 1.1 high.
    /// </summary>
    private static (string, Vector3, Vector3) Facing(Place place, float distance, float lookHeight) =>
        (
            place.Name.ToLowerInvariant(),
            place.InFront(distance) with
            {
                Y = EyeHeight,
            },
            place.Position with
            {
                Y = lookHeight,
            }
        );
}
