namespace Brindlemoor.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner : WorldSystem
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume(World.Clock, phase: null);
    }

    public void Resume(RoutinePhase phase)
    {
        // Those started during this pass have had their first step, and wait for the next pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Resume(World.Clock, phase);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
