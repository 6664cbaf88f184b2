namespace Brindlemoor.Game.Containers;

/// <summary>Chains the sources that disturb one surface into the single input texture that its height step reads.</summary>
public sealed class WaveSourceList : SimulationStep
{
    public List<WaveSource> m_sourceList = [];

    [NotCloned]
    private SimulationTexture? m_outputData;

    [NotCloned]
    private bool m_dataLoaded;

    /// <summary>A cleared input of its own, for the runs in which no source is listed.</summary>
    [NotCloned]
    private SimulationTexture? noInput;

    private Material? copier;

    public SimulationTexture? outputData => m_outputData;

    public void AddStep(WaveSource source)
    {
        m_sourceList.Add(source);
        if (m_dataLoaded)
            source.LoadData();
    }

    public void RemoveStep(WaveSource source) => m_sourceList.Remove(source);

    public override void LoadData()
    {
        foreach (var source in m_sourceList)
            source.LoadData();
        m_dataLoaded = true;
    }

    public override void RunStep()
    {
        for (int i = 0; i < m_sourceList.Count; i++)
        {
            var source = m_sourceList[i];
            if (!source.Exists())
            {
                m_sourceList.RemoveAt(i--);
                continue;
            }
            source.previousInput = i == 0 ? null : m_sourceList[i - 1];
            source.RunStep();
        }

        // Without a source nothing is stamped: the last stamp would otherwise be added again on every run.
        m_outputData = m_sourceList.Count > 0 ? m_sourceList[^1].outputData : NoInput();
    }

    protected override void OnCreate() => m_dataLoaded = false;

    protected override void OnDestroy() => noInput.IfExists()?.DestroyNow();

    private SimulationTexture NoInput()
    {
        if (noInput.Exists())
            return noInput;
        noInput = new SimulationTexture(1, 1) { Name = "No Wave Input" };
        copier ??= new Material(SimulationPrograms.Copy);
        SimulationPasses.Current.Run(copier, noInput);
        return noInput;
    }
}
