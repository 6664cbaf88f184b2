/*
 * Drives the kitchen's fixed equipment (lamps, doors, drawers, fan, taps, soap pump, windows and
 * plate piles) through a simulated cook and checks the state it ends in. A test looks a fixture up
 * by type or name, acts on it through Cook or Work, lets game time pass with Run or Step, and only
 * then asserts, because movement, flow and fading need time. Shots are taken along the way, but
 * the verdict rests on the assertions.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class FixtureTests : EquipmentTest
{
    [Fact]
    public void The_wall_switch_puts_the_lamps_out_even_in_mid_flicker_and_on_again()
    {
        var lights = The<LightSwitch>();
        var lamp = lights.lightIntensityToChange[0];
        // Read before the flicker begins, so the last assertion compares against the steady level
        // and not a moment of the blink.
        float lit = lamp.Intensity;
        Cook.Approach(lights.Transform.Position);
        Cook.PointAt(lights.sw);

        // The click comes straight after the routine starts, so the flicker is still under way.
        // The two seconds that follow would expose a routine that goes on writing intensities
        // after the switch has set them to zero.
        lights.StartRoutine(lights.Blink(lamp));
        lights.sw.OnLeftClick();
        Game.Run(2);
        Assert.All(lights.lightIntensityToChange, each => Assert.Equal(0, each.Intensity));
        Cook.LookAt(KitchenPlan.Island.Top);
        Game.Shot("lights off");

        Work<Switch>("Light toggle");
        // Without this a lamp that was dark from the start would pass the next check as 0 equals
        // 0.
        Assert.True(lit > 0);
        Assert.Equal(lit, lamp.Intensity, 0.001f);
        Cook.LookAt(KitchenPlan.Island.Top);
        Game.Shot("lights on");
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void Food_behind_a_shut_glass_door_is_pointed_at_through_it_and_a_click_opens_the_door_wide_and_takes_one(
        DeviceKind device
    )
    {
        Start(device);
        var (door, steak) = (Named<Door>("Left fridge door"), Props.SourceOf(Meats.Steak));
        var shut = door.Transform.Rotation;
        Cook.Approach(steak.Transform.Position);
        // The door has to be shut here, or the hover check below would not prove that pointing
        // works through the glass.
        Assert.False(door.doorOpened);

        Cook.PointAt(steak.Transform.Position);
        Game.Step(2);
        // The food must win the hover over the door in front of it; the one click that follows
        // then has to do both jobs, opening the door and taking the steak.
        Assert.Same(steak, KitchenInput.Me.CurrentHovered);
        Cook.Click();
        Cook.WaitForMoves();
        Game.Run(1);

        Assert.Equal(Meats.Steak.Id, Assert.IsAssignableFrom<ProductPart>(Held).ID);
        Assert.True(door.doorOpened);
        // The angle between two rotations has no sign and ends at 180, so a door hinged on either
        // side passes once it has swung at least 95 degrees.
        Assert.InRange(Quaternion.Angle(shut, door.Transform.Rotation), 95, 180);

        // The hand is emptied first so that a second steak can be asked for. With the door already
        // open, that click must leave it open and not toggle it shut.
        Cook.PutDown(KitchenPlan.PlatingSpot.Position);
        Cook.Approach(steak.Transform.Position);
        Cook.PointAt(steak.Transform.Position);
        Game.Step(2);
        Cook.Click();
        Cook.WaitForMoves();
        Assert.True(door.doorOpened);
    }

    [Fact]
    public void A_drawer_slides_out_and_back_and_blocks_its_door_without_upsetting_the_doors_mode()
    {
        // The drawer is tied to the door by hand, with drawer checking turned on, so the test does
        // not depend on how the fridge is furnished.
        var (door, drawer) = (Named<Door>("Left fridge door"), Scene.FindAll<Drawer>()[0]);
        (door._drawers, door._checkDrawers) = ([drawer], true);
        var closed = drawer.Transform.Position;

        Cook.Use(drawer);
        Game.Run(0.6f);
        Game.Shot("drawer");
        Assert.Equal(closed.Z + drawer._distance, drawer.Transform.Position.Z, 0.001f);
        // Worked while the drawer is out, the door must refuse, and its Mode must stay 0 so that
        // switch and door do not disagree later.
        Work<Door>(door.Name);
        Assert.Equal((false, 0), (door.doorOpened, door.Mode));

        // The emergency opening overrides the drawer that is still out. Calling it twice shows
        // that it opens and does not toggle: the door ends open with Mode 1.
        door.EmergencyOpen();
        door.EmergencyOpen();
        Game.Run(0.6f);
        Game.Shot("fridge");
        Assert.Equal((true, 1), (door.doorOpened, door.Mode));
        Assert.Equal(door.tweenTo.Y, door.Transform.LocalEulerAngles.Y, 0.5f);

        Cook.Click(drawer);
        Game.Run(0.6f);
        Assert.False(drawer.IsDrawerOpen);
        Assert.Equal(closed.Z, drawer.Transform.Position.Z, 0.001f);
    }

    [Fact]
    public void An_oven_breathes_only_while_it_is_on_with_its_door_open()
    {
        var breath = Named<GasOvenHeater>("Gas oven").GetInChildren<StandParticles>()!._particles!;
        // The rows run in order on one oven and build on each other: knob worked with the door
        // shut gives no breath, opening the door starts it, and working the knob again stops it
        // with the door still open.
        foreach (
            var (control, breathing) in ((string, bool)[])
                [("Gas oven knob", false), ("Gas oven door", true), ("Gas oven knob", false)]
        )
        {
            Work<Switch>(control);
            Game.Shot($"breath {breathing}");
            Assert.Equal(breathing, breath.IsPlaying);
        }
    }

    [Fact]
    public void The_fan_runs_and_comes_to_rest_by_turns()
    {
        var fan = The<FanController>();
        Cook.LookAt(fan.Transform.Position);
        Game.Shot("fan");
        Game.Run(2);
        Assert.True(IsTurning());

        // Both limits come from the fan's own longest phases; the extra 3 seconds here leave room
        // for the blades to slow down to rest.
        Game.WaitUntil(() => !IsTurning(), "the fan to stop", fan.workTimeMax + 3);
        Game.WaitUntil(IsTurning, "the fan to start again", fan.breakTimeMax + 1);

        // Each call advances the game by one step, since turning can only be seen as a difference
        // between two frames. It compares the Up direction, so it would miss a rotation about that
        // very axis.
        bool IsTurning()
        {
            var before = fan.rotateThis[0].Up;
            Game.Step();
            return Vector3.Distance(before, fan.rotateThis[0].Up) > 0.001f;
        }
    }

    [Theory]
    [InlineData("Cold tap", 20)]
    [InlineData("Warm tap", 55)]
    public void A_tap_fills_a_pot_that_stands_in_the_sink(string tap, float degrees)
    {
        var sink = The<SinkSpawnPoint>();
        var pot = StandsManager.Me.CreateContainer((int)Utensil.Saucepan, sink)!;

        Work<Switch>(tap);
        Game.Run(2);
        Game.Shot(tap);
        Work<Switch>(tap);
        // Read as soon as the tap is closed; an equal reading a second later shows that the flow
        // has really stopped.
        float filled = pot.FluidsQuantity;
        Game.Run(1);

        Assert.InRange(filled, 500, 1000);
        Assert.Equal(filled, pot.FluidsQuantity);
        Assert.Equal(degrees, pot.FluidsTemperature, 2f);
    }

    [Fact]
    public void The_running_tap_is_heard_steadily_until_it_is_closed()
    {
        _ = Game;
        // With the ambient bus muted, the loudness measured below is not blurred by background
        // sound.
        Sound.Bus(SoundBus.Ambient).Muted = true;
        Work<Switch>("Cold tap");
        // Thirty windows of 0.2 seconds cover 6 seconds of running water, so a gap or jump in the
        // loop shows up as a wide spread between the quietest and loudest window.
        float[] running = [.. Enumerable.Range(0, 30).Select(_ => Game.Loudness(0.2f))];
        Assert.True(Sound.IsPlaying("Water_Running_Loop"));

        Work<Switch>("Cold tap");
        Game.Run(1.5f);

        Assert.InRange(running.Min(), -50, -20);
        Assert.InRange(running.Max() - running.Min(), 0, 6);
        Assert.False(Sound.IsPlaying("Water_Running_Loop"));
        // The silence is judged relative to the tap: at least 30 below its quietest window.
        Assert.InRange(Game.Loudness(0.5f), -200, running.Min() - 30);
    }

    [Fact]
    public void The_stream_swings_away_with_the_spout()
    {
        var sink = The<SinkSpawnPoint>();
        var pot = StandsManager.Me.CreateContainer((int)Utensil.Saucepan, sink)!;
        // The spout is swung before the tap opens, so not a drop can reach the pot first and the
        // quantity can be compared with exactly 0.
        Work<SinkSwitch>("Spout");
        Work<Switch>("Cold tap");
        Game.Shot("spout swung");
        Assert.Equal(0, pot.FluidsQuantity);

        Work<SinkSwitch>("Spout");
        Game.Run(0.5f);
        Assert.True(pot.FluidsQuantity > 0);
    }

    [Fact]
    public void The_dispenser_gives_one_squirt_of_soap_which_is_not_water()
    {
        var dispenser = The<SoapDispenser>();
        // The point under the nozzle, lowered to the height of the sink slot; the bowl is then
        // placed relative to it.
        var below = dispenser.startPoint.Position with { Y = The<SinkSpawnPoint>().Transform.Position.Y };
        var bowl = StandsManager.Me.CreateContainer(
            (int)Utensil.GlassBowl,
            below with
            {
                X = 0.2f,
                Z = below.Z - 0.05f,
            },
            Quaternion.Identity
        )!;

        Work<Switch>("Soap pump");
        Game.Run(1);

        // The pump was worked once and has to spring back to 0 on its own.
        Assert.Equal(0, dispenser.sw.Mode);
        Assert.Contains(UnstockedProducts.Soap, bowl.FluidsStats!.takenFlavours.Keys);
    }

    /// <summary>
    /// Light stones leave one crack each until the fourth breaks the pane, which also clears its
    /// cracks: 3 throws give (3, 0), 4 give (0, 1). One stone of 1.5 breaks a pane at once, and one
    /// of 2.3 breaks five.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 3, 0)]
    [InlineData(0.5f, 4, 0, 1)]
    [InlineData(1.5f, 1, 0, 1)]
    [InlineData(2.3f, 1, 0, 5)]
    public void Panes_crack_under_light_blows_and_break_under_heavy_or_repeated_ones(
        float kilograms,
        int throws,
        int cracks,
        int broken
    )
    {
        var windows = The<WindowController>();
        var pane = windows.glasses[7];
        Cook.Approach(pane.Transform.Position);
        Cook.LookAt(pane.Transform.Position);
        for (int i = 0; i < throws; i++)
        {
            var stone = new SceneObject("Stone");
            // Each stone starts 0.2 in front of the pane and at speed 5 arrives after about 0.04
            // seconds, 0.03 beside the one before. It is destroyed after 0.2 seconds, within the
            // 0.25 that are run, so stones do not hit each other.
            stone.Transform.Position = pane.Transform.Position + new Vector3(0.03f * i, 0, -0.2f);
            stone.AddSphere(0.03f);
            stone.Add(new Body { Mass = kilograms, Velocity = Vector3.Forward * 5 });
            stone.Destroy(0.2f);
            Game.Run(0.25f);
        }
        Game.Shot($"window {kilograms} x{throws}");

        Assert.Equal((cracks, broken), (windows.Cracks.Count, windows.glasses.Count(glass => glass.Broken)));
    }

    [Fact]
    public void A_pile_takes_its_own_plate_back_and_announces_only_what_it_really_hands_out()
    {
        _ = Game;
        var pile = Scene.FindAll<Stack>().First(stack => stack.idToCreate == (int)Utensil.Plate);
        List<Clickable> bought = [];
        Stack.OnBuy += bought.Add;

        Cook.Use(pile);
        Assert.Same(Assert.Single(bought), Held);
        // Using the pile with its own plate in hand gives the plate back: the hand is empty, the
        // pile counts one returned and the plate object is gone.
        Cook.Use(pile);
        Game.Step(2);
        Assert.Equal((null, 1, false), (Held, pile.countOfPutoff, bought[0].Exists()));

        (pile.type, pile.idToCreate) = (Stack.StackType.Product, -5);
        // The pile now refers to a product it cannot hand out. The errors this raises are
        // collected, and the list must still hold only the plate.
        Cook.Use(pile);
        Game.Host.TakeErrors();
        Assert.Single(bought);
    }
}
