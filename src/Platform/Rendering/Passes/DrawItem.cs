namespace Brindlemoor.Platform.Rendering;

/// <summary>One draw call: a sub-mesh with its material, or a renderer made of quads when the mesh is null.</summary>
/// <param name="Bounds">The box, in the world, around what it draws.</param>
internal readonly record struct DrawItem(
    Renderer Renderer,
    Mesh? Mesh,
    int SubMesh,
    Material? Material,
    float SortKey,
    Bounds Bounds
);
