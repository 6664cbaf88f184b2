/*
 * Spawns the plate shelves and sets piles of dishes on their boards. Build gives each pile's place
 * and measure, and its local function Pile makes a slot that hands out the dish, a box around the
 * pile and a fixed model of it, all measured from the slot's origin.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Stores;

/// <summary>The piles on the plate shelves, each of which hands out one kind of dish.</summary>
internal static class DishPiles
{
    public static void Build(SceneObject kitchen)
    {
        var shelves = PlateShelves.Spawn(kitchen);
        Pile(Tableware.Plate, board: 2, right: -0.34f, count: 6, step: 0.012f);
        Pile(Tableware.DeepPlate, board: 2, right: -0.02f, count: 4, step: 0.014f);
        Pile(Tableware.Bowl, board: 2, right: 0.29f, count: 3, step: 0.02f);
        Pile(Tableware.LargePlate, board: 1, right: -0.25f, count: 5, step: 0.012f);
        Pile(Tableware.Casserole, board: 1, right: 0.23f, count: 3, step: 0.03f);

        void Pile(Vessel dish, int board, float right, int count, float step)
        {
            // A dish is made at the slot, so that lies on top of the pile.
            var height = count * step;
            var top = new Vector3(right, ShelfHeights[board] + height, -0.03f);
            // Six plates 0.012 apart put the slot 0.072 above the board. The drawn dishes hang
            // below it, from -0.012 down to -0.072, so the lowest stands on the board.
            var pile = shelves.AddSlot<Stack>(
                $"{dish.Name} pile",
                Ids.Storage + dish.Id,
                top,
                Vector3.Zero,
                MovableDestination.Containers_Plates
            );
            (pile.type, pile.idToCreate) = (Stack.StackType.Container, dish.Id);

            // One dish plus the steps between the others: the box reaches from the board to the
            // top of the uppermost drawn dish.
            var size = dish.Model.Shape.Size + Vector3.Up * (height - step);
            pile.SceneObject.Box(Vector3.Up * (size.Y / 2 - height), size);
            Model look = [.. Enumerable.Range(1, count).SelectMany(below => dish.Model.At(0, -below * step, 0))];
            look.AttachTo(pile.SceneObject).IsStatic = true;
        }
    }
}
