namespace Brindlemoor.Game.Containers;

/// <summary>Runs a list of steps in order; it can itself be a step of another flow.</summary>
public class SimulationFlow : SimulationStep
{
    public List<SimulationStep> m_steps = [];
    public bool loadStepsOnStart;
    public bool runStepsOnUpdate;

    /// <summary>The surface whose visibility decides whether the flow runs.</summary>
    [NotCloned]
    public WaterSurface? parentSurface;

    public override void LoadData()
    {
        foreach (var step in m_steps)
            step.LoadData();
        parentSurface = GetInParent<WaterSurface>();
    }

    public override void RunStep()
    {
        // A step added during the run runs in it too.
        for (int i = 0; i < m_steps.Count; i++)
            m_steps[i].RunStep();
    }

    public void AddStep(SimulationStep step) => m_steps.Add(step);

    public void RemoveStep(SimulationStep step) => m_steps.Remove(step);

    protected override void OnStart()
    {
        if (loadStepsOnStart)
            LoadData();
    }

    protected override void OnUpdate()
    {
        if (!runStepsOnUpdate)
            return;
        if (
            !parentSurface.Exists()
            || parentSurface.surfaceRenderer.Exists() && parentSurface.surfaceRenderer.IsVisible
        )
            RunStep();
    }
}
