/*
 * Carries a drawer's open flag and its body's kinematic flag between the live switch and the save,
 * passing over drawers whose rigidbody is gone.
 */
using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a drawer.</summary>
public class DrawerSave : SwitchSave
{
    public bool IsOpen;
    public bool IsKinematic;

    public override SwitchSave Set(Switch sw)
    {
        if (sw is Drawer drawer && drawer.Rigidbody.Exists())
        {
            IsKinematic = drawer.Rigidbody.IsKinematic;
            IsOpen = drawer.IsDrawerOpen;
        }
        return base.Set(sw);
    }

    public override void AfterLoadSwitch(Switch sw)
    {
        // The exact type test shuts out subclasses of Drawer, though Set records them too.
        if (sw.GetType() != typeof(Drawer) || sw is not Drawer drawer || !drawer.Rigidbody.Exists())
            return;
        drawer.Rigidbody.IsKinematic = IsKinematic;
        drawer.IsDrawerOpen = IsOpen;
        if (IsOpen)
            drawer.Open();
    }
}
