namespace Brindlemoor.Engine.Core;

/// <summary>The names of this computer's parts; empty where unknown. They are the same for every world.</summary>
public static class Hardware
{
    private const string ProcessorList = "/proc/cpuinfo";

    /// <summary>Set by the renderer when it starts.</summary>
    public static string GraphicsDevice { get; set; } = "";

    public static string Processor =>
        field ??= File.Exists(ProcessorList)
            ? File.ReadLines(ProcessorList)
                .FirstOrDefault(line => line.StartsWith("model name"))
                ?.Split(':', 2)[^1]
                .Trim()
                ?? ""
            : Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER") ?? "";
}
