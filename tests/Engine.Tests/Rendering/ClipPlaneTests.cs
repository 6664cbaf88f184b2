using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class ClipPlaneTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0, 0, true)] // no plane
    [InlineData(0, 1, false)] // the top half cut away: the camera looks into the open box, whose inside is not drawn
    [InlineData(0, -1, true)] // the bottom half cut away: the top is left
    [InlineData(0.8f, 1, true)] // a plane above the box cuts nothing
    public void A_clippable_material_is_cut_away_on_the_side_its_plane_faces(float height, float facing, bool isSeen)
    {
        var material = new Material(Shaders.Clippable) { Color = Color.Black, Emission = Color.White };
        material.SetVector("_planePos", new Vector4(0, height, 0, 0));
        material.SetVector("_planeNorm", new Vector4(0, facing, 0, 0));
        Stage.Box(Vector3.Zero, new(1), material);

        stage.Draw();

        Assert.Equal(isSeen, stage.At(0, 0.5f, 0).R > 0.5f);
    }
}
