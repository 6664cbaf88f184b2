namespace Brindlemoor.Game.Contexts;

/// <summary>The layers that contexts rely on.</summary>
public static class ContextLayers
{
    /// <summary>The knife's slicer during a stroke; it must meet food.</summary>
    public const int Slicer = 17;

    /// <summary>Surfaces that only rays look for. The knife joins them during a stroke, so that it pushes nothing.</summary>
    public const int Surface = 30;

    public const int SurfaceMask = 1 << Surface;
}
