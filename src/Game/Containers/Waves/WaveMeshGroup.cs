namespace Brindlemoor.Game.Containers;

/// <summary>The grid segments that show a simulated surface, and the material that their shader lifts by the waves.</summary>
public sealed class WaveMeshGroup : Behaviour
{
    /// <summary>The segments, whose texture coordinates together span the simulated area once.</summary>
    public List<GridMesh> groupedMeshes = [];

    [NotCloned]
    private Material? m_selectedMaterial;

    public bool containsSegments => groupedMeshes.Count > 0;

    public int groupSize => groupedMeshes.Count;

    /// <summary>Writing it puts the material on every segment.</summary>
    public Material? selectedMaterial
    {
        get => m_selectedMaterial;
        set
        {
            m_selectedMaterial = value;
            if (value is not null)
                ApplyMaterialToAllMeshes(value);
        }
    }

    /// <summary>A segment that is gone is reported, and the others still get the material.</summary>
    public void ApplyMaterialToAllMeshes(Material newMaterial)
    {
        for (int i = 0; i < groupSize; i++)
        {
            if (groupedMeshes[i].IfExists()?.Get<Renderer>() is { } renderer)
                renderer.SharedMaterial = newMaterial;
            else
                Log.Warning("Missing grouped mesh", this);
        }
    }
}
