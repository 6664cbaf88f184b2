/*
 * Draws whole frames through the renderer and reads the pixels back. A test builds a scene with
 * Stage.Box, calls stage.Draw and then asks stage.At for the colour at a point of the world, which
 * comes from the frame last drawn. Many tests draw, change one setting, draw again and compare.
 * Others draw several frames because uploads, the release of pixels, reads from the card and error
 * reports are spread over frames or must not repeat.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class FrameTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0, 1);

    private readonly Stage stage = new();

    /// <summary>
    /// The base colour is black, so what is seen comes from the glow alone, and its strength can go
    /// far beyond white.
    /// </summary>
    private static Material Glowing(float strength)
    {
        var material = new Material { Color = Color.Black, Emission = Color.White };
        material.SetFloat("_EmissionStrength", strength);
        return material;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AWindowThatKeepsDrawingHandsBackWhatIsFreedOnTheNativeHeapWithinASecond()
    {
        Stage.Floor();
        stage.Renderer.Draw();
        using var litter = new NativeLitter(megabytes: 32);
        // Most of the litter must still be resident here, or the fall to a tenth below would prove
        // nothing.
        Assert.InRange(litter.ResidentShare(), 0.9, 1);

        // Sixty frames make a second at the usual sixty a second.
        for (int frame = 0; frame < 60; frame++)
            stage.Renderer.Draw();

        Assert.InRange(litter.ResidentShare(), 0, 0.1);
    }

    [Fact]
    public void ASecondCameraDrawsItsOwnLayerIntoATexture()
    {
        var texture = new RenderTexture(32, 32);
        // The red box stands behind a nearer one that is not on layer 7. If the second camera
        // ignored its mask, the nearer box would cover the red.
        var hidden = Stage.Box(new(0, 0, 12), new(4), new(Shaders.Unlit) { Color = Red });
        hidden.SceneObject.Layer = 7;
        Stage.Box(new(0, 0, 6), new(4), new(Shaders.Unlit));
        var second = new SceneObject("Preview").Add<Camera>();
        (second.TargetTexture, second.CullingMask) = (texture, 1 << 7);
        // With all 36 corners (six faces of two triangles) at the same uv, the box shows nothing
        // but the middle of the camera's texture.
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit) { MainTexture = texture }).Mesh!.Uv =
        [
            .. Enumerable.Repeat(new Vector2(0.5f), 36),
        ];

        Texture? copy = null;
        // The copy is asked for before the frame and answered by it; afterwards IsCopyWanted must
        // be false, so one request gives one copy.
        texture.CopyToCpu(picture => copy = picture);

        stage.Draw();

        Assert.Equal(Red, stage.At(0, 0, 0));
        Assert.Equal(Red, copy!.GetPixel(16, 16));
        Assert.False(texture.IsCopyWanted);
    }

    [Fact]
    public void ADepthPictureAskedForBeforeACameraDrawsIsDrawnOnceFromWhereTheAskingCameraSays()
    {
        const int Side = 24;
        Stage.Floor();
        Stage.Box(new(0, 0.5f, 0), new(1), new(Shaders.Unlit) { Color = Red });
        // Disabled, this camera draws nothing by itself, only when Render is called on it.
        var depth = new SceneObject("Depth").Add(
            new Camera
            {
                Enabled = false,
                ReplacementShader = Shaders.Depth,
                NearClip = 1,
                FarClip = 5,
            }
        );
        depth.Transform.SetPose(stage.Camera.Transform.Position, stage.Camera.Transform.Rotation);
        var target = new SimulationTexture(Side, Side);
        int asked = 0;
        stage.Camera.BeforeDrawing += _ =>
        {
            // BeforeDrawing comes with each frame, but the counter lets just the first one ask for
            // the depth picture.
            if (asked++ == 0)
                depth.Render(target);
        };

        stage.Draw();
        // The request must be used up by the frame it was made in, or the picture would be drawn
        // again in the next.
        Assert.Empty(RenderScene.Current.RendersWanted);
        Vector4[] read = [];
        // The texels are handed over through a callback, and the frames drawn after this give it
        // time to run before they are checked.
        SimulationPasses.Current.Read(target, new(0, 0, Side, Side), texels => read = texels.ToArray());
        stage.Draw();
        stage.Draw();

        // The box's top lies 2 m below the camera, the floor 3 m: a quarter and a half of the way from 1 m to 5 m.
        Assert.Equal(0.25f, read[Side / 2 * Side + Side / 2].X, 0.02f);
        Assert.Equal(0.5f, read[Side / 2 * Side + 2].X, 0.02f);
        // Its own picture is the usual one.
        Assert.Equal(Red, stage.At(0, 1, 0));
    }

    [Fact]
    public void AWindowOpenedBesideItDoesNotTakeOverItsDrawing()
    {
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit) { Color = Red });
        stage.Draw();

        using var other = GlWindow.OpenHidden();
        // An OpenGL context is current for a thread, and a second window brings its own. The next
        // draw must still reach the stage's window.
        using var otherRenderer = new GlRenderer(other);
        stage.Draw();

        Assert.Equal(Red, stage.At(0, 0.5f, 0));
    }

    [Theory]
    [InlineData(QualityLevel.Low, false, false)]
    [InlineData(QualityLevel.Medium, false, true)]
    [InlineData(QualityLevel.Medium, true, true)]
    public void EdgesAreSmoothAboveLowQuality(QualityLevel level, bool multisample, bool smooth)
    {
        (Quality.Level, stage.Renderer.Multisample) = (level, multisample);
        stage.Camera.SceneObject.Add<PostEffects>();
        // Turned by 20 degrees, the sides cross the pixel grid at a slant, so smoothing has steps
        // to soften.
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit)).Transform.Rotation = Quaternion.Euler(0, 20, 0);

        // A channel between 60 and 200 is neither the box nor the background but a blend of the
        // two, found only where an edge was smoothed.
        Assert.Equal(smooth, stage.Draw().Pixels.Any(channel => channel is > 60 and < 200));
    }

    /// <summary>
    /// The smoothing blurs along an edge, never across it: a straight edge along the pixels' rows and columns keeps
    /// its two colours (only the box's four corners may soften), where a slanted one takes shades between them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12)]
    [InlineData(20, 60, int.MaxValue)]
    [InlineData(70, 60, int.MaxValue)]
    public void TheEdgeSmoothingBlursAlongAnEdgeAndNeverAcrossIt(float turn, int fewest, int most)
    {
        (Quality.Level, stage.Renderer.Multisample) = (QualityLevel.Medium, false);
        stage.Camera.SceneObject.Add<PostEffects>();
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit)).Transform.Rotation = Quaternion.Euler(0, turn, 0);

        var pixels = stage.Draw().Pixels;
        // Pixels holds four bytes a pixel, and the first of each four is counted.
        int between = Enumerable.Range(0, pixels.Length / 4).Count(i => pixels[i * 4] is > 30 and < 200);

        // The straight box may have 12 blended pixels, three for each corner; the turned ones need
        // at least 60.
        Assert.InRange(between, fewest, most);
    }

    [Fact]
    public void AtHighTheFootOfAWallDarkensButNeitherTheOpenFloorNorTheTopOfTheBlock()
    {
        Quality.Level = QualityLevel.High;
        var effects = stage.Camera.SceneObject.Add<PostEffects>();
        // Bloom would spread light over the same pixels, so it is off and occlusion is the one
        // difference between the two looks.
        effects.Profile.Bloom = false;
        Stage.Box(new(0, -0.1f, 0), new(4, 0.2f, 4), new(Shaders.Unlit));
        // Off to one side, so that the camera above sees the foot of its wall that faces the middle.
        Stage.Box(new(-0.8f, 0.2f, 0), new(0.4f), new(Shaders.Unlit));
        // Draws and returns four greens: the floor 0.03 from the wall, the open floor, the middle
        // of the block's top, and the top 0.03 from its edge.
        float[] At()
        {
            stage.Draw();
            return
            [
                stage.At(-0.57f, 0, 0).G,
                stage.At(0.5f, 0, 0.3f).G,
                stage.At(-0.8f, 0.4f, 0).G,
                stage.At(-0.63f, 0.4f, 0).G,
            ];
        }

        var creased = At();
        // No samples means no occlusion, which gives the frame to compare with.
        effects.Profile.OcclusionSamples = 0;
        var plain = At();

        Assert.True(creased[0] < plain[0] - 0.05f, $"{creased[0]} {plain[0]}");
        // The other three points must be exactly equal, so a slight darkening of open surfaces
        // also fails.
        Assert.Equal(plain[1..], creased[1..]);
    }

    [Fact]
    public void BloomAndDefocusSpillOverAnEdge()
    {
        var effects = stage.Camera.SceneObject.Add<PostEffects>();
        Stage.Box(Vector3.Zero, new(1, 0.01f, 1), new(Shaders.Unlit));
        // The box ends at 0.5, so green at 0.54 can only have spilled over its edge.
        float Spill()
        {
            stage.Draw();
            return stage.At(0.54f, 0, 0).G;
        }

        Assert.True(Spill() > 0.05f);
        effects.Profile.Bloom = false;
        // Without bloom the spill must be exactly 0, which shows that what follows comes from the
        // defocus alone.
        Assert.Equal(0, Spill());
        effects.DepthOfField = new()
        {
            Enabled = true,
            Radius = 1,
            FarRadius = 1,
        };
        Assert.True(Spill() > 0.05f);
    }

    [Fact]
    public void AClampPassHoldsAnOverBrightPatchAtItsCutoffBeforeItBlooms()
    {
        stage.Camera.SceneObject.Add<PostEffects>();
        Stage.Box(new(-0.6f, 0, 0), new(0.5f, 0.01f, 0.5f), Glowing(strength: 20));
        // This patch glows below the cutoff of 1, so the clamp must leave it as it was.
        Stage.Box(new(0.6f, 0, 0), new(0.5f, 0.01f, 0.5f), Glowing(strength: 0.3f));
        (Color Bright, Color Dim, float Spill) Look()
        {
            stage.Draw();
            // The bright patch ends at -0.85, so green at -0.93 is bloom.
            return (stage.At(-0.6f, 0, 0), stage.At(0.6f, 0, 0), stage.At(-0.93f, 0, 0).G);
        }

        var without = Look();
        var clamp = new Material(Shaders.Clamp);
        clamp.SetFloat("_Cutoff", 1);
        stage.Camera.AddPass(clamp);
        var with = Look();

        Assert.True(without.Bright.G > 0.97f);
        // Untone takes the picture's tone curve back out, so the clamped patch can be compared
        // with the cutoff itself.
        Assert.Equal(1, Shades.Untone(with.Bright.G), tolerance: 0.05f);
        Assert.Equal(without.Dim, with.Dim);
        Assert.True(without.Spill > 0.05f);
        Assert.Equal(0, with.Spill);

        stage.Camera.RemovePass(clamp);
        // Removing the pass must bring back the first look exactly, spill included.
        Assert.Equal(without, Look());
    }

    [Fact]
    public void WearDarkensAPatchInBlotchesThatMoveWithIt()
    {
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 3, Quaternion.Euler(60, 90, 0));
        var material = new Material
        {
            Color = new(0.8f, 0.75f, 0.7f, 1),
            Metallic = 0.6f,
            Roughness = 0.3f,
        };
        // The patch reaches 0.8 either way, so samples at up to 0.6 stay on it even when shifted
        // by 0.1.
        var patch = Stage.Box(Vector3.Zero, new(1.6f, 0.01f, 1.6f), material);
        float[] across = [-0.6f, -0.3f, 0, 0.3f, 0.6f];
        // Draws and samples a grid of five by five points, moved along x by the shift so that it
        // can follow the patch.
        Color[] Look(float shift = 0)
        {
            stage.Draw();
            return [.. across.SelectMany(x => across.Select(z => stage.At(x + shift, 0, z)))];
        }

        var fresh = Look();
        material.SetFloat("_Mask", 0);
        // A mask of 0 must look the same as one never set.
        Assert.Equal(fresh, Look());

        material.SetFloat("_Mask", 1);
        var wrecked = Look();
        Assert.All(fresh.Zip(wrecked), pair => Assert.True(pair.Second.G < pair.First.G * 0.8f));
        // In blotches, not one flat shade.
        Assert.True(wrecked.Max(it => it.G) - wrecked.Min(it => it.G) > 0.05f);

        // The blotches keep to the patch: where it moves they go, give or take a pixel of fine grain.
        material.SetFloat("_Mask", 0.5f);
        var half = Look();
        float Apart(Color[] other) => half.Zip(other).Average(pair => Math.Abs(pair.First.G - pair.Second.G));
        // Measured before the patch moves: the points shift over a patch at rest and so meet other
        // blotches. This is the yardstick for the next value.
        float elsewhere = Apart(Look(shift: 0.1f));
        patch.Transform.Position = new(0.1f, 0, 0);
        // Patch and points have now moved together, so blotches that keep to the patch give nearly
        // the same colours.
        float along = Apart(Look(shift: 0.1f));
        Assert.True(along < 0.02f && along < elsewhere / 3, $"{along} moved, {elsewhere} in place");
    }

    [Fact]
    public void APassWithAShaderNotMadeForAWholePictureIsReportedOnceAndLeftOut()
    {
        Stage.Box(Vector3.Zero, new(1), Glowing(strength: 20));
        stage.Draw();
        var plain = stage.At(0, 0, 0);

        stage.Camera.AddPass(new(Shaders.Lit) { Name = "lit pass" });
        // Two frames are drawn, but Assert.Single below allows just one report for both.
        stage.Draw();
        stage.Draw();

        Assert.Equal(plain, stage.At(0, 0, 0));
        Assert.Contains("lit pass", Assert.Single(stage.Host.TakeErrors()).ToString());
    }

    [Fact]
    public void AnyScreenSizeABlindCameraAndNoCameraDoNoHarm()
    {
        stage.Camera.SceneObject.Add<PostEffects>();
        Stage.Floor();
        // The zero size must do no harm either: the checked pixel is then (0, 0), and it still has
        // to show the floor.
        foreach (var (width, height) in new[] { (1, 1), (0, 0), (333, 2), (50, 70) })
        {
            Screen.Report(width, height);
            Assert.True(stage.Draw().GetPixel(width / 2, height / 2).G > 0.3f);
        }

        // With the near plane this far out, nothing in the scene is left to draw. Pixel (25, 35)
        // is the middle of the last size set, 50 by 70.
        stage.Camera.NearClip = 999;
        Assert.Equal(Color.Black, stage.Draw().GetPixel(25, 35));
        stage.Camera.Enabled = false;
        Assert.Equal(Color.Black, stage.Draw().GetPixel(25, 35));
    }

    [Fact]
    public void ADestroyedMeshIsFreedOnTheCard()
    {
        var box = Stage.Box(Vector3.Zero, new(1));
        stage.Draw();
        // Counted after a frame, when the box's mesh has been uploaded.
        int before = stage.Renderer.UploadCount;

        box.Mesh!.DestroyNow();
        // Destroying the mesh and freeing its upload are separate steps; the count is read after
        // the second.
        stage.Renderer.FreeOrphans();

        Assert.Equal(before - 1, stage.Renderer.UploadCount);
    }

    [Fact]
    public void AFineTextureSeenFromAfarShowsTheMeanOfEachOfItsParts()
    {
        // Of an odd size, so that some levels drop a column; left a red and right a blue checker on black.
        const int Size = 250;
        // Halving goes 250, 125, 62, so the level below 125 has to leave a column over. Half the
        // texels are lit, so the mean of either side is half its colour.
        var texture = Texture.Paint(
            Size,
            Size,
            uv =>
            {
                bool lit = ((int)(uv.X * Size) + (int)(uv.Y * Size)) % 2 == 0;
                return !lit ? Color.Black
                    : uv.X < 0.5f ? Red
                    : new(0, 0, 1, 1);
            }
        );
        var box = Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit) { MainTexture = texture });
        // All six faces get the whole texture over their two triangles, so the top shows it
        // whichever face it is.
        box.Mesh!.Uv =
        [
            .. Enumerable
                .Range(0, 6)
                .SelectMany(_ => new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1) }),
        ];

        stage.Draw();

        // Sorted by blue, the red half comes first, so the test does not depend on which way round
        // the texture lies on the box.
        var sides = new[] { stage.At(-0.3f, 0.5f, 0), stage.At(0.3f, 0.5f, 0) }
            .Select(seen => (Red: seen.R, seen.G, Blue: seen.B))
            .OrderBy(seen => seen.Blue)
            .ToArray();
        Assert.All(sides, seen => Assert.InRange(seen.G, 0, 0.03f));
        Assert.InRange(sides[0].Red, 0.4f, 0.6f);
        Assert.InRange(sides[0].Blue, 0, 0.03f);
        Assert.InRange(sides[1].Blue, 0.4f, 0.6f);
        // Red in the blue half, or blue in the red one, would mean that a coarse level had mixed
        // the two sides.
        Assert.InRange(sides[1].Red, 0, 0.03f);
    }

    public static TheoryData<string, bool> TexturesAfterUpload =>
        new()
        {
            { "painted", true },
            { "painted then changed", false },
            { "given bytes", false },
            { "blank", false },
        };

    [Theory]
    [MemberData(nameof(TexturesAfterUpload))]
    public void OnlyATextureThatCanBePaintedAgainLetsGoOfItsPixelsOnceDrawn(string kind, bool released)
    {
        // Counts how often the painter runs, which tells pixels that were kept from pixels made
        // again.
        int paints = 0;
        byte[] Paint()
        {
            paints++;
            return [255, 0, 0, 255];
        }
        var texture = kind switch
        {
            "painted" or "painted then changed" => new Texture(1, 1, Paint),
            "given bytes" => new Texture(1, 1, [255, 0, 0, 255]),
            _ => new Texture(1, 1),
        };
        // The other three kinds are written to by hand. Running the painter again would lose that
        // change or is not possible, so they must keep their pixels.
        if (kind != "painted")
        {
            texture.SetPixel(0, 0, Red);
            texture.Apply();
        }
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit) { MainTexture = texture });

        // Uploaded in the first frame, let go of at the start of the next.
        stage.Draw();
        stage.Draw();

        Assert.Equal(Red, stage.At(0, 0, 0));
        // Checked before GetPixel below, because reading a released texture paints it again.
        Assert.Equal(!released, texture.IsPainted);
        Assert.Equal(Red, texture.GetPixel(0, 0));
        // The released texture is painted twice, for the upload and for GetPixel; the changed one
        // once, before its pixel was set; those without a painter not at all.
        Assert.Equal(kind.StartsWith("painted") ? (released ? 2 : 1) : 0, paints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingTextureIsReportedOnceAndLeftOut(bool destroyed)
    {
        // The painter throws, so this texture never gets pixels; in the other case it is destroyed
        // before it is drawn.
        var texture = new Texture(2, 2, () => throw new FormatException()) { Name = "label" };
        if (destroyed)
            texture.DestroyNow();
        Stage.Box(Vector3.Zero, new(1), new(Shaders.Unlit) { Color = Red, MainTexture = texture });

        stage.Draw();
        stage.Draw();

        // The box must still be drawn, in its material's colour alone.
        Assert.Equal(Red, stage.At(0, 0, 0));
        Assert.Contains("label", Assert.Single(stage.Host.TakeErrors()).ToString());
    }

    [Fact]
    public void AnIconIsTakenWhenFirstShownAndThenComesFromTheCache()
    {
        int builds = 0;
        // Builds the model for the icon and counts it, so that a second build shows up.
        SceneObject Model()
        {
            builds++;
            return Stage.Box(Vector3.Zero, new(0.1f), new() { Color = Red }).SceneObject;
        }
        // A new name for each run keeps a picture cached by an earlier run from answering first.
        string name = $"test-{Guid.NewGuid()}";
        var shown = new SceneObject("Icon").Add<SpriteRenderer>();

        // Two separate sprites share one name: the first has to build the model, the second must
        // find its picture in the cache.
        foreach (var icon in new[] { Sprite.OfModel(name, Model, 32), Sprite.OfModel(name, Model, 32) })
        {
            shown.Sprite = icon;
            stage.Draw();
            Assert.True(icon.Texture.GetPixel(16, 16) is { R: > 0.5f, G: < 0.3f, A: 1 });
            // The corner lies outside the model and must be fully transparent.
            Assert.Equal(0, icon.Texture.GetPixel(0, 0).A);
        }

        Assert.Equal(1, builds);
        // The model must be gone from the scene once its picture is taken.
        Assert.Empty(Scene.FindAll<MeshRenderer>());
        PictureCache.Forget($"icon-{name}");
    }

    [Fact]
    public void AShaderThatDoesNotCompileNamesItsFileAndLine()
    {
        Dictionary<string, string> files = new()
        {
            ["a.vert"] = "// first\n#include \"shared.glsl\"\nvoid main() {}",
            ["shared.glsl"] = "\n\nfloat broken = ;",
        };
        using var library = new ShaderLibrary(stage.Window.Gl, name => files[name]);

        // The files hold no a.frag, and looking it up would throw KeyNotFoundException, so the
        // vertex shader has to fail before that.
        var failure = Assert.Throws<InvalidDataException>(() => library.Get("a.vert", "a.frag", "ONE TWO"));

        Assert.Contains("shared.glsl:3", failure.Message);
    }
}
