/*
 * Copies a switch's mode, id and local rotation, and on load finds the switch by that id, applies
 * them and ends with AfterLoadSwitch, which subclasses can override.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of a knob, tap or other switch. Only starting saves hold these.</summary>
public class SwitchSave : ISaveable
{
    public int mode;

    [UniqueInSave]
    public int switchId;
    public Quaternion localRotation;

    public virtual SwitchSave Set(Switch sw)
    {
        mode = sw.mode;
        switchId = sw.id;
        localRotation = sw.Transform.LocalRotation;
        return this;
    }

    public void AfterLoad()
    {
        if (ToolsManager.Me.GetNonZeroTool(switchId) is not Switch sw)
        {
            Log.Error($"LOAD: Missing Switch {switchId}");
            return;
        }
        sw.prevoiusMode = sw.mode;
        sw.mode = mode < 0 || mode > sw.modeCount ? 0 : mode;
        sw.SetValue();
        sw.SetMode();
        // Set after SetValue and SetMode, so that the saved rotation wins over any that they give
        // the switch.
        sw.Transform.LocalRotation = localRotation.OrIdentity();
        AfterLoadSwitch(sw);
    }

    public virtual void AfterLoadSwitch(Switch sw) { }
}
