using System.Text;

namespace Brindlemoor.Game.Containers;

/// <summary>
/// A developer's tool over a vessel's waves. "Save Sim" keeps the state of its simulation (the last output of every
/// step that carries its state from run to run) in the data folder; "Restore Sim" puts a kept state back, so that a
/// wave can be looked at again and again. It also writes any texture out as a picture, to look at.
/// </summary>
public sealed class SimulationSaver : Behaviour
{
    public const string Folder = "textureDumps";
    public const string StateExtension = ".sim";

    /// <summary>"WSIM", then the version.</summary>
    private const int Magic = 0x4D495357;
    private const int Version = 1;

    /// <summary>No state of a vessel's waves comes near this, in bytes.</summary>
    private const long LargestFile = 4 << 20;

    /// <summary>No height or flow of a wave comes near this; a value beyond it is damage.</summary>
    private const float LargestValue = 10;

    public string saveName = "";
    public readonly string nameExtension = ".png";
    public bool attach_date;

    /// <summary>The waves that it keeps; without them, those of the liquid nearest the camera.</summary>
    public SimulationFlow? waves;

    private int savesUnderWay;

    public string StatePath => Path.Combine(Folders.Data, Folder, saveName + StateExtension);

    /// <summary>Whether a save has asked for texels that have not come back yet.</summary>
    public bool IsSaving => savesUnderWay > 0;

    /// <summary>Asks for the state's texels and writes them once all have come, from the graphics card a frame later.</summary>
    public void SaveSim()
    {
        if (Stateful(Waves()) is not { Count: > 0 } steps || steps.Any(step => !step.outputData.Exists()))
        {
            Log.Warning("There is no running simulation to save.", this);
            return;
        }
        var kept = new Vector4[steps.Count][];
        int missing = steps.Count;
        savesUnderWay++;
        for (int i = 0; i < steps.Count; i++)
        {
            int index = i;
            var texture = steps[i].outputData!;
            SimulationPasses.Current.Read(
                texture,
                new(0, 0, texture.Width, texture.Height),
                texels =>
                {
                    kept[index] = texels.ToArray();
                    if (--missing == 0)
                        Write(steps, kept);
                }
            );
        }
    }

    /// <summary>Puts the kept state back, whole or not at all; a damaged file is set aside.</summary>
    public bool RestoreSim()
    {
        var steps = Stateful(Waves());
        var path = StatePath;
        if (steps is not { Count: > 0 } || !File.Exists(path))
        {
            Log.Warning($"There is no saved simulation at {path} to restore.", this);
            return false;
        }
        Vector4[][] texels;
        try
        {
            texels = Read(path, steps);
        }
        catch (Exception problem) when (problem is InvalidDataException or EndOfStreamException)
        {
            Log.Warning($"The saved simulation {path} is damaged ({problem.Message}) and has been set aside.", this);
            SafeFile.SetAside(path);
            return false;
        }
        for (int i = 0; i < steps.Count; i++)
            steps[i].UpdateOutput(Filled(steps[i], texels[i]));
        return true;
    }

    /// <summary>Writes the texture as a picture into the folder, red to alpha clamped to 0..1.</summary>
    public void WriteTexture(Texture? texture)
    {
        if (!texture.Exists())
        {
            Log.Warning("While trying to write a texture to disk, it turned out the texture wasn't there", this);
            return;
        }
        var picture = texture is SimulationTexture simulated ? Picture(simulated) : texture;
        var stamp = attach_date ? Time.UtcNow.ToFileTimeUtc().ToString() : "";
        var path = Path.Combine(Folders.Data, Folder, saveName + stamp + nameExtension);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Write(path, stream => stream.Write(ImageFile.EncodePng(picture)));
        Log.Info($"Wrote {texture.Name} to {path}.");
    }

    private SimulationFlow? Waves() =>
        waves.Exists() ? waves : NearestWaves(Camera.Drawing.IfExists()?.Transform.Position ?? Transform.Position);

