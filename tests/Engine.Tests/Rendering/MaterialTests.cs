/*
 * Draws shapes with one shader or renderer at a time and checks the colour at chosen points:
 * staged cooking, stains, liquids, outlines, projectors, particles, lines and sprites. Each test
 * puts its objects on a fresh Stage, calls stage.Draw and reads points on both sides of an
 * expected edge, so that what must show and what must stay hidden are both tested. Tests that
 * change a mesh, material list or clip distance draw again before reading, since a reading belongs
 * to the latest draw.
 */
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class MaterialTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void RepaintingAStagedMeshTakesItFromRawOverDoneToBurnt()
    {
        var material = new Material(Shaders.Staged) { MainTexture = Texture.Paint(1, 1, _ => Red) };
        material.SetTexture("_CookedTex", Texture.Paint(1, 1, _ => Green));
        var mesh = Stage.Box(Vector3.Zero, new(1), material).Mesh!;

        // The vertex colour picks the stage and the first coordinate of Uv2 says how far it has
        // gone, so both are written to every vertex before the draw. The point read is the middle
        // of the box's top.
        Color Cook(Color step, float progress)
        {
            mesh.Colors = [.. mesh.Positions.Select(_ => step)];
            mesh.Uv2 = [.. mesh.Positions.Select(_ => new Vector2(progress, 0))];
            stage.Draw();
            return stage.At(0, 0.5f, 0);
        }

        Assert.True(Cook(Red, 0) is { R: > 0.6f, G: < 0.3f });
        // Halfway through the red stage the raw red and the done green must both show. Blue at 2.9
        // must come out nearly black.
        Assert.True(Cook(Red, 0.5f) is { R: > 0.3f, G: > 0.3f });
        Assert.True(Cook(Green, 0) is { R: < 0.3f, G: > 0.6f });
        Assert.True(Cook(Blue, 2.9f) is { R: < 0.25f, G: < 0.25f, B: < 0.25f });
    }

    [Fact]
    public void AStainSheetShowsOnlyWhatItsMaskHolds()
    {
        Stage.Box(Vector3.Zero, new(3, 0.01f, 3), new(Shaders.Unlit) { Color = Blue });
        // Only the first of the two pixels is set. Smoothing and mipmaps are off so that the stain
        // does not blur into the clean half.
        var mask = new Texture(2, 1) { Smooth = false, Mipmaps = false };
        mask.SetPixel(0, 0, Red);
        var stains = new Material(Shaders.Stainable);
        stains.SetTexture("_StainMaskMap", mask);
        var sheet = Stage.Box(new(0, 0.01f, 0), new(2, 0.001f, 2), stains);
        // Positions from -1 to 1 become coordinates from 0 to 1: x -0.6 gives 0.2, in the stained
        // pixel, and x 0.6 gives 0.8, in the clean one, where the blue below must show.
        sheet.Mesh!.Uv = [.. sheet.Mesh.Positions.Select(p => new Vector2((p.X + 1) / 2, (p.Z + 1) / 2))];

        stage.Draw();

        Assert.True(stage.At(-0.6f, 0.01f, 0) is { R: > 0.5f, B: < 0.2f });
        Assert.True(stage.At(0.6f, 0.01f, 0) is { R: < 0.1f, B: > 0.7f });
    }

    [Fact]
    public void ALiquidShowsOnlyInsideItsVessel()
    {
        var water = new Material(Shaders.Liquid);
        water.SetColor("_MainColor", Blue);
        // The profile pairs a radius with a height, from 0.2 at the bottom to 1 at height 0.5. At
        // 0.25 the vessel is therefore 0.6 wide from its axis, so the sheet shows at 0.5 and is
        // cut away at 0.7.
        var surface = Stage.Box(new(0, 0.25f, 0), new(3, 0.001f, 3), water);
        var clip = surface.SceneObject.Add<VesselClip>();
        (clip.Vessel, clip.Profile) = (new SceneObject("Bowl").Transform, [new(0.2f, 0), new(1, 0.5f)]);

        stage.Draw();

        Assert.True(stage.At(0.5f, 0.25f, 0).B > 0.5f);
        Assert.Equal(Color.Black, stage.At(0.7f, 0.25f, 0));
    }

    [Fact]
    public void AnAppendedOutlineMaterialRingsTheObjectUntilItIsRemoved()
    {
        var box = Stage.Box(Vector3.Zero, new(1, 0.01f, 1));
        // The outline is a second material on the same box, whose edge lies at 0.5. The ring must
        // cover 0.512 and end before 0.6, and the box itself must keep its own colour.
        box.SharedMaterials = [.. box.SharedMaterials, new(Shaders.Outline) { Color = Green }];

        stage.Draw();
        Assert.True(stage.At(0.512f, 0, 0) is { G: > 0.7f, R: < 0.2f });
        Assert.True(stage.At(0, 0, 0).R > 0.4f);
        Assert.Equal(Color.Black, stage.At(0.6f, 0, 0));

        box.SharedMaterials = box.SharedMaterials[..1];
        stage.Draw();
        Assert.Equal(Color.Black, stage.At(0.512f, 0, 0));
    }

    [Fact]
    public void AProjectorPaintsOnlyBetweenItsClipDistances()
    {
        Stage.Floor();
        var projector = new SceneObject("Mark").Add<Projector>();
        // Looking straight down from 0.5, the projector has the floor at a distance of 0.5, so a
        // far clip of 0.4 ends just above it.
        projector.Transform.SetPose(new(1, 0.5f, 0), Quaternion.Euler(90, 0, 0));
        projector.Material = new(Shaders.Transparent) { Color = Red };

        stage.Draw();
        Assert.Equal(Red, stage.At(1, 0, 0));
        Assert.True(stage.At(1.2f, 0, 0).G > 0.4f);

        projector.FarClip = 0.4f;
        stage.Draw();
        Assert.True(stage.At(1, 0, 0).G > 0.4f);
    }

    [Fact]
    public void ProjectorsThatShareALensLayTheirPicturesInTurnEachOnlyBetweenItsOwnClipDistances()
    {
        Stage.Floor();
        // Five are more than one pass holds: the first and the last lie over each other across two passes, and the green
        // ones stop short of the floor.
        foreach (var (color, far) in new[] { (Red, 1f), (Green, 0.4f), (Green, 0.4f), (Green, 0.4f), (Blue, 1f) })
        {
            var projector = new SceneObject("Mark").Add<Projector>();
            projector.Transform.SetPose(new(1, 0.5f, 0), Quaternion.Euler(90, 0, 0));
            // Blue at half strength over solid red leaves about half of each. Laid in the other
            // order, red would hide the blue, so the mixture checked below proves the order across
            // passes.
            projector.Material = new(Shaders.Transparent) { Color = color with { A = color == Blue ? 0.5f : 1 } };
            projector.FarClip = far;
        }

        stage.Draw();
        var seen = stage.At(1, 0, 0);
        Assert.True(seen is { R: > 0.3f and < 0.9f, B: > 0.3f and < 0.9f, G: < 0.15f }, $"{seen}");
        Assert.True(stage.At(1.2f, 0, 0).G > 0.4f);
    }

    /// <summary>
    /// A round laid at two levels seen from above and from beside its volumes, and a round laid over a deep volume from
    /// inside it: the floor and the box's top in the round are painted, the floor beyond it is not.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -0.4f, false)]
    [InlineData(2.5f, 0.6f, -0.4f, false)]
    [InlineData(0, 1, -0.4f, true)]
    public void AProjectorsRoundPaintsWhatLiesInItsVolumeWhereverTheEyeIs(float x, float y, float z, bool deep)
    {
        Stage.Floor();
        // The top of the box is at 0.4, within the round's radius of 1 around x -0.3.
        Stage.Box(new(-0.6f, 0.2f, 0), new(0.4f));
        var eye = new Vector3(x, y, z);
        stage.Camera.Transform.SetPose(eye, Quaternion.LookRotation(new Vector3(-0.3f, 0, 0.3f) - eye));
        stage.Camera.FieldOfView = 100;
        // From a height of 2, the box's top is 1.6 away and the floor 2, so each shallow volume
        // holds one of them. The deep one reaches from height 1.5 to below the floor, which puts
        // the eye at height 1 inside it.
        foreach (var (near, far) in deep ? [(0.5f, 2.1f)] : new[] { (1.5f, 1.7f), (1.9f, 2.1f) })
        {
            var projector = new SceneObject("Wet").Add<Projector>();
            projector.Transform.SetPose(new(-0.3f, 2, 0), Quaternion.Euler(90, 0, 0));
            (projector.OrthographicSize, projector.NearClip, projector.FarClip) = (1, near, far);
            projector.Material = new(Shaders.Transparent) { Color = Red };
        }

        stage.Draw();
        Assert.Equal((Red, Red), (stage.At(-0.3f, 0, 0), stage.At(-0.55f, 0.4f, 0)));
        // At 1.3 from the round's centre the floor must keep its grey, with red and green nearly
        // equal.
        var beyond = stage.At(-0.3f, 0, 1.3f);
        Assert.True(beyond.G > 0.3f && Math.Abs(beyond.R - beyond.G) < 0.05f, $"{beyond}");
    }

    [Fact]
    public void ParticlesLinesAndSpritesShowUnlessHidden()
    {
        // Without speed or fading in, the single particle stays at the origin in its full colour
        // from the first frame.
        var emitter = new SceneObject("Puff").Add<ParticleEmitter>();
        (emitter.StartColor, emitter.StartSize, emitter.StartSpeed, emitter.FadeIn) = (Red, 0.4f, 0, 0);
        emitter.Emit(1);
        var line = new SceneObject("Line").Add<LineRenderer>();
        (line.Positions, line.StartWidth, line.EndWidth) = ([new(-1, 0, -1), new(-1, 0, 1)], 0.1f, 0.1f);
        var sprite = new SceneObject("Sign").Add<SpriteRenderer>();
        // Turned 90 degrees about x, the sprite lies flat with its upper half towards positive z,
        // so green is read at z 0.1 and blue at -0.1.
        sprite.Sprite = new(Texture.Paint(40, 40, uv => uv.Y > 0.5f ? Green : Blue));
        sprite.Transform.SetPose(new(1, 0, 0), Quaternion.Euler(90, 0, 0));
        // The box's top, at 0.06, lies over the line at height 0, so the line must be hidden at z
        // 0.7 though it shows at z 0.
        Stage.Box(new(-1, 0.05f, 0.7f), new(0.3f, 0.02f, 0.3f), new(Shaders.Unlit) { Color = Blue });

        stage.Draw();

        Assert.Equal(Red, stage.At(0, 0, 0));
        Assert.Equal((Color.White, Blue), (stage.At(-1, 0, 0), stage.At(-1, 0, 0.7f)));
        Assert.Equal((Green, Blue), (stage.At(1, 0, 0.1f), stage.At(1, 0, -0.1f)));
    }
}
