/*
 * Checks how heat follows its controls: triggers, knobs, doors, locks, power cuts, oil and the
 * cooking timer. Most tests work a switch, let time pass and read Heat from the heater, since
 * several heaters fade or fill gradually. One builds an oven from loose objects to replace its
 * doors, and another carries fixture records through a save file into a newly started kitchen.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Equipment;

public sealed class HeaterTests : EquipmentTest
{
    [Fact]
    public void A_body_is_heated_until_the_last_of_its_triggers_has_left()
    {
        var heat = The<GrillHeater>().GetInChildren<HeatTrigger>()!;
        var part = Props.Place(Vegetables.Potato, new(0, 2, 2));
        // Two trigger colliders on one body stand for food that touches the heater in several
        // places. After both enter and one leaves, the count is 1 and the body is still heated;
        // only the second exit clears its heat trigger.
        var (one, other) = (
            part.SceneObject.AddSphere(0.01f, trigger: true),
            part.SceneObject.AddSphere(0.01f, trigger: true)
        );
        heat.OnTriggerEnter(one);
        heat.OnTriggerEnter(other);

        heat.OnTriggerExit(one);
        Assert.Equal((heat, 1), (part.PhysicsController.CurrentHeatTrigger, heat.CountOfProductInHeater));

        heat.OnTriggerExit(other);
        Assert.Null(part.PhysicsController.CurrentHeatTrigger);
    }

    [Fact]
    public void A_burner_follows_a_fading_knob_down_to_nothing()
    {
        var burner = Named<HeaterSpawnPoint>("Burner 2");
        (burner.sw!.smoothTurnOff, burner.sw.smoothCoolingTime) = (true, 2);
        burner.sw.Mode = 1;
        Assert.True(burner.flame!.EmissionEnabled);

        // Cooling takes 2 seconds, so after 1 second half the power is left, and after 2.1 seconds
        // heat and flame are both gone.
        burner.sw.SwitchOff();
        Game.Run(1);
        Assert.Equal(burner.power / 2, burner.Heat, 0.05f);
        Game.Run(1.1f);
        Assert.Equal((0, false), (burner.Heat, burner.flame.EmissionEnabled));
    }

    [Fact]
    public void The_cooking_timer_shows_only_while_the_burner_heats_and_starts_again_from_nothing()
    {
        var pan = Chef.Vessel(Utensil.FryingPan);
        Chef.Put(Meats.Steak, pan);
        var burner = Scene.FindAll<HeaterSpawnPoint>().First(each => each.spawn is null);
        Chef.Place(pan, burner);
        // Yields null when the timer is missing or hidden. The callers turn null into -1, which
        // lies outside their ranges, so a hidden timer fails there.
        float? Shown() =>
            pan.HalvaneTimer.IfExists() is HalvaneFloatingTimer { SceneObject.ActiveSelf: true } timer
                ? timer.timePassed
                : null;

        Chef.Turn(burner.sw!, 1);
        Game.Run(5);
        Assert.InRange(Shown() ?? -1, 4, 6);
        Chef.Turn(burner.sw!, 0);
        // The burner still gives heat while its knob fades, so the timer may only be expected to
        // vanish after the full cooling time.
        Game.Run(burner.sw!.smoothCoolingTime + 1);
        Assert.Null(Shown());

        Chef.Turn(burner.sw!, 1);
        Game.Run(3);
        // About 3 seconds prove a fresh start; a timer that had merely been hidden would go on
        // from 5.
        Assert.InRange(Shown() ?? -1, 2, 4);
        // Setting the pan down again also restarts the count: 2 seconds later it shows about 2,
        // not 5.
        Chef.Place(pan, burner);
        Chef.Turn(burner.sw!, 1);
        Game.Run(2);
        Assert.InRange(Shown() ?? -1, 1, 3);
    }

    [Fact]
    public void The_fryer_basket_goes_back_when_the_fryer_is_clicked_anywhere()
    {
        var basket = Chef.Vessel(Utensil.FryerBasket);
        var place = Scene.FindAll<SpawnPoint>().Single(slot => slot.id == ApplianceIds.Slot(ApplianceIds.Fryer));
        Assert.Null(place.spawn);

        Cook.Pick(basket);
        Cook.Approach(place.Transform.Position);
        // Clicks the first visible clickable under the slot's parent, not the slot itself, to show
        // that the body of the fryer is target enough.
        Cook.Click(place.Transform.Parent!.SceneObject.GetAllInChildren<EmptyClickable>().First(Puppet.CanSee));
        Game.Run(1);

        Assert.Same(basket, place.spawn);
        Assert.Null(Held);
    }

    [Fact]
    public void A_lock_or_a_power_cut_switches_a_knob_off_from_any_step_and_keeps_it_cold()
    {
        var plate = The<HotPlateHeater>();
        // A new kitchen's hot plate waits for its first repair; here it has had it.
        StandsStartState.Current!.InstantRepairAllOfStand();
        Work<Switch>("Hot plate knob");
        Work<Switch>("Hot plate knob");
        Assert.Equal(2, plate.Heat);

        // The knob goes from step 2 straight to 0. Working it while locked must not be remembered,
        // so it is still at 0 after unlocking.
        plate.sw.LockAndSwitchOff();
        Work<Switch>("Hot plate knob");
        plate.sw.Unlock();
        Assert.Equal((0, 0), (plate.sw.Mode, plate.Heat));

        Work<Switch>("Hot plate knob");
        Assert.Equal(1, plate.Heat);
        // The power cut locks as well as switches off, so the knob worked afterwards gives no
        // heat.
        PowerManager.Me.SwitchOffAndLock();
        Work<Switch>("Hot plate knob");
        Assert.Equal(0, plate.Heat);
    }

    [Fact]
    public void An_oven_follows_every_door_that_replaces_its_first()
    {
        _ = Game;
        var (first, knob) = (NewDoor(), new SceneObject("Knob").Add(new Switch { maxValue = 2 }));
        var oven = Staging.Build(() =>
        {
            var model = Named<Renderer>("Gas oven");
            return new SceneObject("Oven").Add(
                new GasOvenHeater
                {
                    swValue = knob,
                    swDoor = first.Require<Switch>(),
                    mainDoor = first,
                    ovenRenderer = model,
                }
            );
        });
        var (second, third) = (NewDoor(), NewDoor());
        // The oven has to move its subscription along with the door: the second call only works if
        // the oven attached itself to the second door when the first was replaced.
        first.onDoorDestroy!(second.SceneObject);
        second.onDoorDestroy!(third.SceneObject);
        Game.Step();
        knob.Mode = 1;
        Assert.Equal(2, oven.Heat);

        // Only the third door is touched, so the drop from 2 to 0 shows that the oven listens to
        // the latest one.
        third.Require<Switch>().Mode = 0;
        Assert.Equal(0, oven.Heat);

        static DoorDestruction NewDoor() =>
            new SceneObject("Door").Add(new Switch { startMode = 1 }).SceneObject.Add<DoorDestruction>();
    }

    [Fact]
    public void The_records_of_fixtures_survive_a_save_file_and_restore_them()
    {
        var (fryer, windows, pile) = (The<FrierHeater>(), The<WindowController>(), Scene.FindAll<Stack>()[0]);
        (fryer.IsFilled, fryer.OilWear, pile.countOfPutoff) = (true, 12, 2);
        windows.glasses[3].Hide();
        windows.SpawnProjector(windows.glasses[4].Transform.Position, 20, Quaternion.Identity);
        byte[] file = SaveArchive.Write(
            new CookingSave([fryer.SaveYourself(), windows.SaveYourself(), pile.SaveYourself()]),
            key: []
        );

        // A new kitchen holds none of the changes made above, so whatever is found afterwards came
        // from the records. The fixtures are looked up again because the old references belong to
        // the previous kitchen.
        Start();
        SaveArchive.Read(new MemoryStream(file)).toSave.ForEach(record => record.AfterLoad());

        (fryer, windows, pile) = (The<FrierHeater>(), The<WindowController>(), Scene.FindAll<Stack>()[0]);
        Assert.Equal((true, 12, true, 2), (fryer.IsFilled, fryer.OilWear, fryer.Oil.ActiveSelf, pile.countOfPutoff));
        Assert.Equal((true, 1), (windows.glasses[3].Broken, windows.Cracks.Count));
    }

    [Fact]
    public void The_fryer_needs_oil_for_its_full_heat_and_wears_it_only_on_live_food()
    {
        var fryer = The<FrierHeater>();
        Work<Switch>("Fryer knob");
        // Without oil the knob's step gives a heat of 0.2; the same step gives 2 once the fryer is
        // filled.
        Assert.Equal(0.2f, fryer.Heat, 0.001f);
        Work<FrierButton>("Fill");
        Game.Run(3);
        Assert.Equal(2, fryer.Heat);

        var part = Props.Place(Vegetables.Potato, fryer.Oil.Transform.Position);
        Game.Run(2);
        Assert.Equal((1, true), (fryer.ProductCountInFrier, fryer._oilSparks!.IsPlaying));

        part.SceneObject.Destroy();
        // Two steps let the fryer notice that the food is gone before the wear is read.
        Game.Step(2);
        float wear = fryer.OilWear;
        Game.Run(1);
        // One piece of food for about 2 seconds costs about 2 of wear. The exact equality below
        // then shows that an empty fryer adds nothing in a further second.
        Assert.InRange(wear, 1.9f, 2.2f);
        Assert.Equal((0, false, wear), (fryer.ProductCountInFrier, fryer._oilSparks.IsPlaying, fryer.OilWear));

        Work<FrierButton>("Drain");
        Game.Run(1.5f);
        Assert.Equal((false, false), (fryer.IsFilled, fryer.Oil.ActiveSelf));
    }
}
