namespace Brindlemoor.Game.Hazards;

/// <summary>A fuse box: a hard enough blow wrecks its light group and cuts the kitchen's power.</summary>
public sealed class PowerDestructionBox : Behaviour, ITriggerEnter
{
    /// <summary>The light group it feeds, 0 or 1.</summary>
    public int myID;
    public float forceToBreak = 7;

    public void OnTriggerEnter(Collider other)
    {
        if (Strike.StrengthOf(other) is not { } strength || strength <= forceToBreak)
            return;
        if (PowerDestruction.Me is not { } installation)
        {
            Log.Error("Power Destruction doesn't exist");
            return;
        }
        installation.Set(false, myID);
        PowerManager.Me.IfExists()?.SwitchOffAndLock();
    }
}
