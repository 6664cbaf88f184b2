using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>Raises the radio's two speakers from silence when the kitchen comes up; scene events may fade them too.</summary>
public sealed class RadioVolumeWhileLoading : Behaviour
{
    private static RadioVolumeWhileLoading? me;

    [NotCloned]
    public AudioSource? streamSpeaker;

    [NotCloned]
    public AudioSource? Local;

    public static RadioVolumeWhileLoading? Me => me;

    protected override void OnCreate() => me = this;

    protected override void OnStart()
    {
        if (Get<Radio>() is { } radio)
            (streamSpeaker, Local) = (radio.streamSpeaker, radio.LocalSpeaker);
        Increase();
    }

    public void Increase() => StartRoutine(ChangeVolume(true));

    public void Decrease() => StartRoutine(ChangeVolume(false));

    /// <summary>A full second on the real clock, so that it ends also while the game is paused.</summary>
    public IEnumerator<Wait> ChangeVolume(bool increase)
    {
        float stored = Volumes.Read(MusicMenager.VolumeKey);
        var (from, target) = increase ? (0f, stored) : (stored, 0f);
        for (float t = 0; t < 1; )
        {
            t += Time.UnscaledDelta;
            Set(float.Lerp(from, target, Calc.Clamp01(t)));
            yield return Wait.Frame;
        }
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Set(target);
        if (increase && target == 0)
            // Music that is switched off rises to nothing: worth a note, not an error.
            Log.Warning("Wrong values");
    }

    private void Set(float volume)
    {
        streamSpeaker?.Volume = volume;
        Local?.Volume = volume;
    }
}

/// <summary>Points scene events at the radio's fades.</summary>
public sealed class RadioVolumeWhileLoadingTrigger : Behaviour
{
    public RadioVolumeWhileLoading? radio;
}
