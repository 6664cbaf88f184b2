/*
 * Lists the kitchen's workplaces and builds a marker button for each, with the pose that its jump
 * leads to. Markers makes one parent object for the destinations, finds the fridge's doors, and
 * has Marker build a destination and a button per entry of All. The buttons go both into the
 * teleporting panel, which is stored on the main toolbar, and into the layer that is returned.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Mobile;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The spots that the player can jump to, and their markers.</summary>
public static class Workplaces
{
    private const float HiddenWithin = 1.1f;

    /// <summary>
    /// Distance is measured out from the front of the place, Pitch is the downward look on arrival,
    /// and MarkerHeight is where the marker floats over the place. LineCounters is read by index,
    /// so reordering that list would move the grill and the oven.
    /// </summary>
    public static readonly IReadOnlyList<Workplace> All =
    [
        new("Island", Icons.Knife, KitchenPlan.Island, Distance: 0.5f, Pitch: 30, MarkerHeight: 1.2f),
        new("Stove", Icons.Flame, KitchenPlan.GasRange, Distance: 0.85f, Pitch: 19, MarkerHeight: 1.9f),
        new(
            "Grill and fryer",
            Icons.Grill,
            KitchenPlan.LineCounters[1],
            Distance: 0.85f,
            Pitch: 20,
            MarkerHeight: 1.9f
        ),
        new("Oven", Icons.Oven, KitchenPlan.LineCounters[4], Distance: 0.95f, Pitch: 18, MarkerHeight: 1.9f),
        new("Sink", Icons.Tap, KitchenPlan.Sink, Distance: 0.55f, Pitch: 28, MarkerHeight: 1.6f),
        new("Blender", Icons.Blender, KitchenPlan.NorthWestCounter, Distance: 0.6f, Pitch: 24, MarkerHeight: 1.6f),
        new("Fridge", Icons.Fridge, KitchenPlan.Fridge, Distance: 1.35f, Pitch: 15, MarkerHeight: 2.2f),
        new("Pantry", Icons.Shelves, KitchenPlan.Pantry, Distance: 1.2f, Pitch: 16, MarkerHeight: 2.2f),
        new("Pans", Icons.Pan, KitchenPlan.CookwareRack, Distance: 1.2f, Pitch: 16, MarkerHeight: 2.2f),
        new("Plates", Icons.Plate, KitchenPlan.PlateShelves, Distance: 1.2f, Pitch: 16, MarkerHeight: 1.85f),
        new("Pass", Icons.Cloche, KitchenPlan.Pass, Distance: 0.9f, Pitch: 12, MarkerHeight: 1.68f),
    ];

    internal static SceneNode Markers(KitchenSite site)
    {
        var spots = new SceneObject("Workplaces", site.Root);
        // Picks the doors whose floor position lies within 0.6 of the fridge's width from its
        // position. A fridge 1 metre wide would take doors up to 0.6 metres away, just past its
        // half width. Height is dropped first, so a door's hinge height does not count.
        var fridgeDoors = site
            .Root.GetAllInChildren<Door>()
            .FindAll(door =>
                Vector3.Distance(door.Transform.Position with { Y = 0 }, KitchenPlan.Fridge.Position)
                < KitchenPlan.Fridge.Size.X * 0.6f
            );
        // Only the fridge's marker gets doors to open; the others get an empty list.
        var panel = site.Hub.MainToolbar.TeleportingPanel = new HalvaneTeleportingPanel
        {
            HideIfCloserThan = HiddenWithin,
            TeleButtons =
            [
                .. All.Select(workplace =>
                    Marker(workplace, spots, workplace.Place == KitchenPlan.Fridge ? fridgeDoors : [])
                ),
            ],
        };
        return Layer("Markers", panel.TeleButtons).Having(panel);
    }

    // The panel shows markers at 0.6 of their size.
    private static HalvaneTeleportButton Marker(Workplace workplace, SceneObject spots, List<Door> doors)
    {
        // An object of its own under the shared parent, so the button refers to a transform and
        // not to a fixed pose.
        var destination = new SceneObject(workplace.Name, spots).Transform;
        // The cook faces the place's heading and looks down by the pitch.
        destination.SetPose(workplace.Spot, Quaternion.Euler(workplace.Pitch, workplace.Place.Heading, 0));
        // OffsetDestination leads from the standing spot to the point above the place, so adding
        // it to the destination's position gives the marker's place in the world, not the spot
        // where the cook lands.
        var marker = new HalvaneTeleportButton
        {
            Destination = destination,
            OffsetDestination = workplace.Place.At(0, workplace.MarkerHeight, 0) - workplace.Spot,
            PlaceName = workplace.Name,
            DoorsToOpen = doors,
        };
        marker.TeleportButton = Button(
                ButtonLook.Dark,
                marker.OnClick,
                Icon(workplace.Icon, 32),
                Strong().Sized(23).Into(out marker.PlaceNameText)
            )
            .Height(56)
            .Rounded(Metrics.Round)
            .At(Anchor.TopLeft, pivot: Anchor.Center)
            .Named($"GoTo{workplace.Name}")
            .Having(marker)
            .Hidden();
        // Keeps the marker out of keyboard and gamepad navigation between controls.
        marker.TeleportButton.Navigation = Navigation.None;
        return marker;
    }
}

/// <summary>Where the cook stands for a place of the floor plan, and how far down they look, in metres and degrees.</summary>
public sealed record Workplace(string Name, Sprite Icon, Place Place, float Distance, float Pitch, float MarkerHeight)
{
    public Vector3 Spot => Place.InFront(Distance);
}
