namespace Brindlemoor.Game.Containers;

/// <summary>Keeps a depth map's texels in main memory until the next read.</summary>
public sealed class BufferSaveDepthMap : DepthmapSaver
{
    [NotCloned]
    private Vector4[]? pixelArray;

    [NotCloned]
    private (int Width, int Height) size;

    public override bool dataStored => pixelArray is not null;

    public override void ReadDepthMap(SimulationTexture depthMap)
    {
        var (width, height) = (depthMap.Width, depthMap.Height);
        SimulationPasses.Current.Read(
            depthMap,
            new(0, 0, width, height),
            texels => (pixelArray, size) = (texels.ToArray(), (width, height))
        );
    }

    /// <summary>Scaled to the map's size when it is not the size read, each texel from the nearest one kept.</summary>
    /// <exception cref="NullReferenceException">Nothing has been read yet.</exception>
    public override void WriteDepthMap(SimulationTexture depthMap)
    {
        var pixels =
            pixelArray ?? throw new NullReferenceException("Trying to set a depth map, but no pixel data is stored.");
        var texels = depthMap.BeginWrite();
        for (int y = 0; y < depthMap.Height; y++)
        for (int x = 0; x < depthMap.Width; x++)
        {
            var kept = pixels[y * size.Height / depthMap.Height * size.Width + x * size.Width / depthMap.Width];
            int at = (y * depthMap.Width + x) * SimulationTexture.Channels;
            (texels[at], texels[at + 1], texels[at + 2], texels[at + 3]) = (kept.X, kept.Y, kept.Z, kept.W);
        }
    }
}