    private static SimulationFlow? NearestWaves(Vector3 from) =>
        Scene
            .FindAll<SurfaceWaves>()
            .Where(waves => waves.surface.Exists() && waves.surface.Active && waves.flow.Exists())
            .MinBy(waves => Vector3.DistanceSquared(waves.Transform.Position, from))
            ?.flow;

    /// <summary>The steps whose last output the next run starts from, in the flow's order.</summary>
    private static List<SimulationOutput>? Stateful(SimulationFlow? flow) =>
        flow?.m_steps.OfType<SimulationOutput>().Where(step => step.Get<StepStateManager>() is not null).ToList();

    private void Write(List<SimulationOutput> steps, Vector4[][] kept)
    {
        savesUnderWay--;
        var path = StatePath;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SafeFile.Write(
            path,
            stream =>
            {
                using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
                writer.Write(Magic);
                writer.Write(Version);
                writer.Write(steps.Count);
                for (int i = 0; i < steps.Count; i++)
                {
                    var texture = steps[i].outputData!;
                    writer.Write(steps[i].SceneObject.Name);
                    writer.Write(texture.Width);
                    writer.Write(texture.Height);
                    foreach (var texel in kept[i])
                    {
                        writer.Write(texel.X);
                        writer.Write(texel.Y);
                        writer.Write(texel.Z);
                        writer.Write(texel.W);
                    }
                }
            }
        );
        Log.Info($"Saved the simulation to {path}.");
    }

    /// <exception cref="InvalidDataException">The file is not a state of these steps.</exception>
    private static Vector4[][] Read(string path, List<SimulationOutput> steps)
    {
        if (new FileInfo(path).Length > LargestFile)
            throw new InvalidDataException("it is too large");
        using var reader = new BinaryReader(File.OpenRead(path), Encoding.UTF8);
        if (reader.ReadInt32() != Magic || reader.ReadInt32() != Version)
            throw new InvalidDataException("it is not a saved simulation");
        if (reader.ReadInt32() != steps.Count)
            throw new InvalidDataException("it holds another number of steps");
        var texels = new Vector4[steps.Count][];
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var name = reader.ReadString();
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            if (name != step.SceneObject.Name)
                throw new InvalidDataException($"step {i} is {name}, not {step.SceneObject.Name}");
            if (step.simulationSize is not { } size || (width, height) != (size.resolutionX, size.resolutionZ))
                throw new InvalidDataException($"{name} is {width} × {height} texels");
            texels[i] = new Vector4[width * height];
            for (int t = 0; t < texels[i].Length; t++)
                texels[i][t] = Checked(
                    new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle())
                );
        }
        if (reader.BaseStream.Position != reader.BaseStream.Length)
            throw new InvalidDataException("it goes on after the last step");
        return texels;
    }

    private static Vector4 Checked(Vector4 texel)
    {
        var size = Vector4.Abs(texel);
        if (
            !float.IsFinite(texel.X + texel.Y + texel.Z + texel.W)
            || Math.Max(Math.Max(size.X, size.Y), Math.Max(size.Z, size.W)) > LargestValue
        )
            throw new InvalidDataException($"it holds a value of {texel}");
        return texel;
    }

    private static SimulationTexture Filled(SimulationOutput step, Vector4[] kept)
    {
        var texture =
            step.simTextureManager?.CreateOutputTexture($"Restored {step.SceneObject.Name}")
            ?? throw new InvalidOperationException($"{step.SceneObject.Name} has not been loaded.");
        var texels = texture.BeginWrite();
        for (int i = 0; i < kept.Length; i++)
            (texels[i * 4], texels[i * 4 + 1], texels[i * 4 + 2], texels[i * 4 + 3]) = (
                kept[i].X,
                kept[i].Y,
                kept[i].Z,
                kept[i].W
            );
        return texture;
    }

    private static Texture Picture(SimulationTexture texture)
    {
        var picture = new Texture(texture.Width, texture.Height);
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
        {
            var texel = Vector4.Clamp(texture.TexelAt(x, y), Vector4.Zero, Vector4.One);
            picture.SetPixel(x, y, new Color(texel.X, texel.Y, texel.Z, texel.W));
        }
        return picture;
    }
}
