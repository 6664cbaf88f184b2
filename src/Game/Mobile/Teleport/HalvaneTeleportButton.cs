using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Mobile;

/// <summary>The marker of one workplace.</summary>
public sealed class HalvaneTeleportButton : Behaviour
{
    /// <summary>Where the player is put; its local x and y angles are the pitch and the heading of the view.</summary>
    public Transform? Destination;

    /// <summary>From the destination to the point that the marker floats over.</summary>
    public Vector3 OffsetDestination;
    public Button TeleportButton = null!;
    public Label? PlaceNameText;
    public string PlaceName = "";
    public List<Door> DoorsToOpen = [];

    public void OnClick()
    {
        if (!Destination.Exists())
            return;
        HalvaneTeleportSystem.Me.TeleportPlayer(this);
        WindowRules.TeleportPanel?.SetRootActive();
        AdditionalSetup();
    }

    public void SetInteractable(bool interactable) => TeleportButton.Interactable = interactable;

    /// <summary>Opens the doors that are shut: coming back while they stand open must not close them.</summary>
    public void AdditionalSetup() =>
        DoorsToOpen.FindAll(door => door.Exists() && !door.doorOpened).ForEach(door => door.OnLeftClick());

    /// <summary>Arriving toggles the doors, so one left open would be shut in the player's face next time.</summary>
    public void AfterGoingOut() =>
        DoorsToOpen.FindAll(door => door.Exists() && door.doorOpened).ForEach(door => door.OnLeftClick());

    protected override void OnCreate() => PlaceNameText?.Text = PlaceName;
}
