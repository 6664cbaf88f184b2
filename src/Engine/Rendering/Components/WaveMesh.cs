namespace Brindlemoor.Engine.Rendering;

/// <summary>A grid segment whose vertices a shader lifts: its bounds reach up so that a lifted vertex is not culled.</summary>
public sealed class WaveMesh : GridMesh
{
    /// <summary>In metres above the bounds' centre.</summary>
    public float verticalBoundIncrease = 50;

    public override void GenerateGrid()
    {
        base.GenerateGrid();
        var mesh = generatedMesh!;
        mesh.IncludeInBounds(mesh.Bounds.Center + new Vector3(0, verticalBoundIncrease, 0));
    }
}
