namespace Brindlemoor.Platform.Rendering;

internal sealed partial class SurfacePass
{
    private static readonly (string Point, string Normal)[] ClipPlaneNames =
    [
        ("_planePos", "_planeNorm"),
        ("_planePos2", "_planeNorm2"),
        ("_planePos3", "_planeNorm3"),
        (Shaders.ClipPlanePosition, Shaders.ClipPlaneNormal),
    ];

    private readonly Vector4[] clipPoints = new Vector4[ClipPlaneNames.Length];
    private readonly Vector4[] clipNormals = new Vector4[ClipPlaneNames.Length];

    /// <summary>
    /// Whether a material of any shader is cut by the plane that every shader has; one that gives the colour of its
    /// inside shows that colour through the cut, so that a cut wall shows its thickness.
    /// </summary>
    private static SurfaceFeatures OwnClipOf(Material material) =>
        material.GetVector(Shaders.ClipPlaneNormal) == Vector4.Zero ? SurfaceFeatures.None
        : material.GetVector(Shaders.CrossColor) == Vector4.Zero ? SurfaceFeatures.Clipped
        : SurfaceFeatures.Clipped | SurfaceFeatures.CrossSection;

    private void SetClipPlanes(ShaderProgram program, Material material)
    {
        for (int i = 0; i < ClipPlaneNames.Length; i++)
        {
            clipPoints[i] = material.GetVector(ClipPlaneNames[i].Point);
            clipNormals[i] = material.GetVector(ClipPlaneNames[i].Normal);
        }
        program.Set("uClipPoints", clipPoints);
        program.Set("uClipNormals", clipNormals);
        program.Set("uCrossColor", material.GetColor(Shaders.CrossColor, Color.Black));
    }
}
