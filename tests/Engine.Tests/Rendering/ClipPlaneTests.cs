/*
 * Checks that materials are cut by a plane given as a position and a normal, with what lies on the
 * side the normal faces taken away. The boxes have a black base and a white glow and are seen from
 * above, so brightness at a point of the top tells whether its surface was drawn.
 */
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
        // The top lies at 0.5: on the faced side of an upward plane at 0, but below one at 0.8.
        Stage.Box(Vector3.Zero, new(1), material);

        stage.Draw();

        Assert.Equal(isSeen, stage.At(0, 0.5f, 0).R > 0.5f);
    }

    [Fact]
    public void Any_material_is_cut_by_its_own_plane_and_a_cross_section_shows_its_inside_in_its_cross_colour()
    {
        var lit = new Material(Shaders.Lit) { Color = Color.Black, Emission = Color.White };
        var section = new Material(Shaders.ClipPlane) { Color = Color.Black, Emission = Color.White };
        section.SetColor(Shaders.CrossColor, new Color(0.9f, 0.1f, 0.1f, 1));
        foreach (var material in new[] { lit, section })
        {
            material.SetVector(Shaders.ClipPlanePosition, Vector4.Zero);
            material.SetVector(Shaders.ClipPlaneNormal, new Vector4(0, 1, 0, 0));
        }
        Stage.Box(new(-0.6f, 0, 0), new(1), lit);
        Stage.Box(new(0.6f, 0, 0), new(1), section);

        stage.Draw();

        Assert.True(stage.At(-0.6f, 0.5f, 0).R < 0.5f);
        var inside = stage.At(0.6f, 0.5f, 0);
        // High red with low green is the cross colour; the white glow of an outer face would bring
        // high green as well.
        Assert.True(inside.R > 0.5f && inside.G < 0.3f, $"{inside}");
    }
}
