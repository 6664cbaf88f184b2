namespace Brindlemoor.Engine.Rendering;

/// <summary>
/// A set of kernels that callers pick by name, as they would in a program of several entry points. Each kernel is a
/// <see cref="SimulationProgram"/> that writes the texture bound under its output name; a kernel may know some of its
/// inputs under other names than its program does.
/// </summary>
[Shared]
public sealed class ComputeProgram(string name, params ComputeProgram.Entry[] kernels)
{
    /// <param name="Inputs">The kernel's names for inputs that its program reads under another one.</param>
    public sealed record Entry(
        string Name,
        SimulationProgram Program,
        string Output,
        IReadOnlyDictionary<string, string>? Inputs = null
    )
    {
        /// <summary>The program's name for an input that callers bind under <paramref name="bound"/>.</summary>
        public string ProgramName(string bound) => Inputs?.GetValueOrDefault(bound) ?? bound;
    }

    public string Name { get; } = name;

    public IReadOnlyList<Entry> Kernels { get; } = kernels;

    /// <summary>The index of the kernel of that name, or -1 when the program has none.</summary>
    public int FindKernel(string kernelName)
    {
        for (int i = 0; i < Kernels.Count; i++)
        {
            if (Kernels[i].Name == kernelName)
                return i;
        }
        return -1;
    }
}
