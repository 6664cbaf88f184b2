namespace Brindlemoor.Game.Equipment;

/// <summary>The looped sound of a running appliance, which swells when it starts.</summary>
internal sealed class RunningSound(string group, Transform at)
{
    private const float SwellSeconds = 1;

    private Voice? voice;

    public void Set(bool on)
    {
        if (!on)
        {
            voice?.FadeOut();
            voice = null;
            return;
        }

        if (voice is not { IsPlaying: true } && group.Length > 0)
            voice = Sound.PlayAt(group, at, volume: 0);
        voice?.FadeTo(1, SwellSeconds);
    }
}
