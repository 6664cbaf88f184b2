namespace Brindlemoor.Game.Containers;

/// <summary>A flow that advances its steps several times a frame.</summary>
public sealed class RepeatingSimulationFlow : SimulationFlow
{
    private const int m_maxRunCount = 6;

    public int runCount
    {
        get;
        set => field = Math.Clamp(value, 0, m_maxRunCount);
    } = 1;

    public override void RunStep()
    {
        for (int i = 0; i < runCount; i++)
            base.RunStep();
    }
}
