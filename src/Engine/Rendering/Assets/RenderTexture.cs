namespace Brindlemoor.Engine.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. The picture stays on the graphics card.</summary>
public sealed class RenderTexture : Texture
{
    private readonly List<Action<Texture>> copiesWanted = [];

    public RenderTexture(int width, int height)
        : base(Math.Max(width, 1), Math.Max(height, 1)) => (Repeat, Mipmaps) = (false, false);

    /// <summary>Whether a copy was asked for that the next drawing into it will give.</summary>
    public bool IsCopyWanted => copiesWanted.Count > 0;

    /// <summary>
    /// Asks for a copy of the picture on the main memory, given to <paramref name="done"/> once a camera has next
    /// drawn into it. A host that draws nothing never calls it.
    /// </summary>
    public void CopyToCpu(Action<Texture> done) => copiesWanted.Add(done);

    /// <summary>For the renderer: hands the picture read back to all who asked.</summary>
    public void DeliverCopy(Texture copy)
    {
        Action<Texture>[] waiting = [.. copiesWanted];
        copiesWanted.Clear();
        foreach (var done in waiting)
            done(copy);
    }
}
