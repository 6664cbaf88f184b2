/*
 * Builds GL programs from shader text, read from the assembly's resources unless another reader is
 * passed in, and keeps each one under its two file names and defines. On a miss, Get has Link
 * compile both stages, and Compile has AppendFile join a file and what it includes into one text.
 * Beside that text grows a list of origins, one a line, by which the driver's line numbers are
 * turned back into files and lines. The context of the given gl must be current on the calling
 * thread.
 */
using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Brindlemoor.Platform.Rendering;

/// <summary>
/// Compiles the files of the Shaders folder on first use. They have no version line, and may pull in another file
/// with <c>#include "name"</c>.
/// </summary>
internal sealed class ShaderLibrary(GL gl, Func<string, string>? readFile = null) : IDisposable
{
    private const string IncludeDirective = "#include ";

    /// <summary>
    /// Keys are compared as written, so the defines "A B" and "B A" make two programs.
    /// </summary>
    private readonly Dictionary<(string, string, string), ShaderProgram> programs = [];
    private readonly Func<string, string> readFile = readFile ?? ReadEmbedded;

    /// <param name="defines">Names to define in both shaders, separated by spaces.</param>
    /// <exception cref="InvalidDataException">Naming the file and line that do not compile.</exception>
    public ShaderProgram Get(string vertexFile, string fragmentFile, string defines = "")
    {
        var key = (vertexFile, fragmentFile, defines);
        return programs.TryGetValue(key, out var known)
            ? known
            : programs[key] = Link(vertexFile, fragmentFile, defines);
    }

    public void Dispose()
    {
        // The programs that Get hands out belong to the library and end here, so callers only
        // borrow them.
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private ShaderProgram Link(string vertexFile, string fragmentFile, string defines)
    {
        uint vertex = Compile(ShaderType.VertexShader, vertexFile, defines);
        uint fragment = Compile(ShaderType.FragmentShader, fragmentFile, defines);
        uint program = gl.CreateProgram();
        gl.AttachShader(program, vertex);
        gl.AttachShader(program, fragment);
        gl.LinkProgram(program);
        // GL only marks an attached shader for deletion, and frees it along with the program.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidDataException($"{vertexFile} with {fragmentFile}: {gl.GetProgramInfoLog(program)}");
        return new(gl, program) { Source = (vertexFile, fragmentFile, defines) };
    }

    private uint Compile(ShaderType type, string file, string defines)
    {
        var source = new StringBuilder("#version 330 core\n");
        List<string> origins = [file];
        foreach (string name in defines.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            source.Append($"#define {name}\n");
            origins.Add(file);
        }
        AppendFile(file, source, origins);

        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source.ToString());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) != 0)
            return shader;

        // Drivers write a place as "0:12" or "0(12)", counting the lines of the joined text.
        string log = Regex.Replace(
            gl.GetShaderInfoLog(shader),
            @"\b0(?::(?<line>\d+)|\((?<line>\d+)\))",
            place => origins.ElementAtOrDefault(int.Parse(place.Groups["line"].Value) - 1) ?? file
        );
        gl.DeleteShader(shader);
        throw new InvalidDataException($"The shader {file} does not compile: {log}");
    }

    private void AppendFile(string file, StringBuilder source, List<string> origins)
    {
        foreach (var (index, line) in readFile(file).Split('\n').Index())
        {
            if (line.StartsWith(IncludeDirective))
            {
                // The directive's line enters neither list nor text, which keeps them in step.
                // Spaces and a carriage return must go first, or the closing quote would stay.
                AppendFile(line[IncludeDirective.Length..].Trim().Trim('"'), source, origins);
                continue;
            }
            source.Append(line).Append('\n');
            origins.Add($"{file}:{index + 1}");
        }
    }

    private static string ReadEmbedded(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderLibrary).Assembly.GetManifestResourceStream($"Shaders/{file}")
                ?? throw new FileNotFoundException($"There is no shader {file}.")
        );
        return reader.ReadToEnd();
    }
}
