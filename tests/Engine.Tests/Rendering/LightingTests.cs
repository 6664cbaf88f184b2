using System.Diagnostics;
using Brindlemoor.Engine.Rendering;
using Brindlemoor.Platform.Rendering;

namespace Brindlemoor.Engine.Tests.Rendering;

[Collection(Stage.Collection)]
public sealed class LightingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so every
    /// case starts on its own Stage, and Dispose ends it.
    /// </summary>
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheSunsShadowFollowsItsCaster()
    {
        Stage.Floor();
        // Turned 90 degrees about the vertical and tilted 45 down, the sun shines towards positive
        // x and falls one unit for each unit along. A caster at x -0.5 and height 1 therefore
        // throws its shadow at x 0.5 on the floor.
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 3, Quaternion.Euler(45, 90, 0));
        var caster = Stage.Box(new(-0.5f, 1, 0), new(0.3f));

        stage.Draw();
        // Both points lie on the same floor, so comparing them needs no absolute brightness.
        Assert.True(stage.At(0.5f, 0, 0).G < stage.At(0.5f, 0, 1).G - 0.1f);

        // One unit along z makes the two points swap roles: a shadow kept from the first draw
        // would fail the second check.
        caster.Transform.Position += Vector3.Forward;
        stage.Draw();
        Assert.True(stage.At(0.5f, 0, 1).G < stage.At(0.5f, 0, 0).G - 0.1f);
    }

    [Fact]
    public void ABakedLampIsBlockedByAWallAndCanBeSwitchedOff()
    {
        Stage.Floor();
        // The wall fills x from -0.1 to 0.1, y from 0 to 2 and z from -2 to 2, so the straight
        // line from the lamp to the floor at x -1 crosses it.
        Stage.Box(new(0, 1, 0), new(0.2f, 2, 4), isStatic: true);
        // The sky gives nothing, so the low limits below can hold where the lamp's light is
        // blocked or switched off.
        var volume = new SceneObject("Volume").Add<LightVolume>();
        (volume.Bounds, volume.CellSize, volume.SkyIntensity) = (new(new(0, 0.9f, 0), new(4, 2, 4)), 0.1f, 0);
        var lamp = new SceneObject("Lamp").Add<Light>();
        (lamp.Transform.Position, lamp.Range, lamp.BakedIntensity) = (new(1, 1, 0), 5, 1);

        stage.Draw();
        Assert.InRange(stage.At(1, 0, 0).G, 0.55f, 0.9f);
        // This point is about 2.24 from the lamp, well inside its range of 5, so the wall and not
        // the distance must be what darkens it.
        Assert.InRange(stage.At(-1, 0, 0).G, 0, 0.2f);

        // The point that had at least 0.55 must now fall to 0.2 or less, so a disabled lamp's
        // baked share has to leave the picture too.
        lamp.Enabled = false;
        stage.Draw();
        Assert.InRange(stage.At(1, 0, 0).G, 0, 0.2f);
    }

    [Fact]
    public void ALiveLampColoursWhatIsInItsRange()
    {
        Stage.Floor();
        // With a range of 1, the lamp reaches the floor 0.4 below it but not the point at x -1,
        // which is about 2.04 away and must keep equal red and green.
        var lamp = new SceneObject("Lamp").Add<Light>();
        (lamp.Transform.Position, lamp.Range, lamp.Color) = (new(1, 0.4f, 0), 1, new(1, 0, 0, 1));

        stage.Draw();

        Assert.True(stage.At(1, 0, 0).R > stage.At(1, 0, 0).G + 0.2f);
        Assert.Equal(stage.At(-1, 0, 0).G, stage.At(-1, 0, 0).R, tolerance: 0.02f);
    }

    /// <summary>
    /// Low quality lights a thing with one live lamp where High takes two: the one that brings it the most light,
    /// though a fainter one was put up first.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.Low, false)]
    [InlineData(QualityLevel.High, true)]
    public void AtLowQualityAThingReachedByTwoLampsIsLitByTheOneThatBringsItMostLight(QualityLevel level, bool both)
    {
        Quality.Level = level;
        Stage.Floor();
        // The fainter lamp comes first, so that choosing lamps by the order they were made would
        // light the floor green and fail.
        Lamp("Faint", new(1, 0.5f, 0), new(0, 1, 0, 1), 0.3f);
        Lamp("Bright", new(1, 0.4f, 0), new(1, 0, 0, 1), 0.6f);

        stage.Draw();
        // The point at x -1 lies more than 2 from both lamps, beyond their range of 1.5, and so
        // shows the floor without them.
        var (lit, unlit) = (stage.At(1, 0, 0), stage.At(-1, 0, 0));
        Assert.True(lit.R > lit.G + 0.1f, $"{lit} {unlit}");
        // The comparison binds tighter than the equality, so this reads as both == (lit.G >
        // unlit.G + 0.03). Low must show no added green, and High must show some.
        Assert.True(both == lit.G > unlit.G + 0.03f, $"{lit} {unlit}");

        static void Lamp(string name, Vector3 at, Color color, float intensity)
        {
            var lamp = new SceneObject(name).Add<Light>();
            (lamp.Transform.Position, lamp.Range, lamp.Color, lamp.Intensity) = (at, 1.5f, color, intensity);
        }
    }

    /// <summary>
    /// Two things of one material at one distance are drawn one after the other with the same program, each with the
    /// lamp beside it.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.High)]
    public void ThingsDrawnTogetherEachTakeTheirOwnLamps(QualityLevel level)
    {
        Quality.Level = level;
        // One material for both boxes leaves only their lamps to tell them apart, so lamps carried
        // over from the first draw to the second would show in the second box's colour.
        var shared = new Material { Color = new(0.7f, 0.7f, 0.7f, 1) };
        // Each lamp reaches 0.8 while the boxes stand 2 apart, so neither lamp touches the other's
        // box. The box tops lie at 0.1 + 0.2 / 2 = 0.2, the height read below.
        foreach (var (x, color) in new[] { (-1f, new Color(1, 0, 0, 1)), (1f, new Color(0, 1, 0, 1)) })
        {
            Stage.Box(new(x, 0.1f, 0), new(0.3f, 0.2f, 0.3f), shared);
            var lamp = new SceneObject("Lamp").Add<Light>();
            (lamp.Transform.Position, lamp.Range, lamp.Color) = (new(x, 0.5f, 0), 0.8f, color);
        }

        stage.Draw();
        var (left, right) = (stage.At(-1, 0.2f, 0), stage.At(1, 0.2f, 0));
        Assert.True(left.R > left.G + 0.2f, $"{left} {right}");
        Assert.True(right.G > right.R + 0.2f, $"{left} {right}");
    }

    [Fact]
    public void ALooseObjectDarkensTheGroundOnlyWhileItIsNear()
    {
        Quality.Level = QualityLevel.Low;
        // A narrow view spreads the ground near the box over more pixels, which the reading 0.012
        // from its edge needs.
        stage.Camera.FieldOfView = 10;
        Stage.Floor();
        var box = Stage.Box(new(0, 0.1f, 0), new(0.2f));

        stage.Draw();
        // The box ends at x 0.1, so this point is 0.12 clear of it and serves as the undarkened
        // ground the other readings are held against.
        float open = stage.At(0.22f, 0, 0).G;
        // The top of the box must stay as bright as open ground: an object may not darken itself.
        Assert.True(stage.At(0, 0.2f, 0).G > open - 0.02f);
        Assert.True(stage.At(0.112f, 0, 0).G < open - 0.03f);

        // The underside now hangs 0.2 above the floor, and the ground close to the box's edge must
        // return to its open brightness.
        box.Transform.Position = new(0, 0.3f, 0);
        stage.Draw();
        Assert.Equal(open, stage.At(0.12f, 0, 0).G, tolerance: 0.015f);
    }

    /// <summary>
    /// Each box is probed 0.092 from its centre, 0.012 outside its edge, on the side nearer x 0:
    /// the box at 0.9 is read at 0.808. Taking 0.01 from x before its sign is read gives the boxes
    /// at x 0 a side as well, since a sign of 0 would probe the middle of their tops.
    /// </summary>
    [Fact]
    public void EveryOneOfManyLooseObjectsDarkensTheGroundBesideItAndNotBetweenThem()
    {
        Quality.Level = QualityLevel.Low;
        stage.Camera.FieldOfView = 45;
        Stage.Floor();
        // More than one draw's worth of shadows, so that the last draw holds only a few.
        var places = (
            from x in Enumerable.Range(-3, 7)
            from z in Enumerable.Range(-4, 8)
            select (x * 0.3f, z * 0.25f)
        ).ToList();
        // Seven columns by eight rows make 56 boxes resting on the floor, with gaps of 0.14 along
        // x and 0.09 along z.
        foreach (var (x, z) in places)
            Stage.Box(new(x, 0.08f, z), new(0.16f));

        stage.Draw();
        // This is the middle of the gap between four boxes, as is each point compared with it, so
        // darkening that reached too far or piled up in places would show as a difference.
        float open = stage.At(0.15f, 0, 0.125f).G;
        Assert.All(
            places,
            place => Assert.Equal(open, stage.At(place.Item1 + 0.15f, 0, place.Item2 + 0.125f).G, 0.01f)
        );
        // Beside each on the side that faces the camera, which its top would hide on the far side.
        Assert.All(
            places,
            place =>
                Assert.True(
                    stage.At(place.Item1 - 0.092f * MathF.Sign(place.Item1 - 0.01f), 0, place.Item2).G < open - 0.03f
                )
        );
    }

    [Fact]
    public void ARoomLooksTheSameWhenItsBakeIsNewAsWhenItComesFromTheCache()
    {
        // A random name has no bake in the cache yet, so the first draw has to make one.
        string name = $"test-{Guid.NewGuid()}";
        var first = Room(name);

        byte[] baked = stage.Draw().Pixels;
        // The room is in the metal: the pictures were taken again once the bake was done.
        Assert.True(stage.At(-1.3f, 0, 1.3f).G > stage.At(-1.3f, 0, 1.3f).R + 0.08f);
        // The room itself stays, and only the volume is replaced by one of the same name, so the
        // second picture finds the bake that the first one stored.
        first.Enabled = false;
        Volume(name);
        byte[] cached = stage.Draw().Pixels;
        // The entry is dropped before the last assertion, so that its failure leaves nothing in
        // the cache.
        PictureCache.Forget($"light-{name}");

        Assert.Equal(baked, cached);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60_000)]
    public void BehindTheCoverAFrameCompilesAsManyProgramsAsItsBudgetAllows(int budgetMilliseconds)
    {
        var texture = new Texture(2, 2);
        // Three shaders, two of them both with and without a texture, ask for at least five
        // programs.
        Material[] materials =
        [
            new(),
            new() { MainTexture = texture },
            new(Shaders.Unlit),
            new(Shaders.Unlit) { MainTexture = texture },
            new(Shaders.Glass),
        ];
        for (int i = 0; i < materials.Length; i++)
            Stage.Box(new(i * 0.4f - 0.8f, 0.1f, 0), new(0.3f), materials[i]);
        var warmUp = RenderScene.Current.WarmUp;
        warmUp.Begin();
        warmUp.CompileBudget = TimeSpan.FromMilliseconds(budgetMilliseconds);
        // Every build is made on this thread, as on a machine whose driver needs no helpers.
        int helpers = SideCompilers.Helpers;
        SideCompilers.Helpers = 0;

        stage.Renderer.Draw();
        // Both counts are read after exactly one frame, because the loop below goes on changing
        // them.
        var (compiled, waiting) = (warmUp.Compiled, warmUp.Waiting);
        // The limit of 100 frames turns a warm-up that never ends into a failed assertion rather
        // than a hang.
        for (int frames = 0; warmUp.Waiting > 0 && frames < 100; frames++)
            stage.Renderer.Draw();
        (warmUp.Spread, SideCompilers.Helpers) = (false, helpers);

        Assert.True(compiled + waiting >= materials.Length, $"{compiled} compiled and {waiting} waiting.");
        // A budget of zero still lets one program through in each frame, so the frames drawn equal
        // the programs compiled. With a minute to spend, the first frame leaves none waiting.
        if (budgetMilliseconds == 0)
            Assert.Equal((1, warmUp.Compiled), (compiled, warmUp.FramesDrawn));
        else
            Assert.Equal((0, 1), (waiting, warmUp.FramesDrawn));
    }

    [Fact]
    public void TheWindowKeepsDrawingWhileANewRoomsLightIsMadeAndThenShowsItAsAStillWould()
    {
        string name = $"test-{Guid.NewGuid()}";
        var first = Room(name);
        var warmUp = RenderScene.Current.WarmUp;

        stage.Renderer.Draw();
        // One frame must leave the light unfinished, or the test would not show a bake spread over
        // frames.
        Assert.InRange(warmUp.Light, 0, 0.99f);
        for (int frames = 0; warmUp.Light < 1 && frames < 10_000; frames++)
            stage.Renderer.Draw();
        Assert.Equal(1, warmUp.Light);
        byte[] framed = stage.Draw().Pixels;

        // The same room, its bake made again in one go for a still.
        PictureCache.Forget($"light-{name}");
        // The cached bake has just been forgotten, so this second volume must bake again although
        // its name is the same. Equal bytes then show that spreading the work does not change its
        // result.
        first.Enabled = false;
        Volume(name);
        byte[] still = stage.Draw().Pixels;
        PictureCache.Forget($"light-{name}");

        Assert.Equal(still, framed);
    }

    [Fact]
    public void ABakeThatEndsWhileTheRoomIsPlayedGivesBackTheMemoryLeftOverFromMakingIt()
    {
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        var warmUp = RenderScene.Current.WarmUp;
        stage.Renderer.Draw();
        Assert.InRange(warmUp.Light, 0, 0.99f);
        // The garbage is made after the bake has begun and before the index is read, so a
        // collection that it sets off itself is not taken for the one under test.
        Litter();
        long lastFull = GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;

        DrawUntilSettled(warmUp);
        // This describes the latest full blocking collection, so a higher index proves that one
        // ran during the drawing. Committed memory less the heap's size is what the collector
        // holds in reserve, limited below to 64 million bytes.
        var full = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        PictureCache.Forget($"light-{name}");

        Assert.Equal(1, warmUp.Light);
        Assert.True(full.Index > lastFull && full.Compacted, "No collection gave the memory back.");
        // What the collector keeps for itself beyond what is alive.
        Assert.InRange((full.TotalCommittedBytes - full.HeapSizeBytes) / 1e6, 0, 64);
    }

    [Fact]
    public void ABakeThatEndsHandsBackThePagesFreedOnTheNativeHeap()
    {
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        var warmUp = RenderScene.Current.WarmUp;
        stage.Renderer.Draw();
        Assert.InRange(warmUp.Light, 0, 0.99f);
        using var litter = new NativeLitter(megabytes: 32);
        // The pages must be resident to begin with, or the low share at the end would prove
        // nothing.
        Assert.InRange(litter.ResidentShare(), 0.9, 1);

        DrawUntilSettled(warmUp);
        PictureCache.Forget($"light-{name}");

        Assert.Equal(1, warmUp.Light);
        Assert.InRange(litter.ResidentShare(), 0, 0.1);
    }

    [Fact]
    public void WhatMakingTheLightLeftIsGivenBackOnlyOnceNoPictureOfAModelIsWaitingToBeTaken()
    {
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        var warmUp = RenderScene.Current.WarmUp;
        List<string> icons = [];
        // Each frame shows a model's picture that is not taken yet, so that one is always waiting.
        void DrawWithAPictureWaiting()
        {
            // A fresh name each time means that the picture cannot come from the cache and has to
            // be taken.
            var icon = new ModelTexture(
                $"test-{Guid.NewGuid()}",
                () => Stage.Box(Vector3.Zero, Vector3.One).SceneObject,
                size: 16
            );
            icons.Add(icon.Name);
            Stage.Box(new(1, 0.3f, 1), new(0.2f), new(Shaders.Unlit) { MainTexture = icon });
            stage.Renderer.Draw();
        }

        int before = Lighting.GivenBack;
        for (int frames = 0; warmUp.Light < 1 && frames < 10_000; frames++)
            DrawWithAPictureWaiting();
        // Light is whole by now, so for these 60 frames only the waiting pictures hold back the
        // giving back.
        for (int frames = 0; frames < 60; frames++)
            DrawWithAPictureWaiting();
        int whileWaiting = Lighting.GivenBack;
        // No new pictures are added from here on, so the queue can empty and the counter may rise,
        // by exactly one.
        DrawUntilSettled(warmUp);
        PictureCache.Forget($"light-{name}");
        icons.ForEach(icon => PictureCache.Forget($"icon-{icon}"));

        Assert.Equal(1, warmUp.Light);
        Assert.Equal(before, whileWaiting);
        Assert.Equal(before + 1, Lighting.GivenBack);
    }

    [Fact]
    public void WhatMakingTheLightLeftIsGivenBackOnlyOnceTheFinishedLightHasBlendedIn()
    {
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        // Without a reflection to picture once the light is whole, nothing else holds the giving back.
        Scene.FindByName("Probe")!.DestroyNow();
        // The test calls Update and GiveBackLeftovers on its own Lighting, so that no model
        // picture or drawing of the window takes part in the timing.
        using var gpu = new Gpu(stage.Window.Gl);
        using var shots = new ShotRenderer(gpu);
        using var lighting = new Lighting(gpu, shots);
        var scene = RenderScene.Current;
        int before = Lighting.GivenBack;
        // Frames of about a hundredth of a second: the giving back waits for so many frames, not for so long.
        void Frame()
        {
            Thread.Sleep(10);
            lighting.Update(scene, spread: true);
            lighting.GiveBackLeftovers(scene.WarmUp, picturesWaiting: false);
        }

        for (var start = Stopwatch.StartNew(); lighting.IsMaking(scene) && start.Elapsed < TimeSpan.FromMinutes(1); )
            Frame();
        // The bake has ended in a frame of the window, so it blends in over the even light for a second and a half.
        var blending = Stopwatch.StartNew();
        // One second leaves a margin before the blend ends at one and a half, so a slow last frame
        // does not reach the moment when giving back is allowed.
        while (blending.Elapsed < TimeSpan.FromSeconds(1))
        {
            Frame();
            Assert.Equal(before, Lighting.GivenBack);
        }
        while (Lighting.GivenBack == before && blending.Elapsed < TimeSpan.FromSeconds(30))
            Frame();
        PictureCache.Forget($"light-{name}");

        Assert.Equal(1, scene.WarmUp.Light);
        Assert.Equal(before + 1, Lighting.GivenBack);
    }

    [Fact]
    public void WhatAKitchenSetBehindACoverLeftIsGivenBackOnceTheCoversWarmUpIsDone()
    {
        Stage.Floor();
        var warmUp = RenderScene.Current.WarmUp;
        // The giving back that follows the first light is let through before the count is read, so
        // the one expected below can only come from the warm-up.
        DrawUntilSettled(warmUp);
        int settled = Lighting.GivenBack;

        warmUp.Begin();
        for (int frames = 0; !warmUp.IsDone && frames < 10_000; frames++)
        {
            stage.Renderer.Draw();
            // The frame that completes the warm-up may itself give back, so the count is checked
            // only while the warm-up is still going.
            if (!warmUp.IsDone)
                Assert.Equal(settled, Lighting.GivenBack);
        }
        warmUp.Spread = false;
        for (int frames = 0; frames < 60; frames++)
            stage.Renderer.Draw();

        Assert.True(warmUp.IsDone);
        Assert.Equal(settled + 1, Lighting.GivenBack);
    }

    /// <summary>Draws until the light is made and what making it left has been given back, at most 10,000 frames.</summary>
    private void DrawUntilSettled(ProgramWarmUp warmUp)
    {
        // The counter is read on entry, so this must be called before the leftovers are given
        // back: afterwards it would wait for another time and use up all its frames. It returns
        // quietly at the limit, which leaves it to callers to assert what was reached.
        int givenBack = Lighting.GivenBack;
        for (int frames = 0; (warmUp.Light < 1 || Lighting.GivenBack == givenBack) && frames < 10_000; frames++)
            stage.Renderer.Draw();
    }

    [Fact]
    public void WhileARoomsLightIsBakingTheSunCastsTheShadowsOfTheFinishedLightSoThatNoProgramIsCompiledTwice()
    {
        Quality.Level = QualityLevel.High;
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        Scene.FindByName("Sun")!.Add<DirectionalESMLight>();
        // Each frame is a moment here: helpers would not have prepared the pictures of the room before the bake ends.
        int helpers = SideCompilers.Helpers;
        SideCompilers.Helpers = 0;
        using var gpu = new Gpu(stage.Window.Gl);
        using var shots = new ShotRenderer(gpu);
        using var lighting = new Lighting(gpu, shots);
        var scene = RenderScene.Current;
        // A picture taken in the studio leaves the studio's plain soft shadows behind it.
        lighting.LightStudio(scene, new(Vector3.Zero, Vector3.One), Quaternion.Identity);

        List<bool> whileBaking = [];
        lighting.Update(scene, spread: true);
        for (var start = DateTime.UtcNow; scene.WarmUp.Light < 1 && DateTime.UtcNow - start < TimeSpan.FromMinutes(1); )
        {
            // Only updates after which the room could already be played are recorded, since those
            // are the ones whose shadows decide the programs compiled early.
            if (scene.WarmUp.LightIsPlayable)
                whileBaking.Add(lighting.ExponentialShadows);
            Thread.Sleep(1);
            lighting.Update(scene, spread: true);
        }
        PictureCache.Forget($"light-{name}");
        SideCompilers.Helpers = helpers;

        Assert.True(lighting.ExponentialShadows);
        // A check of all the items in an empty list passes, so the list must first be shown to
        // hold something.
        Assert.NotEmpty(whileBaking);
        Assert.All(whileBaking, Assert.True);
    }

    [Fact]
    public void BeforeARoomsTexturesArePaintedItsDrawsAreLitForTheSunAsTheFinishedLightWillLightThem()
    {
        string name = $"test-{Guid.NewGuid()}";
        Room(name);
        // Painting the textures takes a while, as on a first start.
        var slow = new Texture(
            4,
            4,
            () =>
            {
                Thread.Sleep(1000);
                return new byte[4 * 4 * Texture.BytesPerPixel];
            }
        );
        // The sun comes down at 50 degrees towards positive x. Seen from this box, the line back
        // to it climbs about 1.19 per unit and meets the wall at a height between 0.75 and 0.98,
        // below its top at 2. The other box stands on the sunny side.
        var shaded = Stage.Box(new(0.6f, 0.15f, 0), new(0.2f), new() { MainTexture = slow }, isStatic: true);
        var sunlit = Stage.Box(new(-0.8f, 0.15f, 0), new(0.2f), isStatic: true);
        int helpers = SideCompilers.Helpers;
        SideCompilers.Helpers = 0;
        using var gpu = new Gpu(stage.Window.Gl);
        using var shots = new ShotRenderer(gpu);
        using var lighting = new Lighting(gpu, shots);
        var scene = RenderScene.Current;

        lighting.Update(scene, spread: true);
        // Read after a single update, while the slow texture still has its second of painting
        // ahead. The two calls give their tuple elements no names, hence Item2 and Item3 below.
        var beforePainting = (
            scene.WarmUp.Light,
            lighting.SunReaches(shaded.Bounds),
            lighting.SunReaches(sunlit.Bounds)
        );
        for (var start = DateTime.UtcNow; scene.WarmUp.Light < 1 && DateTime.UtcNow - start < TimeSpan.FromMinutes(1); )
        {
            Thread.Sleep(1);
            lighting.Update(scene, spread: true);
        }
        var finished = (scene.WarmUp.Light, lighting.SunReaches(shaded.Bounds), lighting.SunReaches(sunlit.Bounds));
        PictureCache.Forget($"light-{name}");
        SideCompilers.Helpers = helpers;

        Assert.Equal((1, false, true), finished);
        Assert.InRange(beforePainting.Light, 0, 0.99f);
        Assert.Equal((false, true), (beforePainting.Item2, beforePainting.Item3));
    }

    /// <summary>Leaves about 300 MB of garbage in small pieces, as building a kitchen does.</summary>
    private static void Litter()
    {
        // Holding up to 50,000 arrays at a time lets them outlive young collections, so that they
        // become garbage in the older generations. The sixth clearing falls on the last pass and
        // leaves the list empty.
        var kept = new List<byte[]>();
        for (int i = 0; i < 300_000; i++)
        {
            kept.Add(new byte[1000]);
            if (kept.Count == 50_000)
                kept.Clear();
        }
    }

    [Fact]
    public void APictureOfAModelLetsGoOfItsPixelsOnceShownAndReadsTheSameOnesBackFromTheCache()
    {
        var icon = new ModelTexture(
            $"test-{Guid.NewGuid()}",
            () => Stage.Box(Vector3.Zero, Vector3.One).SceneObject,
            size: 16
        );
        Stage.Box(new(0, 0.1f, 0), new(4, 0.1f, 4), new(Shaders.Unlit) { MainTexture = icon });

        stage.Draw();
        Assert.Equal(1, icon.Version);
        // The pixels are copied before the next draw, after which the texture no longer holds
        // them.
        byte[] taken = [.. icon.Pixels];
        stage.Draw();
        Assert.False(icon.IsPainted);
        Assert.Contains(taken, channel => channel != 0);
        Assert.Equal(taken, icon.Pixels);

        // A cache file damaged meanwhile gives white and the reason, never the damaged bytes.
        string file = Assert.Single(PictureCache.FilesOf($"icon-{icon.Name}"));
        // The comparison above read the pixels back into memory, so they are let go of again to
        // make the next read go to the damaged file.
        Assert.True(icon.ReleasePixels());
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..40]);
        Assert.All(icon.Pixels, channel => Assert.Equal(byte.MaxValue, channel));
        Assert.IsType<IOException>(icon.Failure);

        // Once changed here, the pixels are the texture's own and are kept.
        icon.SetPixel(0, 0, Color.White);
        icon.Apply();
        stage.Draw();
        stage.Draw();
        // With the file gone the changed pixels could not be read back, so the texture has to have
        // kept them through both draws.
        File.Delete(file);
        Assert.True(icon.IsPainted);
        stage.Host.ExpectError("is gone");
    }

    [Fact]
    public void APictureOfAModelTakenAheadKeepsNoPixelsTillItIsDrawnAndThenShowsTheSameOnes()
    {
        var icon = new ModelTexture(
            $"test-{Guid.NewGuid()}",
            () => Stage.Box(Vector3.Zero, Vector3.One).SceneObject,
            size: 16
        );
        // As a card that may come up soon has its pictures taken while the window has time to spare.
        RenderScene.Current.PicturesAhead.Add(icon);
        // Nothing in the scene shows the icon yet, so its version can only rise because it was
        // queued as a picture to take ahead.
        for (int frames = 0; icon.Version == 0 && frames < 100; frames++)
            stage.Renderer.Draw();
        Assert.Equal(1, icon.Version);
        stage.Renderer.Draw();
        Assert.False(icon.IsPainted);

        var material = new Material(Shaders.Unlit) { MainTexture = icon };
        Stage.Box(new(0, 0.1f, 0), new(4, 0.1f, 4), material);
        byte[] drawn = stage.Draw().Pixels;
        byte[] taken = [.. icon.Pixels];
        // The same pixels in an ordinary texture on the same box give the picture to compare with,
        // so equal bytes show that the icon was drawn with what had been taken.
        material.MainTexture = new Texture(icon.Width, icon.Height, taken) { Repeat = false };
        byte[] asTaken = stage.Draw().Pixels;
        PictureCache.Forget($"icon-{icon.Name}");

        Assert.Contains(taken, channel => channel != 0);
        Assert.Equal(asTaken, drawn);
    }

    [Fact]
    public void ANewBakeSeesATextureThatLetGoOfItsPixelsAndLetsGoOfThemAgain()
    {
        var red = new Texture(2, 2, () => [.. Enumerable.Repeat<byte[]>([230, 40, 30, 255], 4).SelectMany(p => p)]);
        Stage.Box(new(0, 0.1f, 0), new(4, 0.1f, 4), new() { MainTexture = red }, isStatic: true);
        var lamp = new SceneObject("Lamp").Add<Light>();
        (lamp.Transform.Position, lamp.Range, lamp.BakedIntensity) = (new(0, 1.5f, 0), 5, 1);
        // Two names keep the second volume from finding the first one's bake, so it has to read
        // the red texture again after its pixels were let go.
        string[] names = [$"test-{Guid.NewGuid()}", $"test-{Guid.NewGuid()}"];
        var first = Volume(names[0]);

        stage.Draw();
        byte[] before = stage.Draw().Pixels;
        Assert.False(red.IsPainted);
        first.Enabled = false;
        Volume(names[1]);
        byte[] after = stage.Draw().Pixels;
        stage.Draw();
        foreach (string name in names)
            PictureCache.Forget($"light-{name}");

        Assert.Equal(before, after);
        Assert.False(red.IsPainted);
    }

    /// <summary>A lamp behind a wall, the sun, a green ceiling and a metal floor that mirrors it all.</summary>
    private static LightVolume Room(string name)
    {
        Stage.Box(Vector3.Zero, new(4, 0.1f, 4), new() { Metallic = 1, Roughness = 0.1f }, isStatic: true);
        Stage.Box(new(0, 1, 0), new(0.2f, 2, 4), isStatic: true);
        Stage.Box(new(0, 4, 0), new(8, 0.1f, 8), new(Shaders.Unlit) { Color = new(0, 0.8f, 0, 1) });
        var lamp = new SceneObject("Lamp").Add<Light>();
        (lamp.Transform.Position, lamp.Range, lamp.BakedIntensity) = (new(1, 1, 0), 5, 1);
        var sun = new SceneObject("Sun").Add<Light>();
        (sun.Kind, sun.Intensity, sun.Transform.Rotation) = (LightKind.Sun, 0.3f, Quaternion.Euler(50, 90, 0));
        var probe = new SceneObject("Probe").Add<ReflectionProbe>();
        (probe.Transform.Position, probe.Box) = (new(-1, 1, 0), new(new(0, 2, 0), new(8, 4, 8)));
        return Volume(name);
    }

    private static LightVolume Volume(string name)
    {
        // The name serves both the scene object and the cache entry, so two volumes of one name
        // share a bake. The bounds reach from the floor at 0 up to 2, the height of the room's
        // wall.
        var volume = new SceneObject(name).Add<LightVolume>();
        (volume.Bounds, volume.CellSize, volume.SkyIntensity) = (new(new(0, 1, 0), new(4, 2, 4)), 0.1f, 0);
        return volume;
    }

    [Fact]
    public void WhileTheGameIsPlayedTheRoomIsPicturedAFaceAFrameWhileAStillTakesItWhole()
    {
        using var gpu = new Gpu(stage.Window.Gl);
        using var reflection = new RoomReflection(gpu);
        var probe = new SceneObject("Probe").Add<ReflectionProbe>();
        int faces = 0;
        // Counting takes the place of drawing, so the test sees only when each of the six faces is
        // asked for.
        void Count(Shot shot, Framebuffer target) => faces++;

        reflection.Capture(probe, BakedLight.Studio, Count, lampLevel: 1, spread: true);
        Assert.Equal(1, faces);
        for (int frame = 2; frame <= 6; frame++)
        {
            reflection.Advance(probe, spread: true);
            Assert.Equal(frame, faces);
        }
        // The picture is whole after six faces, so advancing further, spread or not, must ask for
        // no more.
        reflection.Advance(probe, spread: false);
        reflection.Advance(probe, spread: true);
        Assert.Equal(6, faces);

        // A still finishes a picture under way; one of a probe that the scene no longer has is dropped.
        faces = 0;
        reflection.Capture(probe, BakedLight.Studio, Count, lampLevel: 1, spread: true);
        reflection.Advance(probe, spread: false);
        Assert.Equal(6, faces);
        faces = 0;
        reflection.Capture(probe, BakedLight.Studio, Count, lampLevel: 1, spread: true);
        // Without a current probe the picture under way is abandoned after its first face, and the
        // still that follows has nothing left to finish.
        reflection.Advance(current: null, spread: true);
        reflection.Advance(probe, spread: false);
        Assert.Equal(1, faces);
    }

    [Fact]
    public void MetalMirrorsTheRoomAroundTheProbe()
    {
        Stage.Box(Vector3.Zero, new(3, 0.1f, 3), new() { Metallic = 1, Roughness = 0.1f });
        // The green ceiling is the only strongly coloured thing above the grey metal, so more
        // green than red on the floor must come from the reflection.
        Stage.Box(new(0, 4, 0), new(8, 0.1f, 8), new(Shaders.Unlit) { Color = new(0, 0.8f, 0, 1) });
        var probe = new SceneObject("Probe").Add<ReflectionProbe>();
        (probe.Transform.Position, probe.Box) = (new(0, 1, 0), new(new(0, 2, 0), new(8, 4, 8)));

        stage.Draw();

        // Well aside, out of the highlight.
        Assert.True(stage.At(1.3f, 0, 0).G > stage.At(1.3f, 0, 0).R + 0.08f);
    }
}
