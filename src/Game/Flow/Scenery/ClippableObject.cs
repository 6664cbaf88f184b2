/*
 * Gives the renderer a material of its own, then on each update copies the position and up
 * direction of three transforms into it, so that moving or tilting a transform moves the cut.
 */
namespace Brindlemoor.Game.Flow;

/// <summary>Draws its object cut open along three planes.</summary>
public sealed class ClippableObject : Behaviour
{
    public Transform? firstPlane;
    public Transform? secondPlane;
    public Transform? thirdPlane;

    private Material mat = null!;

    protected override void OnCreate()
    {
        mat = new Material(Shaders.Clippable);
        Require<Renderer>().SharedMaterial = mat;
    }

    protected override void OnUpdate()
    {
        // With any plane missing nothing is written, and the material keeps its last values.
        if (!firstPlane.Exists() || !secondPlane.Exists() || !thirdPlane.Exists())
            return;
        SetPlane("_planePos", "_planeNorm", firstPlane);
        SetPlane("_planePos2", "_planeNorm2", secondPlane);
        SetPlane("_planePos3", "_planeNorm3", thirdPlane);
    }

    private void SetPlane(string positionName, string normalName, Transform plane)
    {
        mat.SetVector(positionName, new Vector4(plane.Position, 0));
        mat.SetVector(normalName, new Vector4(plane.Up, 0));
    }
}
