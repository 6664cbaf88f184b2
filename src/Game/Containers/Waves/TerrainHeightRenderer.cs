namespace Brindlemoor.Game.Containers;

/// <summary>
/// The depth of the vessel's bed under the surface, in shares of the depth (0 deep, 1 at the surface). A vessel's
/// bed does not change, so it is painted with the vessel and copied in on each run: a camera would see the same.
/// </summary>
public sealed class TerrainHeightRenderer : SimulationOutput
{
    // The planes of the slab around the resting surface that the depth is measured in, in metres.
    private const float NearPlane = -0.03f;
    private const float FarPlane = 0.01f;

    /// <summary>The painted bed; without one, the factory's clear texture: deep everywhere.</summary>
    public Texture? m_clearTexture;

    public float m_cameraHeightOffset = -1;

    private Material? copier;

    public float FarClipPlane { get; private set; }
    public float NearClipPlane { get; private set; }
    public float CameraHeightOffset { get; private set; } = -1;

    public override void LoadData()
    {
        if (!m_clearTexture.Exists())
        {
            if (simTextureManager is null)
                FindTextureManager();
            m_clearTexture = simTextureManager!.GetClearTexture();
        }
        copier ??= new Material(SimulationPrograms.Copy);
        RunStep();
    }

    public override void RunStep()
    {
        if (simTextureManager is null)
            FindTextureManager();
        var output = simTextureManager!.CreateOutputTexture("StreamBed Depth");
        copier ??= new Material(SimulationPrograms.Copy);
        copier.SetTexture("Source", m_clearTexture);
        SimulationPasses.Current.Run(copier, output);
        UpdateOutput(output);
        (FarClipPlane, NearClipPlane, CameraHeightOffset) = (FarPlane, NearPlane, m_cameraHeightOffset);
    }
}
