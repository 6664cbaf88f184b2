namespace Brindlemoor.Platform.Rendering;

internal sealed partial class SurfacePass
{
    private const string WavesName = "_HeightTex";

    /// <summary>Metres a unit of simulated height, unless the material says otherwise.</summary>
    private const float WaveHeight = 0.015f;

    private static SimulationTexture? WavesOf(Material material) =>
        material.GetTexture(WavesName) is SimulationTexture waves && waves.Exists() ? waves : null;

    private void SetWaves(ShaderProgram program, Material material)
    {
        gpu.Bind(WavesUnit, gpu.Simulated.Get(WavesOf(material)!));
        program.Set("uWaveHeight", material.GetFloat("_WaveHeight", WaveHeight));
    }

    /// <summary>
    /// The waves cover the rectangle of "_WaveExtents": half its size along local x and z, then its centre in the
    /// object's x and z.
    /// </summary>
    private static void SetWaveFrame(ShaderProgram program, Material material, Transform frame)
    {
        var extents = material.GetVector("_WaveExtents");
        if (!Matrix4x4.Invert(frame.LocalToWorld, out var toLocal) || extents.X <= 0 || extents.Y <= 0)
        {
            program.Set("uWorldToWaves", new Matrix4x4());
            return;
        }
        var toUv = new Matrix4x4
        {
            M11 = 0.5f / extents.X,
            M32 = 0.5f / extents.Y,
            M41 = 0.5f - extents.Z * 0.5f / extents.X,
            M42 = 0.5f - extents.W * 0.5f / extents.Y,
            M44 = 1,
        };
        program.Set("uWorldToWaves", toLocal * toUv);
    }
}
