/*
 * Follows kitchen fires from lighting, by blowtorch, charred food or a direct Ignite, through
 * growth, spread and soot to their end under extinguisher or sprinklers. The Fire patches stand in
 * the scene from the start, and the tests pick one by place and then watch IsBurning, HasFlames
 * and HeatRadius, which do not change together. Game time has to pass between a cause and its
 * check, since flames, heat, soot and sound build up and fade over frames. Soot is read from the
 * stain masks, and notices are caught by a NoticeLog put in place of PlacementNotice.Current.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class FireTests : HazardTest
{
    /// <summary>
    /// Built anew on each read, so the waits and loops that use it see the fires as they are at
    /// that moment.
    /// </summary>
    private static List<Fire> Burning => Scene.FindAll<Fire>().FindAll(fire => fire.IsBurning);

    /// <summary>
    /// The patches share one name, so the place along the line tells them apart, within 0.1 m.
    /// First throws if none is there.
    /// </summary>
    private static Fire WorktopBeside(float x) =>
        Scene
            .FindAll<Fire>()
            .First(fire => fire.Name == "Fire Worktop" && MathF.Abs(fire.Transform.Position.X - x) < 0.1f);

    private static PaintData Splashback =>
        Scene.FindAll<PaintData>().Single(surface => surface.Name == "Splashback stains");

    /// <summary>Whether a dark fleck lies on any surface below the fire that takes stains.</summary>
    private static bool Sooty() =>
        Scene
            .FindAll<PaintData>()
            .Where(surface => surface != Splashback)
            .Any(surface =>
                surface.Masks?.Texture.Pixels.Chunk(4).Any(pixel => pixel[3] > 40 && pixel[0] < 80) == true
            );

    [Fact]
    public void A_blowtorch_sets_the_worktop_alight_the_fire_spreads_and_the_extinguisher_puts_it_out()
    {
        Start();
        var first = WorktopBeside(0.8f);
        var torch = Scene.Find<Blowtorch>()!;
        Cook.Pick(torch);
        // Only X is taken from the patch; Y 0 and Z 0.3 put the cook on the floor in front of the
        // worktop.
        Cook.WalkTo(first.Transform.Position with { Y = 0, Z = 0.3f });
        Cook.LookAt(first.Transform.Position);
        Cook.Press("AltClick");
        Game.WaitUntil(() => first.IsBurning, "the worktop to catch fire", seconds: 2);
        // The second press turns the torch off, so the spread awaited next has to come from the
        // fire itself.
        Cook.Press("AltClick");

        Game.WaitUntil(() => Burning.Count >= 3, "the fire to spread", seconds: 12);
        Assert.True(first.HasFlames);
        // Soot is told from other stains by its darkness: alpha above 40 and red below 80. The
        // splashback is left out, as this check is about what falls.
        Assert.True(Sooty(), "No soot came down around the fire.");
        Assert.True(Sound.IsPlaying(FireManager.FireSound));
        Assert.Contains(Scene.FindAll<FireLight>(), light => light.Get<Light>()!.Enabled);
        // Food on a burner beside it cooks in its heat.
        Assert.True(first.HeatRadius > 0.3f);

        // The torch has to leave the hand before the extinguisher can be picked up.
        Cook.PutDown(new Vector3(0.3f, 0.9f, 1.7f));
        Cook.Pick(Scene.Find<Extinguisher>()!);
        // Pulls the pin; without this the clicks in the loop would give no spray.
        Cook.Press("AltClick");
        // Each round goes for the fire nearest to the cook at that time, since patches go out, and
        // may catch, between rounds. Twelve rounds bound the loop, and the check after it fails if
        // any fire is left.
        for (var tries = 0; tries < 12 && Burning.Count > 0; tries++)
        {
            var nearest = Burning.MinBy(fire =>
                Vector3.Distance(fire.Transform.Position, Player.Me.Transform.Position)
            )!;
            Cook.WalkTo(nearest.Transform.Position with { Y = 0, Z = 0.25f });
            Cook.PointAt(nearest.Transform.Position);
            Cook.Click();
            Game.Run(1.5f);
        }

        Assert.Empty(Burning);
        Assert.All(Scene.FindAll<Fire>(), fire => Assert.Equal(0, fire.HeatRadius));
        // The sound outlasts the flames a little, so it is given three seconds to end.
        Game.Run(3);
        Assert.False(Sound.IsPlaying(FireManager.FireSound));
        // Put out, it does not light again by itself.
        Game.Run(5);
        Assert.Empty(Burning);
    }

    [Theory]
    [InlineData("GrillCounter")]
    [InlineData("FryerCounter")]
    [InlineData("OvenCounter")]
    public void The_blowtorch_pointed_at_any_free_worktop_of_the_line_sets_it_alight(string name)
    {
        Start();
        var counter = KitchenPlan.LineCounters.Single(place => place.Name == name);
        var aim = counter.At(0, KitchenPlan.WorktopHeight, 0);
        Cook.Pick(Scene.Find<Blowtorch>()!);
        // From the east of it: the mop lies on the floor in front of the fryer's counter.
        Cook.WalkTo(new Vector3(aim.X + 0.3f, 0, 0.3f));
        Cook.LookAt(aim);
        Cook.Press("AltClick");
        // Any patch will do that burns within 0.5 m of the point aimed at, because the counters
        // need not have a patch right at their middle.
        Game.WaitUntil(
            () => Burning.Exists(fire => Vector3.Distance(fire.Transform.Position, aim) < 0.5f),
            $"the worktop of {name} to catch fire",
            seconds: 3
        );
        Game.Run(2);
        Game.Shot($"torch-{name}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_worktop_fire_lit_by_the_blowtorch_keeps_burning_after_the_torch_turns_away_or_goes_off(
        bool lookAwayFirst
    )
    {
        Start();
        var fire = WorktopBeside(0.8f);
        Cook.Pick(Scene.Find<Blowtorch>()!);
        Cook.WalkTo(fire.Transform.Position with { Y = 0, Z = 0.3f });
        Cook.LookAt(fire.Transform.Position);
        Cook.Press("AltClick");
        Game.WaitUntil(() => fire.IsBurning, "the worktop to catch fire", seconds: 2);
        // Covers both ways the heat can end: the flame leaves the patch while lit, or goes off
        // while still on it.
        if (lookAwayFirst)
        {
            // The lit torch leaves the patch while still burning, then goes off.
            Cook.LookAt(fire.Transform.Position + new Vector3(0, 1.2f, -0.3f));
            Game.Step();
        }
        Cook.Press("AltClick");

        Game.Run(4);
        Assert.True(fire.IsBurning, "The fire went out once the torch had left it.");
        // Burning alone is not enough: a fire that has lost its source must also keep gaining
        // heat.
        Assert.True(fire.HeatRadius > 0.1f, "The fire stopped growing once the torch had left it.");
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void With_its_pin_out_each_click_sprays_a_burst_where_the_pointer_is_and_puts_out_what_it_hits(
        DeviceKind device
    )
    {
        Start(device);
        var notices = new NoticeLog();
        // From here on notices go to the log instead of the screen, so that the test can count
        // them.
        PlacementNotice.Current = notices;
        var fire = WorktopBeside(-0.8f);
        var extinguisher = Scene.Find<Extinguisher>()!;
        Cook.Pick(extinguisher);
        Cook.WalkTo(fire.Transform.Position with { Y = 0, Z = 0.6f });
        Cook.Press("AltClick");
        Assert.True(extinguisher.Active);
        // Lit directly, so that the torch is not needed and the extinguisher stays in the hand.
        fire.Ignite();
        Game.WaitUntil(() => fire.HasFlames, "the flames", seconds: 3);

        // Aimed at the floor beside the cook, the burst misses the worktop.
        Cook.PointAt(fire.Transform.Position with { X = fire.Transform.Position.X + 1.4f, Y = 0, Z = 0.9f });
        Cook.Click();
        // Half a burst after the click the spray must still be on. The full burst run further down
        // brings the time to one and a half bursts, when it must have stopped without another
        // click.
        Game.Run(Extinguisher.BurstSeconds / 2);
        Assert.True(extinguisher.StopFireActive, "A click gave no more than a puff.");
        Assert.True(extinguisher.particles.ParticleCount > 20, "The spray cannot be seen.");
        // The burst ends by itself: the next click sprays again, and the hint says so.
        Assert.Equal("tut_extinguisherStopFireOn", GUIKitchen.Me.tutorial.primaryLabel.textID);
        Game.Run(Extinguisher.BurstSeconds);
        Assert.False(extinguisher.StopFireActive);
        // The burst that missed must have left the fire alight, or the second click would have
        // nothing to prove.
        Assert.True(fire.IsBurning);

        Cook.PointAt(fire.Transform.Position);
        Game.Shot($"fire-{device}");
        Cook.Click();
        Game.WaitUntil(() => !fire.IsBurning, "the fire sprayed at to go out", seconds: 2);
        Assert.Same(extinguisher, Held);
        Assert.True(extinguisher.Active);
        // Neither the miss on the floor nor the hit may bring up a notice.
        Assert.Empty(notices.Shown);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void With_its_pin_in_a_click_on_the_floor_ticks_and_says_to_pull_the_pin_and_once_it_is_out_sprays(
        DeviceKind device
    )
    {
        Start(device);
        var notices = new NoticeLog();
        PlacementNotice.Current = notices;
        var extinguisher = Scene.Find<Extinguisher>()!;
        Cook.Pick(extinguisher);
        // A point on the floor 1.2 m ahead of the cook, where a click could also be taken as an
        // order to put the extinguisher down.
        var floor = (Player.Me.Transform.Position + Player.Me.Transform.Forward * 1.2f) with { Y = 0 };
        Cook.PointAt(floor);
        Game.Run(0.3f);

        Cook.Click();
        Game.Run(0.1f);
        // Compares the whole list, so a second notice from the same click would fail as well.
        Assert.Equal([Extinguisher.PinInKey], notices.Shown);
        Assert.True(Sound.IsPlaying(Extinguisher.LockedSound), "The click on the floor made no sound.");
        Assert.False(extinguisher.StopFireActive);
        Assert.Same(extinguisher, Held);

        Cook.Press("AltClick");
        Game.Run(0.5f);
        Cook.PointAt(floor);
        Cook.Click();
        Game.Run(0.1f);
        Assert.True(extinguisher.StopFireActive, "Once the pin was out the click gave no spray.");
        Assert.True(Sound.IsPlaying("Fire_Extinguisher_Audio"), "The spray on the floor made no sound.");
        // Still the one notice from before the pin was pulled; the click that sprayed added none.
        Assert.Single(notices.Shown);
    }

    [Fact]
    public void The_extinguisher_is_held_low_at_the_right_and_covers_little_of_the_view()
    {
        Start();
        var extinguisher = Scene.Find<Extinguisher>()!;
        Cook.Pick(extinguisher);
        Cook.LookAt(KitchenPlan.Island.At(0, KitchenPlan.WorktopHeight, 0));
        Game.Run(0.5f);

        var (low, high) = ViewportBounds(extinguisher.SceneObject);
        Assert.True(low.X > 0.5f, $"The extinguisher reaches {low.X:P0} across the view.");
        Assert.True(high.Y < 0.45f, $"The extinguisher rises to {high.Y:P0} of the view.");
        // Counts only what is on screen, cut off at the right and bottom edges. A box from (0.7,
        // -0.2) to (1.1, 0.3) covers 0.3 by 0.3, which is 9% of the view. The other two edges need
        // no cut, as the checks above hold them inside.
        var covered = (Math.Min(high.X, 1) - low.X) * (high.Y - Math.Max(low.Y, 0));
        Assert.True(covered < 0.12f, $"The extinguisher covers {covered:P0} of the view.");
    }

    /// <summary>The box on screen, 0..1 from the bottom left, that the object's drawn parts take.</summary>
    private static (Vector2 Low, Vector2 High) ViewportBounds(SceneObject thing)
    {
        var eye = Player.Me.m_Camera;
        // Starts inside out, so that the first corner replaces both values. An object without a
        // MeshRenderer would return these extremes.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in thing.GetAllInChildren<MeshRenderer>())
        {
            // The corners of the bounds are projected, not the mesh itself, so the box found on
            // screen can be larger than what is drawn.
            var bounds = renderer.Bounds;
            // The three bits of the number choose between Min and Max on X, Y and Z: corner 5,
            // binary 101, takes Max.X, Min.Y and Max.Z.
            for (var corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                var seen = eye.WorldToViewportPoint(point).XY;
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }
        return (low, high);
    }

    /// <summary>
    /// Stands in for the on-screen notice and keeps the keys it is given.
    /// </summary>
    private sealed class NoticeLog : IPlacementNotice
    {
        /// <summary>
        /// In the order shown, repeats included, so that a notice given twice can be told from one
        /// given once.
        /// </summary>
        public List<string> Shown { get; } = [];

        public void Show(string key) => Shown.Add(key);
    }

    [Fact]
    public void A_fire_on_the_worktop_blackens_the_wall_behind_it_from_its_own_height_upwards()
    {
        Start();
        var fire = WorktopBeside(0.8f);
        // Lit without the torch, so that the soot can only come from the fire.
        fire.Ignite();
        Game.Run(3);
        // SootRows finds a texel's row by dividing its index by the mask's width: at a width of
        // 256, texel 700 is in row 2. It takes alpha above 20, a fainter trace than Sooty asks
        // for, and gives an empty list for a surface without masks.
        var early = SootRows(Splashback);
        Game.Run(6);
        var later = SootRows(Splashback);

        // Has to come first: Min and Max throw on an empty list.
        Assert.NotEmpty(early);
        Assert.True(later.Max() > early.Max() + 2, $"the soot reached row {early.Max()}, then {later.Max()}");
        // It starts at the worktop behind the fire, not anywhere up the wall.
        Assert.True(early.Min() < Splashback.Resolution / 2, $"its lowest row is {early.Min()}");
    }

    /// <summary>The rows of a surface's mask, counted up from its bottom edge, that hold soot.</summary>
    private static List<int> SootRows(PaintData surface) =>
        surface.Masks is not { } masks
            ? []
            :
            [
                .. masks
                    .Texture.Pixels.Chunk(4)
                    .Select((pixel, index) => (pixel, row: index / masks.Texture.Width))
                    .Where(texel => texel.pixel[3] > 20)
                    .Select(texel => texel.row)
                    .Distinct(),
            ];

    [Fact]
    public void A_blast_brings_down_a_pendant_within_reach_empties_the_hand_and_leaves_nothing_of_the_explosive()
    {
        Start();
        var lamp = Scene.FindAll<LightDestruction>()[0];
        // Puts something in the hand, so that the check for an empty one after the blast means
        // something.
        Cook.Pick(Scene.Find<Blowtorch>()!);
        var bomb = Staging.Build(() =>
        {
            var body = new SceneObject("Explosive");
            // Hangs 0.6 m below the lamp, close enough for the blast to reach it.
            body.Transform.Position = lamp.Transform.Position + Vector3.Down * 0.6f;
            return body.Add(new Explosive());
        });
        // Gives the new explosive a frame in the scene before it is set off.
        Game.Step();

        bomb.Explode();
        Game.Step(2);

        Assert.False(bomb.Exists());
        Assert.Null(Held);
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        Assert.True(Sound.IsPlaying(Explosive.ExplosionSound));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_left_to_char_on_a_burner_at_full_heat_sets_the_hob_alight(bool onlyTheSideDown)
    {
        Start();
        var burner = Scene.FindAll<HeaterSpawnPoint>()[0];
        // The patch nearest to the burner is the one that the charred food should light.
        var over = Scene
            .FindAll<Fire>()
            .MinBy(fire => Vector3.Distance(fire.Transform.Position, burner.Transform.Position))!;
        var steak = Props.Place(Meats.Steak, burner.Transform.Position + Vector3.Up * 0.04f);
        Game.Run(1);
        Cook.Use(burner.sw!);
        Assert.Equal(1, burner.sw!.mode);

        // Twenty seconds at this heat must not start a fire, which shows that the charring brings
        // it on and not the burner alone.
        Game.Run(20);
        Assert.False(over.IsBurning);
        var sides = steak.stats.thermalGoodness.areas;
        // With a single side, the case of one burnt side would be the same as a steak burnt
        // through.
        Assert.True(sides.Count > 1);
        if (onlyTheSideDown)
        {
            // As left lying there: black underneath, the side turned up still raw.
            sides[0].SetVisualValue(ThermalGoodness.Burnt);
            // Look and points are set apart here, for one side only; the other branch sets both
            // for the whole steak in one call.
            sides[0].SetPointValue(GoodnesType.ThermalFrying, ThermalGoodness.Burnt);
        }
        else
            steak.stats.thermalGoodness.SetPointsAndLook(GoodnesType.ThermalFrying, ThermalGoodness.Burnt);
        Game.WaitUntil(() => over.IsBurning, "the charred steak to flare up", seconds: 40);
        Game.Run(2);
        Game.Shot(onlyTheSideDown ? "steak-burnt-underneath" : "steak-burnt-through");
    }

    [Fact]
    public void When_half_the_patches_burn_the_sprinklers_spray_and_every_fire_goes_out()
    {
        Start();
        var fires = Scene.FindAll<Fire>();
        // Rounds up, so that at least half burn: 7 patches give 4, and 8 give 4 too.
        foreach (var fire in fires.Take((fires.Count + 1) / 2))
            fire.Ignite();

        Game.Step(2);
        // Only the sprinklers marked as ceiling ones are expected to spray.
        var sprinklers = Scene.FindAll<FireSprinkler>().FindAll(sprinkler => sprinkler.ceiling);
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(sprinklers);
        Assert.All(sprinklers, sprinkler => Assert.True(sprinkler.SprinklerActive));
        Assert.True(Sound.IsPlaying(FireSprinkler.SprinklerSound));
        Game.Run(2);
        Assert.Empty(Burning);

        // Counts from two seconds into the spraying, so the working time and one second more is
        // well past its end.
        Game.Run(FireManager.Me.Data.SprinklersWorkingTime + 1);
        Assert.All(sprinklers, sprinkler => Assert.False(sprinkler.SprinklerActive));
    }

    [Fact]
    public void Flames_stand_low_when_lit_and_tall_once_grown_and_the_light_beside_them_flickers()
    {
        Start();
        var fire = WorktopBeside(0.8f);
        // The light nearest to the patch is taken as its own.
        var glow = Scene
            .FindAll<FireLight>()
            .MinBy(light => Vector3.Distance(light.Transform.Position, fire.Transform.Position))!
            .Get<Light>()!;
        fire.Ignite();
        Game.WaitUntil(() => fire.HasFlames, "the flames", seconds: 3);
        Game.Step(2);
        // The largest starting size among the patch's emitters stands for the height of the
        // flames.
        float Height() => fire.GetAllInChildren<ParticleEmitter>().Max(flame => flame.StartSize);
        // Taken two frames after the flames appear, before the fire has had time to grow.
        var young = Height();

        var shades = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            // Red and green together follow both brightness and warmth; over 60 frames their sum
            // must vary by more than 0.1.
            shades.Add(glow.Color.R + glow.Color.G);
        }
        Assert.True(glow.Enabled);
        Assert.True(shades.Max() - shades.Min() > 0.1f, "The fire's light burns steadily.");

        // Size is compared only once the heat has reached its greatest radius, as the flames grow
        // along with it.
        Game.WaitUntil(
            () => fire.HeatRadius >= FireManager.Me.Data.MaxHeatTriggerRadius,
            "the fire to grow",
            seconds: 30
        );
        Game.Step(2);
        // Flames of 0.5 m when young would have to pass 0.9 m.
        Assert.True(Height() > young * 1.8f, $"Flames of {young:F2} m grew only to {Height():F2} m.");
    }

    [Fact]
    public void Sprinklers_spray_in_cones_below_their_heads_and_leave_the_floor_wet_for_a_while()
    {
        Start();
        // As many patches as it takes to set off the sprinklers: half of them, rounded up.
        var fires = Scene.FindAll<Fire>();
        foreach (var fire in fires.Take((fires.Count + 1) / 2))
            fire.Ignite();
        Game.Run(1);

        var heads = Scene.FindAll<FireSprinkler>().FindAll(sprinkler => sprinkler.ceiling);
        foreach (var head in heads)
        {
            var spray = head.particles!;
            Assert.True(spray.ParticleCount > 100, "A sprinkler sprays next to nothing.");
            foreach (var drop in spray.Particles)
            {
                // Points from the drop up to the head, so Y is positive for a drop that has fallen
                // below it.
                var below = head.Transform.Position - drop.Position;
                var aside = new Vector2(below.X, below.Z).Length();
                Assert.True(below.Y > -0.05f, "A drop rises above its head.");
                // The cone widens by 1.2 m for each metre of fall from a start of 0.3 m: two
                // metres down, a drop may be up to 2.7 m aside.
                Assert.True(aside < 0.3f + 1.2f * below.Y, $"A drop flies {aside:F1} m aside.");
                Assert.True(drop.Position.Y > -0.05f, "A drop falls through the floor.");
            }
            Assert.True(spray.Particles.ToArray().Any(drop => drop.Position.Y < 0.5f), "The drops stop in mid-air.");
            // Where the drops come down, water jumps up from the floor beneath the head.
            var under = new Vector2(head.Transform.Position.X, head.Transform.Position.Z);
            // The splashes come from emitters beneath the spray in the scene tree; the spray
            // itself is filtered out, so that its own falling drops do not count. They must be
            // within 0.3 m of the floor and 2 m of the spot under the head.
            var splashes = spray
                .GetAllInChildren<ParticleEmitter>()
                .Where(emitter => emitter != spray)
                .SelectMany(emitter => emitter.Particles.ToArray())
                .Where(splash => splash.Position.Y is > 0 and < 0.3f)
                .Where(splash => Vector2.Distance(new(splash.Position.X, splash.Position.Z), under) < 2);
            Assert.NotEmpty(splashes);
        }
        var wetting = Scene.FindAll<SprinklerWetting>();
        // One wet patch of floor belongs to each ceiling head.
        Assert.Equal(heads.Count, wetting.Count);
        Game.WaitUntil(() => wetting.All(wet => wet.Wetness == 1), "the floor to be soaked", seconds: 4);

        Game.WaitUntil(() => heads.All(head => !head.SprinklerActive), "the sprinklers to stop", seconds: 10);
        // Five seconds after the water stops the floor must have begun to dry, yet still be at
        // least half wet.
        Game.Run(5);
        Assert.All(wetting, wet => Assert.InRange(wet.Wetness, 0.5f, 0.99f));
        Assert.All(wetting, wet => Assert.All(wet.projectors, projector => Assert.True(projector.Enabled)));
        // A full drying time on top of those five seconds brings the wetness to exactly 0, and
        // only then must the projectors be off.
        Game.Run(wetting[0].DrySeconds);
        Assert.All(wetting, wet => Assert.Equal(0, wet.Wetness));
        Assert.All(wetting, wet => Assert.All(wet.projectors, projector => Assert.False(projector.Enabled)));
    }

    [Fact]
    public void A_fire_put_out_by_one_of_its_areas_stays_out_though_another_area_is_still_heated()
    {
        Start();
        var fire = WorktopBeside(-0.8f);
        var heated = fire.ThermalAreaCheckers[0];
        // A copy of the first area gives the fire a second one, with thermal data of its own from
        // Init.
        var doused = heated.SceneObject.Clone(fire.Transform).Require<ThermalAreaChecker>();
        doused.Init(new ThermalGoodnessArea(), fire);
        // Goes to the front, so that the heated area is handled after the doused one; the other
        // way round, the case checked at the end would not arise.
        fire.ThermalAreaCheckers.Insert(0, doused);
        fire.Ignite();
        Game.Run(3);
        Assert.True(fire.HeatRadius > 0);
        var flames = fire.GetAllInChildren<ParticleEmitter>();
        // The sum of the emission rates at full blaze, against which the dying flames are
        // measured.
        var blazing = flames.Sum(flame => flame.Rate);

        // Stops the fire through the new area alone, while the other one is left as it was.
        doused.StopFire();
        Game.Run(1.5f);
        Assert.False(fire.IsBurning);
        Assert.Equal(0, fire.HeatRadius);
        // The flames die down over a while instead of vanishing at once, and are gone in the end.
        Assert.True(fire.HasFlames);
        // Between 5% and 95% of the full rate: already dying, but not gone.
        Assert.InRange(flames.Sum(flame => flame.Rate), blazing * 0.05f, blazing * 0.95f);
        Game.Run(2 * FireManager.Me.Data.SprinklersWorkingTime);
        Assert.False(fire.HasFlames);
        // The heated area comes after the doused one in the list; it must not bring the heat back.
        heated.currentHeatTrigger = fire.GetInChildren<HeatTrigger>();
        // Heats the old area again with the fire's own trigger. Three seconds on, the radius must
        // still be 0.
        heated.Active = true;
        Game.Run(3);
        Assert.Equal(0, fire.HeatRadius);
    }
}
