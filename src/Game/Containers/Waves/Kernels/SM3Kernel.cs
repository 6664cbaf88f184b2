namespace Brindlemoor.Game.Containers;

/// <summary>
/// A kernel drawn as one full-screen pass of a material into its output texture, on the graphics card where it can
/// draw into float textures and on the processor elsewhere, so that every machine runs it.
/// </summary>
public sealed class SM3Kernel : Kernel
{
    /// <summary>The name of the simulation program.</summary>
    public string simulationShader = "";

    /// <summary>The texture name under which callers give the output.</summary>
    public string outputTextureName = "";

    /// <summary>Every program has a single pass; -1 draws them all.</summary>
    public int pass = -1;

    [NotCloned]
    public SimulationTexture? targetTexture;

    [NotCloned]
    public Material? m_simulationMaterial;

    public void CreateSimulationMaterial() =>
        m_simulationMaterial = new Material(simulationShader) { Name = $"{SceneObject.Name} {simulationShader}" };

    public override void SetTexture(string textureName, Texture? simTexture)
    {
        if (textureName == outputTextureName)
        {
            targetTexture = simTexture as SimulationTexture;
            return;
        }
        if (!Declares(textureName))
            throw new InvalidOperationException(MissingPropertyMessage(textureName));
        Material.SetTexture(textureName, simTexture);
    }

    public override void SetFloat(string floatName, float floatValue)
    {
        if (!Declares(floatName))
            throw new InvalidProgramException(MissingPropertyMessage(floatName));
        Material.SetFloat(floatName, floatValue);
    }

    public override void SetInt(string intName, int intValue) => SetFloat(intName, intValue);

    /// <exception cref="NullReferenceException">No output texture was given.</exception>
    public override void Dispatch()
    {
        if (!targetTexture.Exists())
            throw new NullReferenceException(
                $"No output texture has been declared matching the name {outputTextureName}. On the Object called: {SceneObject.Name}"
            );
        SimulationPasses.Current.Run(Material, targetTexture);
    }

    protected override void OnEnable()
    {
        if (m_simulationMaterial is null)
            CreateSimulationMaterial();
    }

    private Material Material => m_simulationMaterial ??= new Material(simulationShader);

    // The program's declared list, not what a compiled shader happens to keep.
    private bool Declares(string property) => SimulationPrograms.Find(simulationShader)?.Declares(property) ?? false;

    private string MissingPropertyMessage(string property) =>
        $"Material with the name '{Material.Name}', does not contain a property called {property}";
}
