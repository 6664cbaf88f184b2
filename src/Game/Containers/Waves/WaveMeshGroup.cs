namespace Brindlemoor.Game.Containers;

/// <summary>The mesh that shows a simulated surface, and the material that its shader lifts by the waves.</summary>
public sealed class WaveMeshGroup : Behaviour
{
    [NotCloned]
    private Material? m_selectedMaterial;

    /// <summary>Writing it puts the material on the mesh.</summary>
    public Material? selectedMaterial
    {
        get => m_selectedMaterial;
        set
        {
            m_selectedMaterial = value;
            if (value is not null && Get<Renderer>() is { } renderer)
                renderer.SharedMaterial = value;
        }
    }
}
