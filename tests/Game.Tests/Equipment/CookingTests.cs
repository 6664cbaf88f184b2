/*
 * Cooks real food on the kitchen's appliances and checks when it heats, how fast, and what stops
 * it. Load brings the food to a heater and hands back the food with an action that switches the
 * heater on, so a test decides when cooking begins. Tests that interrupt the cooking mostly end in
 * AssertCoolsWithoutCooking, which needs food that is partly cooked by then. Picture only serves
 * runs that collect screenshots.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class CookingTests : EquipmentTest
{
    [Theory]
    [InlineData("pot", CookingMethod.Boil)]
    [InlineData("burner", CookingMethod.Fry)]
    [InlineData("hot plate", CookingMethod.Fry)]
    [InlineData("gas oven", CookingMethod.Bake)]
    [InlineData("electric oven", CookingMethod.Bake)]
    [InlineData("microwave", CookingMethod.Microwave)]
    [InlineData("fryer", CookingMethod.DeepFry)]
    [InlineData("grill", CookingMethod.Grill)]
    public void Every_heater_takes_food_from_raw_through_done_to_burnt(string heater, CookingMethod method)
    {
        var (part, switchOn) = Load(heater, Vegetables.Potato);
        // Loaded but not switched on, the food must stay at zero, so the heat measured later comes
        // from the heater.
        Game.Run(2);
        Assert.Equal(0, Doneness(part));
        Picture(part, $"{heater} 1 raw");

        switchOn();
        float seconds = Vegetables.Potato.SecondsTo(method);
        float start = Time.Now;
        // The wait gives up only at twice the expected time; the range check below holds the real
        // tolerance of 20 percent either way.
        Game.WaitUntil(() => Doneness(part) >= ThermalGoodness.Done, "it to be done", 2 * seconds);
        Assert.InRange(Time.Now - start, 0.8f * seconds, 1.2f * seconds);
        // The cast relies on CookingMethod and GoodnesType giving the same number to the same kind
        // of heat. Equality with the summarized heat shows that the cooking was booked under this
        // method.
        Assert.Equal(Doneness(part), part.stats.thermalGoodness.GetAverageValue((GoodnesType)method), 0.01f);
        Picture(part, $"{heater} 2 done");

        // The microwave runs on a timer that ends by itself, so it is set again for the longer
        // stretch to burnt.
        if (method == CookingMethod.Microwave)
            switchOn();
        Game.WaitUntil(() => Doneness(part) >= ThermalGoodness.Burnt, "it to burn", 4 * seconds);
        Picture(part, $"{heater} 3 burnt");
    }

    [Fact]
    public void A_pan_that_was_filled_on_a_burner_stops_cooking_and_cools_once_it_is_taken_off()
    {
        var pan = Chef.Vessel(Utensil.FryingPan);
        Chef.Place(pan, Named<HeaterSpawnPoint>("Burner 1"));
        Work<Switch>("Burner knob 1");
        // The potato goes in after the pan is on the lit burner, the reverse of the order in Load,
        // so the pan must pass heat on to food added later.
        var part = Chef.Put(Vegetables.Potato, pan);
        Game.Run(15);

        Chef.Pick(pan);
        Chef.PutAside();

        AssertCoolsWithoutCooking(part);
    }

    [Fact]
    public void Food_that_is_lifted_out_of_boiling_water_stops_cooking()
    {
        var (part, switchOn) = Load("pot", Vegetables.Potato);
        switchOn();
        Game.Run(20);

        Chef.Pick(part);
        Cook.PutDown(KitchenPlan.LineCounters[3].Top);

        AssertCoolsWithoutCooking(part);
    }

    [Theory]
    [InlineData("gas oven", "Gas oven door")]
    [InlineData("electric oven", "Electric oven door")]
    [InlineData("microwave", "Microwave door")]
    [InlineData("burner", "Burner knob 1")]
    [InlineData("fryer", "Fryer knob")]
    [InlineData("grill", "Grill knob")]
    public void Opening_the_door_or_turning_the_knob_back_stops_the_cooking(string heater, string control)
    {
        var (part, switchOn) = Load(heater, Vegetables.Potato);
        switchOn();
        Game.Run(15);

        // Load leaves a door shut, so this one click opens it. For the knobs it is the second
        // click, after the one in switchOn, and turns them back.
        Work<Switch>(control);

        AssertCoolsWithoutCooking(part);
    }

    [Fact]
    public void A_bare_steak_grills_on_the_side_that_lies_on_the_bars()
    {
        var (steak, switchOn) = Load("grill", Meats.Steak);
        switchOn();
        Game.Run(10);

        // False sorts before true, so this asks for exactly one grilled side out of two without
        // caring which one lies on the bars.
        Assert.Equal(
            [false, true],
            steak
                .stats.thermalGoodness.areas.Select(side => side.GetPointValue(GoodnesType.ThermalGrilled) > 10)
                .Order()
        );
    }

    [Fact]
    public void The_blender_stops_when_its_jug_is_lifted_off()
    {
        var (jug, mixer) = (Chef.Vessel(Utensil.BlenderJug), The<MixerStand>());
        Chef.Put(Vegetables.Tomato, jug);
        Chef.Place(jug, mixer.MainSpawnPoint);
        Work<PushButton>("MixerOn");
        Game.Shot("blender");
        // The jug's parts run out when the tomato has become fluid, which the quantity check at
        // the end confirms.
        Game.WaitUntil(() => jug.parts.Count == 0, "the tomato to be blended", seconds: 30);

        Chef.Pick(jug);

        Assert.False(mixer.IsRunning);
        Assert.True(jug.FluidsQuantity > 50);
    }

    [Fact]
    public void The_microwave_stops_when_its_time_is_up()
    {
        // The returned switch-on action is left unused because it clicks the timer 25 times. A
        // single click gives a time that is still running after the first 3 seconds and is over 7
        // seconds later.
        var (part, _) = Load("microwave", Vegetables.Potato);
        var microwave = The<MicrowaveStand>();
        Work<Switch>("Microwave time");
        Game.Run(3);
        Assert.True(microwave.isOn);
        Game.Shot("microwave running");

        Game.Run(7);

        Assert.Equal((false, "00:00"), (microwave.isOn, microwave.timeText.Text));
        AssertCoolsWithoutCooking(part);
    }

    [Fact]
    public void The_blowtorch_browns_what_it_points_at_until_it_is_put_out()
    {
        var torch = (Blowtorch)Chef.FetchTool(HandTools.Blowtorch);
        // Across the kitchen from the cooking line, where no patch of worktop can catch fire from the torch.
        var spot = KitchenPlan.NorthEastCounter.Top;
        Cook.Approach(spot);
        Cook.LookAt(spot);
        Cook.Press(JoyfulInput.AltClick);
        Game.Run(0.5f);
        var nozzle = torch._fire.Transform;
        // Follows the nozzle's up direction, which must point downwards, to a height of 0.04 above
        // the worktop. With the nozzle 0.54 above it and Up.Y at -0.5, the distance is 0.5 / 0.5 =
        // 1, which lowers the potato by 0.5 to 0.04.
        var part = Props.Place(
            Vegetables.Potato,
            nozzle.Position + nozzle.Up * ((nozzle.Position.Y - spot.Y - 0.04f) / -nozzle.Up.Y)
        );
        Game.Run(5);
        Game.Shot("blowtorch");

        Cook.Press(JoyfulInput.AltClick);

        Assert.False(torch.IsActive);
        AssertCoolsWithoutCooking(part);
    }

    /// <summary>
    /// The lower bound of 5 proves that cooking had begun, and the upper one that it was cut short.
    /// Doneness must then stay exactly equal for 10 seconds while the temperature falls.
    /// </summary>
    private void AssertCoolsWithoutCooking(ProductPart part)
    {
        Game.Run(0.5f);
        var (doneness, temperature) = (Doneness(part), part.Temperature);
        Assert.InRange(doneness, 5, ThermalGoodness.Done);
        Game.Run(10);
        Assert.Equal(doneness, Doneness(part));
        Assert.True(part.Temperature < temperature, $"{part.Temperature} is not below {temperature}.");
    }

    private void Picture(ProductPart part, string name)
    {
        if (Game.ShotFolder is null)
            return;
        // Food this low sits in an oven below the worktop, so the cook steps back to see it.
        if (part.Transform.Position.Y < KitchenPlan.WorktopHeight / 2)
            Cook.WalkTo(KitchenPlan.GasRange.InFront(1.2f));
        Cook.LookAt(part.Transform.Position);
        Game.Shot(name);
    }

    /// <summary>Brings food to a heater as a player would, and leaves only the switching on to do.</summary>
    private (ProductPart Part, Action SwitchOn) Load(string heater, Food food)
    {
        // The grill takes bare food straight on its bars, with no vessel, slot or door, so it
        // skips the steps below.
        if (heater == "grill")
        {
            var bare = (ProductPart)Chef.Fetch(food);
            Cook.PutDown(Named<TableSpawnPoint>("Grill bars").Transform.Position);
            return (bare, () => Work<Switch>("Grill knob"));
        }

        // A null door means there is none to work, and clicks is how often the knob must be used:
        // 2 for the hot plate, 25 for the microwave. An unknown heater name falls through to the
        // fryer.
        var (utensil, slotId, door, knob, clicks) = heater switch
        {
            "pot" => (Utensil.Saucepan, ApplianceIds.Range, null, "Burner knob 1", 1),
            "burner" => (Utensil.FryingPan, ApplianceIds.Range, null, "Burner knob 1", 1),
            "hot plate" => (Utensil.FryingPan, ApplianceIds.HotPlate, null, "Hot plate knob", 2),
            "gas oven" => (Utensil.BakingTray, ApplianceIds.GasOven, "Gas oven door", "Gas oven knob", 1),
            "electric oven" => (Utensil.BakingTray, ApplianceIds.ElectricOven, "Electric oven door", "Oven power", 1),
            "microwave" => (Utensil.GlassBowl, ApplianceIds.Microwave, "Microwave door", "Microwave time", 25),
            _ => (Utensil.FryerBasket, ApplianceIds.Fryer, (string?)null, "Fryer knob", 1),
        };
        var vessel = Chef.Vessel(utensil);
        // A new kitchen's hot plate waits for its first repair; here it has had it.
        if (heater == "hot plate")
            StandsStartState.Current!.InstantRepairAllOfStand();
        if (heater == "pot")
            Chef.Fill(vessel, 900);
        if (heater == "fryer")
            Work<FrierButton>("Fill");
        var part = Chef.Put(food, vessel);

        // The first call opens the door and the second shuts it behind the vessel; without a door
        // both do nothing.
        WorkDoor();
        Chef.Place(vessel, (SpawnPoint)ToolsManager.Me.GetNonZeroTool(ApplianceIds.Slot(slotId))!);
        Game.Shot($"{heater} 0 loaded");
        WorkDoor();
        return (part, SwitchOn);

        void WorkDoor()
        {
            if (door is not null)
                Work<Door>(door);
        }

        void SwitchOn()
        {
            // Cook.Use is called directly, leaving out the 0.7 second run that Work adds after
            // each click.
            for (int click = 0; click < clicks; click++)
                Cook.Use(Named<Switch>(knob));
        }
    }
}
