namespace Brindlemoor.Game.Containers;

/// <summary>Gives a step the texture it starts from.</summary>
public sealed class StepStateManager : Behaviour
{
    /// <summary>What the step starts from; without it, nothing.</summary>
    public Texture? m_startMap;

    [NotCloned]
    public Texture? clearTexture;

    private Material? copier;

    /// <summary>A new registered texture of the factory, with the start map copied in, scaled to its size.</summary>
    public SimulationTexture LoadState(TextureFactory destination)
    {
        var source = m_startMap;
        if (source is null)
        {
            if (!clearTexture.Exists())
                clearTexture = destination.GetClearTexture();
            source = clearTexture;
        }
        var texture = destination.CreateOutputTexture($"Initial Texture for {destination.SceneObject.Name}");
        copier ??= new Material(SimulationPrograms.Copy);
        copier.SetTexture("Source", source);
        SimulationPasses.Current.Run(copier, texture);
        return texture;
    }

    protected override void OnDisable() => DropClearTexture();

    protected override void OnDestroy() => DropClearTexture();

    private void DropClearTexture()
    {
        clearTexture.IfExists()?.DestroyNow();
        clearTexture = null;
    }
}
