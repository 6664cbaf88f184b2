using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;

namespace Brindlemoor.Workshop.Play;

/// <summary>Where in the kitchen a cook can stand, and how to get from one such spot to another.</summary>
public static class FloorMap
{
    private const float Clearance = PlayerRig.Radius + 0.08f;

    /// <summary>What lies closer than this is under the cook, where no neck can look.</summary>
    private const float Toes = 0.4f;
    private const float Spacing = 0.05f;

    private static readonly Vector3[] Spots =
    [
        .. from x in Steps(KitchenPlan.WestWall, KitchenPlan.EastWall)
        from z in Steps(KitchenPlan.SouthWall, KitchenPlan.NorthWall)
        where IsFree(new(x, 0, z), Clearance)
        select new Vector3(x, 0, z),
    ];

    /// <summary>The four turning points of the aisle that runs round the island and its bin.</summary>
    private static readonly Vector3[] Corners =
    [
        .. from x in new[] { KitchenPlan.Trash.Position.X - 0.8f, KitchenPlan.Island.Size.X / 2 + 0.6f }
        from z in new[] { -1.1f, 1.1f }
        select new Vector3(x, 0, KitchenPlan.Island.Position.Z + z),
    ];

    public static Vector3 StandingSpotFor(Vector3 point) =>
        Spots
            .Where(spot => Vector3.Distance(spot, point with { Y = 0 }) > Toes)
            .MinBy(spot => Vector3.DistanceSquared(spot, point));

    /// <summary>The points to walk through, ending with the destination.</summary>
    public static Vector3[] Route(Vector3 from, Vector3 to)
    {
        IEnumerable<Vector3[]> routes =
        [
            [to],
            .. Corners.Select(corner => new[] { corner, to }),
            .. Corners.SelectMany(first => Corners.Select(second => new[] { first, second, to })),
        ];
        return routes
                .OrderBy(route => Legs(from, route).Sum(leg => Vector3.Distance(leg.From, leg.To)))
                .FirstOrDefault(route => Legs(from, route).All(leg => IsClear(leg.From, leg.To)))
            ?? [to];
    }

    private static IEnumerable<(Vector3 From, Vector3 To)> Legs(Vector3 from, Vector3[] route) =>
        route.Prepend(from).Zip(route);

    // Grazing is allowed: the player slides along what is only brushed.
    private static bool IsClear(Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 61).All(step => IsFree(Vector3.Lerp(from, to, step / 60f), PlayerRig.Radius * 0.7f));

    private static bool IsFree(Vector3 spot, float clearance) =>
        Barriers.Furniture.All(place =>
        {
            var beyond = Vector3.Abs(place.Rotation.Inverted * (spot - place.Position)) - place.Size / 2;
            return beyond.X > clearance || beyond.Z > clearance;
        });

    private static IEnumerable<float> Steps(float from, float to) =>
        Enumerable
            .Range(0, (int)((to - from - 2 * Clearance) / Spacing))
            .Select(step => from + Clearance + step * Spacing);
}
