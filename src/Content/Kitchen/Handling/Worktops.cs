/*
 * Adds the worktops for the counters, wall shelves and shelving units of the plan, gathered under
 * one object. Top is a Board at the place's own height, while the shelving units get a Board at
 * each shelf height.
 */
using Brindlemoor.Content.Builders;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen.Handling;

/// <summary>Every surface on which something can be put down.</summary>
internal static class Worktops
{
    public static void Build(KitchenSite site)
    {
        var all = new SceneObject("Worktops", site.Root);
        Top(Island, Ids.Island);
        Top(NorthWestCounter, Ids.NorthWestCounter);
        Top(NorthEastCounter, Ids.NorthEastCounter);
        Top(Pass, Ids.Pass);
        Top(SpiceShelf, Ids.SpiceShelf);
        Top(BottleShelf, Ids.BottleShelf);
        // Ids count up from the base in list order, so reordering the counters changes their ids.
        foreach (var (index, counter) in LineCounters.Index())
            Top(counter, Ids.LineCounters + index);

        // One list of heights serves all three units, so each id range needs room for as many
        // boards as there are heights.
        foreach (var (index, height) in ShelfHeights.Index())
        {
            Board(KitchenPlan.Pantry, Ids.PantryBoards + index, height);
            Board(CookwareRack, Ids.CookwareBoards + index, height);
            Board(PlateShelves, Ids.PlateBoards + index, height);
        }

        void Top(Place place, int id) => Board(place, id, place.Size.Y);

        void Board(Place place, int id, float height) =>
            all.AddWorktop(place.Name, id, place.At(0, height, 0), place.Size.X, place.Size.Z).Transform.Rotation =
                place.Rotation;
    }
}
