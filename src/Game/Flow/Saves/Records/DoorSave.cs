using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a hinged door.</summary>
public class DoorSave : SwitchSave
{
    public bool kinematicDoor;
    public bool opened;

    public override SwitchSave Set(Switch sw)
    {
        if (sw is Door door && door.doorRigidbody.Exists())
        {
            kinematicDoor = door.doorRigidbody.IsKinematic;
            opened = door.doorOpened;
        }
        return base.Set(sw);
    }

    public override void AfterLoadSwitch(Switch sw)
    {
        // Classes that only borrow the door's hinge, such as the tap, keep their own state.
        if (sw.GetType() != typeof(Door) || sw is not Door door || !door.doorRigidbody.Exists())
            return;
        door.doorRigidbody.IsKinematic = kinematicDoor;
        door.doorOpened = opened;
    }
}
