namespace Brindlemoor.Game.Containers;

/// <summary>One step of a liquid's wave simulation, run in order by a <see cref="SimulationFlow"/>.</summary>
public abstract class SimulationStep : Behaviour
{
    /// <summary>Finds its companions and makes its first textures.</summary>
    public abstract void LoadData();

    /// <summary>Advances once.</summary>
    public abstract void RunStep();
}
