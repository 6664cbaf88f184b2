using Brindlemoor.Content.Room;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Kitchen.KitchenPlan;

namespace Brindlemoor.Content.Kitchen;

/// <summary>Puts the room into the scene, and makes its walls and furniture stop the pointer.</summary>
internal static class RoomSetup
{
    public static void Build(KitchenSite site)
    {
        site.Room = KitchenRoom.Build(site.Root);
        site.Room.Solids.ForEach(solid => solid.Add<EmptyClickable>());
        KitchenDecorations.Build(site);
        KitchenDecorations.BuildDishes(site);
        site.Setter.room = Bounds.FromMinMax(new(WestWall, 0, SouthWall), new(EastWall, CeilingHeight, NorthWall));
    }
}
