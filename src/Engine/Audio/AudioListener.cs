namespace Brindlemoor.Engine.Audio;

/// <summary>The ears. Of several enabled listeners the one enabled last hears; with none, distance is ignored.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => World.Current.Get<Mixer>().Listeners.Add(this);

    protected override void OnDisable() => World.Current.Get<Mixer>().Listeners.Remove(this);
}
