/*
 * Accepts only a MixContainer and lends its StartMix and EndMix to the stand as switch actions for
 * as long as it is registered. Without a stand, registering does nothing and unregistering returns
 * null.
 */
using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Interaction;

/// <summary>The socket of the mixer; it wires the jug that stands in it to the switch.</summary>
public sealed class MixerSpawnPoint : SpawnPoint
{
    public MixerStand? mixerStand;

    protected override void OnCreate()
    {
        base.OnCreate();
        mixerStand = mixerStand.IfExists() ?? GetInParent<MixerStand>();
    }

    public override bool CheckMove(IMovable movable) => movable is MixContainer && base.CheckMove(movable);

    public override void RegisterMovable(IMovable toRegister, bool copy = false, bool pay = false)
    {
        if (!mixerStand.Exists())
            return;
        base.RegisterMovable(toRegister, copy, pay);
        if (toRegister is not MixContainer jug)
            return;
        mixerStand.OnSwitchOn = jug.StartMix;
        mixerStand.OnSwitchOff = jug.EndMix;
        Sound.PlayAt("Mixer", Transform, variation: "SFX_Mixer_BaseLock");
    }

    public override IMovable? UnregisterMovable(IMovable? what, bool stayInHand = false)
    {
        if (!mixerStand.Exists())
            return null;
        if (what is MixContainer)
        {
            // The blend must stop before the actions are cleared: StopBlend returns early when
            // OnSwitchOff is null, and the jug would then miss its EndMix while the stand went on
            // counting as running.
            mixerStand.StopBlend();
            mixerStand.OnSwitchOn = mixerStand.OnSwitchOff = null;
        }
        return base.UnregisterMovable(what);
    }
}
