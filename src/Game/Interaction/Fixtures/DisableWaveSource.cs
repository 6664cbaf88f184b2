using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Interaction;

/// <summary>Ends a splash: silences the wave source on its object after a while, then removes it.</summary>
public sealed class DisableWaveSource : Behaviour
{
    /// <summary>Seconds.</summary>
    public float disableAfterTime;
    public WaveSourceList? wsList;

    protected override void OnStart() => StartRoutine(Fade(Require<WaveSource>()));

    private IEnumerator<Wait> Fade(WaveSource source)
    {
        yield return Wait.Seconds(disableAfterTime);
        source.inputIntensity = 0;
        yield return Wait.Frame;
        wsList.IfExists()?.RemoveStep(source);
        SceneObject.Destroy();
    }
}
