/*
 * Uses a switch as the pump and lets its events drive everything. Switching on starts the soap
 * stream and books a SwitchOff after particleTime; the resulting off event ends the stream and
 * sound and raises the pump again. The switch's mode also gates the pouring.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Equipment;

/// <summary>A pump that gives one short squirt of soap for each press.</summary>
public sealed class SoapDispenser : Behaviour
{
    private const string SoundGroup = "Soap";
    private const float PumpSeconds = 0.1f;
    private const float SampleQuantity = 0.2f;

    public Switch sw = null!;

    /// <summary>The local positions of the pump, pressed and released.</summary>
    public Vector3 onPosition;
    public Vector3 offPosition;
    public Transform startPoint = null!;

    /// <summary>Seconds that one press pours.</summary>
    public float particleTime;
    public float quantityPerSphere;
    public int productId;

    private VirtualProductTransporter transporter = null!;

    protected override void OnCreate()
    {
        sw.OnSwitchOn += Sw_OnSwitchOn;
        sw.OnSwitchOff += Sw_OnSwitchOff;
        // A transporter already on the object is reused, so its pour predicate is replaced by the
        // one below.
        transporter = SceneObject.GetOrAdd<VirtualProductTransporter>();
        // Pouring is allowed only while the switch is on.
        transporter.DoPourPredicate = () => sw.Mode != 0;
    }

    private void Sw_OnSwitchOn()
    {
        float temperature = Constants.Me.fluidInfos.StartingFluidsTemperature;
        transporter.PourEndlessly(productId, SampleQuantity, VFXType.Soap, startPoint, quantityPerSphere, temperature);
        // The squirt ends through the switch, not by stopping the stream here, so the mode, pump
        // and sound all return together in Sw_OnSwitchOff.
        Invoke(sw.SwitchOff, particleTime);
        Sound.PlayAt(SoundGroup, Transform);
        sw.Transform.TweenLocalMove(onPosition, PumpSeconds);
    }

    private void Sw_OnSwitchOff()
    {
        StopAllRoutines();
        transporter.StopCreate();
        sw.Transform.TweenLocalMove(offPosition, PumpSeconds);
        Sound.StopGroup(SoundGroup);
    }
}
