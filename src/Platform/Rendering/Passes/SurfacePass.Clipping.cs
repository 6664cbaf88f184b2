namespace Brindlemoor.Platform.Rendering;

internal sealed partial class SurfacePass
{
    private static readonly (string Point, string Normal)[] ClipPlaneNames =
    [
        ("_planePos", "_planeNorm"),
        ("_planePos2", "_planeNorm2"),
        ("_planePos3", "_planeNorm3"),
    ];

    private readonly Vector4[] clipPoints = new Vector4[3];
    private readonly Vector4[] clipNormals = new Vector4[3];

    private void SetClipPlanes(ShaderProgram program, Material material)
    {
        for (int i = 0; i < ClipPlaneNames.Length; i++)
        {
            clipPoints[i] = material.GetVector(ClipPlaneNames[i].Point);
            clipNormals[i] = material.GetVector(ClipPlaneNames[i].Normal);
        }
        program.Set("uClipPoints", clipPoints);
        program.Set("uClipNormals", clipNormals);
    }
}
