/*
 * Builds one table of programs by name, which SimulationPasses.Run searches with a material's
 * shader and ComputePrograms with Copy. ToDictionary throws on a repeated name, so a new program
 * needs its own.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Engine.Rendering;

/// <summary>The simulation programs that exist, by the names a material's shader gives them.</summary>
public static class SimulationPrograms
{
    /// <summary>Copies "Source", scaled to the target's size.</summary>
    public const string Copy = "SimulationCopy";

    private static readonly Dictionary<string, SimulationProgram> byName = new[]
    {
        new SimulationProgram(
            Copy,
            [],
            ["Source"],
            static pass =>
            {
                // Looked up once for the pass; the returned function then only samples it for each
                // texel.
                var source = pass.Input("Source");
                return [MethodImpl(MethodImplOptions.AggressiveOptimization)] (uv) => source.At(uv);
            },
            WavePlanes.Copy
        ),
        WavePrograms.Stamp,
        WavePrograms.Height,
        WavePrograms.Flow,
        WavePrograms.HeightOffset,
        WavePrograms.MeshOffset,
    }.ToDictionary(program => program.Name);

    public static IEnumerable<SimulationProgram> All => byName.Values;

    /// <summary>
    /// Null for an unknown name, which SimulationPasses.Run turns into an exception.
    /// </summary>
    public static SimulationProgram? Find(string name) => byName.GetValueOrDefault(name);
}
