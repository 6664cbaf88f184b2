namespace Brindlemoor.Game.Containers;

/// <summary>
/// Copies another step's output into a texture that stays the same from run to run, for whatever keeps hold of one
/// texture. Before its first copy the target takes the source's size, precision and filter.
/// </summary>
public sealed class SimTextureMerger : SimulationOutput
{
    [Cloned]
    private SimulationOutput? m_textureSource;

    [Cloned]
    private SimulationTexture? m_targetTexture;

    [NotCloned]
    public bool texturesMatched;

    private Material? copier;

    public SimulationOutput? textureSource
    {
        get => m_textureSource;
        set
        {
            if (value != m_textureSource)
                ChangeSource(value);
        }
    }

    /// <summary>Replaced by a new texture when the source's output differs from it in size or precision.</summary>
    public SimulationTexture? targetTexture
    {
        get => m_targetTexture;
        set
        {
            if (value != m_targetTexture)
                ChangeDestination(value);
        }
    }

    public void ChangeSource(SimulationOutput? source)
    {
        m_textureSource = source;
        MatchTextures();
    }

    public void ChangeDestination(SimulationTexture? destination)
    {
        m_targetTexture = destination;
        MatchTextures();
    }

    public override void LoadData() => texturesMatched = false;

    public override void RunStep()
    {
        if (!m_targetTexture.Exists() || m_textureSource.IfExists()?.outputData is not { } source || !source.Exists())
            return;
        if (!texturesMatched)
            MatchTextures();
        copier ??= new Material(SimulationPrograms.Copy);
        copier.SetTexture("Source", source);
        SimulationPasses.Current.Run(copier, m_targetTexture!);
        UpdateOutput(m_targetTexture!);
    }

    private void MatchTextures()
    {
        var source = m_textureSource.IfExists()?.outputData.IfExists();
        if (source is null || !m_targetTexture.Exists())
        {
            texturesMatched = false;
            return;
        }
        var target = m_targetTexture!;
        if (target.Width != source.Width || target.Height != source.Height || target.Precision != source.Precision)
        {
            target.DestroyNow();
            m_targetTexture = target = new SimulationTexture(source.Width, source.Height)
            {
                Precision = source.Precision,
            };
        }
        target.Smooth = source.Smooth;
        target.Name = $"Merged {source.Name}";
        texturesMatched = true;
    }
}
