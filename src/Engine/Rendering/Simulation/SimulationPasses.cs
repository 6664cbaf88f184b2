namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// Runs <see cref="SimulationProgram"/>s into <see cref="SimulationTexture"/>s in the order asked. A renderer that can
/// draw into float textures claims them each frame and runs them before its cameras; otherwise they run at once on
/// the processor, with the same arithmetic.
/// </summary>
public sealed class SimulationPasses : WorldSystem
{
    private readonly List<QueuedPass> queued = [];
    private readonly List<QueuedPass> spare = [];
    private readonly List<TexelRead> reads = [];

    /// <summary>The texels of destroyed textures, by length: a simulation makes several textures a frame.</summary>
    private readonly Dictionary<int, Stack<float[]>> spareTexels = [];

    public static SimulationPasses Current => World.Current.Get<SimulationPasses>();

    /// <summary>Set by a renderer that runs the passes of this frame on the graphics card.</summary>
    public bool OnGraphicsCard { get; set; }

    /// <summary>
    /// Whether kernels written for compute programs run here. They run as passes wherever passes run, so only a host
    /// that keeps to plain material passes turns this off.
    /// </summary>
    public bool RunsComputeKernels { get; set; } = true;

    /// <summary>The passes that wait for the graphics card, oldest first.</summary>
    public IReadOnlyList<QueuedPass> Queued => queued;

    /// <summary>The reads asked for this frame, which the graphics card answers by the next.</summary>
    public IReadOnlyList<TexelRead> Reads => reads;

    /// <summary>How many passes have run or been handed to the graphics card in this world; for measuring.</summary>
    public int RunCount { get; private set; }

    /// <summary>Runs the program that <paramref name="material"/> names, with its values as they are now.</summary>
    /// <exception cref="InvalidOperationException">No such program exists.</exception>
    public void Run(Material material, SimulationTexture target)
    {
        var program =
            SimulationPrograms.Find(material.Shader)
            ?? throw new InvalidOperationException($"There is no simulation program called {material.Shader}.");
        RunCount++;
        if (OnGraphicsCard)
            queued.Add(Take().Fill(program, material, target));
        else
            RunOnProcessor(program, material, target);
    }

    /// <summary>
    /// Asks for the texels of a small rectangle, which <paramref name="done"/> receives row by row, bottom first:
    /// from the graphics card a frame later, without waiting for it; from the processor at the end of this frame.
    /// </summary>
    public void Read(SimulationTexture texture, RectInt area, Action<ReadOnlySpan<Vector4>> done) =>
        reads.Add(new(texture, area, done));

    /// <summary>For the renderer: the passes it has run go back to the pool.</summary>
    public void ClearQueued()
    {
        spare.AddRange(queued);
        queued.Clear();
    }

    /// <summary>For the renderer: the reads it has taken on.</summary>
    public void ClearReads() => reads.Clear();

    internal float[] Rent(int length) =>
        spareTexels.GetValueOrDefault(length) is { Count: > 0 } spare ? spare.Pop() : new float[length];

    internal void Return(float[] texels)
    {
        const int MostKept = 64;
        if (!spareTexels.TryGetValue(texels.Length, out var spare))
            spareTexels[texels.Length] = spare = new();
        if (spare.Count < MostKept)
            spare.Push(texels);
    }

    protected internal override void EndFrame()
    {
        if (OnGraphicsCard)
            return;
        foreach (var read in reads)
            read.DeliverFromProcessor();
        reads.Clear();
    }

    private static void RunOnProcessor(SimulationProgram program, Material material, SimulationTexture target)
    {
        var pass = new ProcessorPass(target);
        foreach (var name in program.Floats)
            pass.Set(name, material.GetFloat(name));
        foreach (var name in program.Textures)
            pass.Set(name, material.GetTexture(name));
        program.RunOnProcessor(pass);
        target.KeepPrecision();
    }

    private QueuedPass Take()
    {
        if (spare.Count == 0)
            return new();
        var pass = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return pass;
    }
}
