/*
 * Checks decals, tube lights and the sun's exponential shadow by what they do to a lit floor. Most
 * tests build a small scene, call stage.Draw and compare the colours that stage.At gives for a
 * changed spot and a bare one, then switch a part off and draw again. The two tests of culling
 * draw nothing: they call Measure on a manager and then ask it which decals or lights a hand-made
 * view needs. A new draw must follow each change before colours are read.
 */
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Engine.Rendering.DeferredDecal2;
using CameraDecals = Brindlemoor.Engine.Rendering.DeferredDecal1;
using CulledDecals = Brindlemoor.Engine.Rendering.DeferredDecal5;
using GlossyDecals = Brindlemoor.Engine.Rendering.DeferredDecal4;

namespace Brindlemoor.Engine.Tests.Rendering;

/// <summary>
/// Classes of one xUnit collection do not run at the same time, which matters because tests here
/// set static state such as Quality.Level.
/// </summary>
[Collection(Stage.Collection)]
public sealed class LightEffectTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, since xUnit constructs the class once per test, and disposed after
    /// it.
    /// </summary>
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ADecalTintsOnlyWhatLiesInItsBoxAndOnlyWhileAManagerWithAMaterialIsOn()
    {
        Stage.Floor();
        // The box is centred on x = 0.5 and 0.6 wide and deep, so it covers x from 0.2 to 0.8 and
        // z from -0.3 to 0.3.
        var mark = new SceneObject("Mark");
        (mark.Transform.Position, mark.Transform.LocalScale) = (new(0.5f, 0, 0), new(0.6f, 0.2f, 0.6f));
        mark.Add(new DeferredDecal { Texture = Texture.Paint(8, 8, _ => new(0.2f, 0.9f, 0.9f, 1)) });
        var manager = new SceneObject("Marks").Add(new DeferredDecalManager());

        // Without a material nothing is drawn.
        stage.Draw();
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0).R, tolerance: 0.01f);

        manager.Material = new Material();
        stage.Draw();
        // The paint has red 0.2 and green 0.9, so red must drop well below that of the bare floor
        // while green hardly changes.
        Assert.True(stage.At(0.5f, 0, 0).R < stage.At(-0.5f, 0, 0).R * 0.4f);
        Assert.Equal(stage.At(-0.5f, 0, 0).G, stage.At(0.5f, 0, 0).G, tolerance: 0.1f);
        // This point shares the mark's x, but z = 0.45 lies outside the box, which ends at 0.3.
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0.45f).R, tolerance: 0.01f);

        manager.Enabled = false;
        stage.Draw();
        Assert.Equal(stage.At(-0.5f, 0, 0).R, stage.At(0.5f, 0, 0).R, tolerance: 0.01f);
    }

    [Fact]
    public void ADecalOfTheCamerasOwnShowsOnlyInThePictureOfTheCameraThatCarriesItsManager()
    {
        Stage.Floor();
        var mark = new SceneObject("Soot");
        mark.Transform.LocalScale = new(0.6f, 0.2f, 0.6f);
        var decal = mark.Add(new CameraDecals.DeferredDecal());
        // This manager is enabled but sits on an object without the camera, so the first draw must
        // show no mark.
        var manager = new SceneObject("Elsewhere").Add<CameraDecals.DeferredDecalManager>();
        decal.Material = new Material { Color = new(0.2f, 0.9f, 0.9f, 1) };

        stage.Draw();
        Assert.Equal(stage.At(-1, 0, 0).R, stage.At(0, 0, 0).R, tolerance: 0.01f);

        // With the other manager off, a mark in the next picture can come only from the one on the
        // camera.
        manager.Enabled = false;
        stage.Camera.SceneObject.Add<CameraDecals.DeferredDecalManager>();
        stage.Draw();
        Assert.True(stage.At(0, 0, 0).R < stage.At(-1, 0, 0).R * 0.4f);

        // The camera's manager stays on, so this shows that a decal without a material is left out
        // by itself.
        decal.Material = null;
        stage.Draw();
        Assert.Equal(stage.At(-1, 0, 0).R, stage.At(0, 0, 0).R, tolerance: 0.01f);
    }

    [Fact]
    public void AGlossyDecalMirrorsTheSunOnADullFloorAboveLowQualityOnly()
    {
        Stage.Floor();
        var sun = new SceneObject("Sun").Add<Light>();
        // The sun is mirrored towards the eye at x = 0.6.
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 1, Quaternion.Euler(79, 90, 0));
        var white = Texture.Paint(4, 4, _ => new(1, 1, 1, 1));
        new SceneObject("Manager").Add(new GlossyDecals.DeferredDecalManager { Material = new Material() });
        var mark = new SceneObject("Water");
        (mark.Transform.Position, mark.Transform.LocalScale) = (new(0.6f, 0, -0.4f), new(0.5f, 0.2f, 0.5f));
        // The box covers z from -0.65 to -0.15. The points compared share x = 0.6 and lie at z =
        // -0.4 and 0.4, so one is glossy and the other is bare floor.
        mark.Add(new GlossyDecals.DeferredDecal { Texture = white, Smoothness = 0.9f });

        stage.Draw();
        Assert.True(stage.At(0.6f, 0, -0.4f).G > stage.At(0.6f, 0, 0.4f).G + 0.05f);

        // Nothing but the quality level changes between the two draws, so the loss of the
        // highlight is due to it.
        Quality.Level = QualityLevel.Low;
        stage.Draw();
        Assert.Equal(stage.At(0.6f, 0, 0.4f).G, stage.At(0.6f, 0, -0.4f).G, tolerance: 0.02f);
    }

    [Fact]
    public void CullingDecalsLeavesOutOnlyThoseOutOfTheViewAndOnlyWhenAsked()
    {
        var manager = new SceneObject("Manager").Add<CulledDecals.DeferredDecalManager>();
        var texture = Texture.Paint(4, 4, _ => new(1, 1, 1, 1));
        // More than the manager first makes room for; the view sees x from 0.9 to 4.9.
        var decals = Enumerable
            .Range(0, 33)
            .Select(i =>
            {
                var mark = new SceneObject($"Mark {i}");
                (mark.Transform.Position, mark.Transform.LocalScale) = (
                    new(-10.5f + i * 0.5f, 0, 0),
                    new(1.2f, 0.2f, 1.6f)
                );
                return mark.Add(new CulledDecals.DeferredDecal { Texture = texture });
            })
            .ToList();
        // This decal is at x = 5, near enough to the view to pass culling, so its absence from
        // both later lists is due to its missing texture.
        decals[^2].Texture = null;
        var view = new View(new(2.9f, 3, 0), Quaternion.Euler(90, 0, 0))
        {
            OrthographicSize = 2,
            Aspect = 1,
            Near = 0.1f,
            Far = 10,
        };
        // The list is used for each query. The last one expects fewer decals than the one before,
        // so FindDrawn must not leave earlier entries in it.
        List<CulledDecals.DeferredDecal> drawn = [];

        // One Measure serves the three queries: the material and DoCull, set later, take effect in
        // FindDrawn without another.
        manager.Measure();
        manager.FindDrawn(view.WorldToClip, drawn);
        Assert.Empty(drawn);

        manager.Material = new Material();
        manager.FindDrawn(view.WorldToClip, drawn);
        // Without DoCull even the decals far left of the view are listed, 32 of 33, in the order
        // they were added.
        Assert.Equal(decals.Where(decal => decal.Texture is not null), drawn);

        manager.DoCull = true;
        // Half the diagonal of a 1.2 by 0.2 by 1.6 box is about 1.005, so the view's edge at 0.9
        // admits centres beyond -0.105. Decals stand half a metre apart: the one at 0 is kept and
        // the one at -0.5 is not, and the -0.25 below falls between them.
        manager.FindDrawn(view.WorldToClip, drawn);
        // Half the box's diagonal, a metre, reaches into the view from 0.1 m left of it.
        Assert.Equal(decals.Where(decal => decal is { Texture: not null, Transform.Position.X: > -0.25f }), drawn);
    }

    [Fact]
    public void ATubeLightsTheFloorEvenlyAlongItsLengthAndNotPastItsRange()
    {
        Stage.Floor();
        var manager = new SceneObject("Tubes").Add<TubeLightManager>();
        var tube = new SceneObject("Tube").Add(
            new TubeLight
            {
                Color = new(1, 0, 0, 1),
                Range = 0.8f,
                TubeLength = 1.6f,
                Intensity = 1,
            }
        );
        // The tube lies along x with its ends at -0.8 and 0.8, so the floor at x = 0.75 is still
        // right under it, 0.3 below.
        tube.Transform.Position = new(0, 0.3f, 0);

        stage.Draw();

        // Along its length, its end lights the floor as its middle does; a point light would have faded there.
        float middle = stage.At(0, 0, 0).R - stage.At(0, 0, 0).G;
        // The tube is pure red, so red less green leaves its light alone; without it the floor's
        // red and green are alike.
        float end = stage.At(0.75f, 0, 0).R - stage.At(0.75f, 0, 0).G;
        Assert.True(middle > 0.2f, $"{middle}");
        Assert.Equal(middle, end, tolerance: 0.08f);
        // Across it, it fades out within its range.
        Assert.Equal(stage.At(0, 0, 1.2f).G, stage.At(0, 0, 1.2f).R, tolerance: 0.02f);

        // The manager stays on here, so the tube's own switch must be enough to end its light.
        tube.Enabled = false;
        stage.Draw();
        Assert.Equal(stage.At(0, 0, 0).G, stage.At(0, 0, 0).R, tolerance: 0.02f);

        // Without a manager no tube shines.
        (tube.Enabled, manager.Enabled) = (true, false);
        stage.Draw();
        Assert.Equal(stage.At(0, 0, 0).G, stage.At(0, 0, 0).R, tolerance: 0.02f);
    }

    [Fact]
    public void ATubeShinesForAViewThatSeesWhatItReachesEvenPastItsMiddleAndForNoOther()
    {
        var manager = new SceneObject("Tubes").Add<TubeLightManager>();
        // More lights than the manager first makes room for, in a row along x; the view sees the ground at x > 0.
        var tubes = Enumerable
            .Range(0, 33)
            .Select(i =>
            {
                var tube = new SceneObject($"Tube {i}").Add(new TubeLight { Range = 0.5f, TubeLength = 2 });
                tube.Transform.Position = new(-10.5f + i * 0.5f, 1, 0);
                return tube;
            })
            .ToList();
        // A size of 2 at aspect 1 sees 2 m to each side of x = 2.9, so from 0.9 to 4.9.
        var view = new View(new(2.9f, 3, 0), Quaternion.Euler(90, 0, 0))
        {
            OrthographicSize = 2,
            Aspect = 1,
            Near = 0.1f,
            Far = 10,
        };
        List<TubeLight> seen = [];

        manager.Measure();
        // A tube reaches 1 + 0.5 = 1.5 m from its middle along x, so middles beyond 0.9 - 1.5 =
        // -0.6 count. The tube at -0.5 is in and the one at -1 is out.
        manager.FindSeen(view.WorldToClip, seen);

        // A tube whose middle lies 1.4 m left of the view still lights into it: its end is 1 m from its middle, and
        // its light reaches half a metre further.
        Assert.Equal(tubes.Where(tube => tube.Transform.Position.X > -0.75f), seen);

        // The last tube stood at 5.5 and was seen. It is moved far out of reach, then measured
        // again before the query, so its new place is what counts.
        tubes[^1].Transform.Position = new(-20, 1, 0);
        manager.Measure();
        manager.FindSeen(view.WorldToClip, seen);
        Assert.DoesNotContain(tubes[^1], seen);
    }

    [Fact]
    public void TheSunsExponentialShadowFollowsALooseCasterAndKeepsTheOthersAlsoAfterItWasOff()
    {
        Stage.Floor();
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 3, Quaternion.Euler(45, 90, 0));
        // The sun shines down at 45 degrees towards positive x, so a box 1 m up at x = -0.5 throws
        // its shadow at x = 0.5 with the same z.
        var soft = sun.SceneObject.Add(new DirectionalESMLight { BlurAmount = 4 });
        var caster = Stage.Box(new(-0.5f, 1, 0), new(0.3f));
        // Loose too, and still, so the map is drawn again only around the one that moves.
        Stage.Box(new(-0.5f, 1, -1.2f), new(0.3f));

        stage.Draw();
        Assert.True(stage.At(0.5f, 0, 0).G < stage.At(0.5f, 0, 1).G - 0.1f);

        // The box moves 1 m along z and its shadow must go with it, leaving the old place lit.
        caster.Transform.Position += Vector3.Forward;
        stage.Draw();
        Assert.True(stage.At(0.5f, 0, 1).G < stage.At(0.5f, 0, 0).G - 0.1f);
        // The box that stood still must keep its shadow when the map is updated for the other.
        Assert.True(stage.At(0.5f, 0, -1.2f).G < stage.At(0.5f, 0, 0).G - 0.1f);

        soft.Enabled = false;
        stage.Draw();
        // The box moves back while the component is off. A map kept from before would still show
        // the shadow at z = 1 once it is on again.
        caster.Transform.Position -= Vector3.Forward;
        stage.Draw();
        soft.Enabled = true;
        stage.Draw();
        Assert.True(stage.At(0.5f, 0, 0).G < stage.At(0.5f, 0, 1).G - 0.1f);
    }

    [Fact]
    public void TheSunsExponentialShadowHasASoftEdgeAsDarkInsideAsThePlainOneUntilItIsOff()
    {
        Stage.Floor();
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 0.5f, Quaternion.Euler(45, 90, 0));
        // Its shadow falls on the floor from x = -0.7 to 0.3.
        Stage.Box(new(-0.8f, 0.6f, 0), new(1, 0.05f, 1), isStatic: true);

        // Across copies the greens into an array at once, so the pictures can be compared after
        // later draws. The plain shadow comes first, before the component is added, as the measure
        // for the rest.
        var plain = Across(stage.Draw());
        var soft = sun.SceneObject.Add(new DirectionalESMLight { BlurAmount = 12 });
        var exponential = Across(stage.Draw());
        soft.BlurAmount = 0;
        var unblurred = Across(stage.Draw());
        soft.Enabled = false;
        var restored = Across(stage.Draw());

        Assert.True(Blurred(plain) <= 2, string.Join(" ", plain) + " | " + string.Join(" ", exponential));
        // A blur of 12 must spread the edge over at least six pixels, where the plain edge takes
        // two at most. Both rows are printed on failure.
        Assert.True(Blurred(exponential) >= 6, string.Join(" ", plain) + " | " + string.Join(" ", exponential));
        Assert.True(Blurred(unblurred) <= 3, $"{Blurred(unblurred)}");
        // Compared without tolerance: switching the component off must bring the plain shadow back
        // pixel for pixel.
        Assert.Equal(plain, restored);
        // No light leaks in under the caster, nor is the open floor darkened.
        Assert.Equal(plain[0], exponential[0], tolerance: 0.02f);
        Assert.Equal(plain[^1], exponential[^1], tolerance: 0.02f);

        // The green of the floor from deep in the shadow to well out of it, a pixel apart.
        float[] Across(Texture picture)
        {
            var from = stage.Camera.WorldToScreenPoint(new(-0.2f, 0, 0.2f));
            var to = stage.Camera.WorldToScreenPoint(new(0.6f, 0, 0.2f));
            return
            [
                .. Enumerable.Range((int)from.X, (int)(to.X - from.X)).Select(x => picture.GetPixel(x, (int)from.Y).G),
            ];
        }
        // Counts the pixels between 15 and 85 percent of the way from shadow to open floor. With
        // ends of 0.1 and 0.5, greens between 0.16 and 0.44 count. The scale comes from the row's
        // own ends, so the count tells the edge's width and not the shadow's depth.
        int Blurred(float[] green) =>
            green.Count(g => g > float.Lerp(green[0], green[^1], 0.15f) && g < float.Lerp(green[0], green[^1], 0.85f));
    }
}
