/*
 * Builds the boxes that bound the player and feed the walkable grid. Build lays a floor slab the
 * size of the room, stands a box on it for each place in Furniture, closes the four sides with
 * walls, and puts one large trigger round it all.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>Where the player cannot walk: smooth boxes that no handle or knob can snag on.</summary>
public static class Barriers
{
    private const float Tall = 3;
    private const float Thick = 1;

    /// <summary>Everything that stands on the floor.</summary>
    public static readonly Place[] Furniture =
    [
        Island,
        KitchenPlan.Trash,
        NorthWestCounter,
        Sink,
        NorthEastCounter,
        Fryer,
        Grill,
        GasRange,
        HotPlate,
        KitchenPlan.Oven,
        .. LineCounters,
        Fridge,
        KitchenPlan.Pantry,
        CookwareRack,
        Pass,
        PlateShelves,
    ];

    internal static void Build(KitchenSite site)
    {
        // Tagged for the walkable grid: the floor may be walked on, the furniture not.
        var barriers = new SceneObject("Barriers", site.Root) { Layer = KitchenLayers.Barrier, Tag = Grid.WalkableTag };
        var (width, depth) = (EastWall - WestWall, NorthWall - SouthWall);
        var middle = new Vector3(WestWall + width / 2, 0, SouthWall + depth / 2);
        // Sunk by half its thickness, so that its top lies at y = 0.
        barriers.Box(middle + Vector3.Down * (Thick / 2), new(width, Thick, depth));
        foreach (var place in Furniture)
        {
            var box = place.Spawn(barriers);
            (box.Layer, box.Tag) = (KitchenLayers.Barrier, Grid.UnwalkableTag);
            // Keeps the place's width and depth but not its height, so even a low counter blocks
            // up to 3.
            box.Box(Vector3.Up * (Tall / 2), place.Size with { Y = Tall });
        }

        var walls = new SceneObject("Walls", barriers) { Layer = KitchenLayers.Wall };
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Half of width plus Thick puts the inner face on the room's edge: in a room 8 wide
            // the centre is 4.5 out and the face 4.
            walls.Box(middle + new Vector3(side * (width + Thick), Tall / 2, 0), new(Thick, Tall, depth));
            walls.Box(middle + new Vector3(0, Tall / 2, side * (depth + Thick)), new(width, Tall, Thick));
        }

        // Centred on the floor, it reaches 30 to each side and 10 up and down.
        new SceneObject(MovablePhysics.DestroyerName, site.Root) { Layer = KitchenLayers.IgnoredByRays }.Box(
            middle,
            new(60, 20, 60),
            isTrigger: true
        );
    }
}
