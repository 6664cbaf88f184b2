namespace Brindlemoor.Engine.Core;

/// <summary>Objects that wait to be destroyed at the end of a frame.</summary>
internal sealed class Graveyard : WorldSystem
{
    private readonly List<(EngineObject Victim, double Due)> waiting = [];

    public void Schedule(EngineObject victim, float delay) => waiting.Add((victim, World.Clock.Now + delay));

    public void Bury()
    {
        // A destruction hook may schedule more, which this same pass then reaches.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            if (entry.Due <= World.Clock.Now)
                entry.Victim.DestroyNow();
            else if (entry.Victim.Exists())
                waiting[kept++] = entry;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
