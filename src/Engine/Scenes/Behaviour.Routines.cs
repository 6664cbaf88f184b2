namespace Brindlemoor.Engine.Scenes;

public abstract partial class Behaviour
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs the steps at once up to their first wait. They end with this behaviour, or when its object is deactivated;
    /// on an inactive object they do not begin.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (isDying || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine cannot start on an inactive object: {steps.GetType().Name}", this);
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        World.Current.Get<RoutineRunner>().Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls the action after a delay in scaled seconds.</summary>
    public Routine Invoke(Action action, float delay)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            action();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
