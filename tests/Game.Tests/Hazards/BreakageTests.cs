/*
 * Breaks the kitchen's fixtures and has them repaired, checking the physical result, the repair
 * panel and the money booked. Most tests run the same course: Start, a thrown pot or a direct
 * Destruct, TakePhone to enter repair mode, a click on the wreck, PutPhoneBack, and a wait until
 * the Repairable is done. The throwing, aiming and booking helpers come from the base class. Order
 * matters: the wreck is aimed at with the phone in hand, and its resting place is read only after
 * it has fallen.
 */
using System.Globalization;
using Brindlemoor.Content.Appliances;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class BreakageTests : HazardTest
{
    private const float IslandTop = 0.9f;
    private static readonly Vector3 SouthOfIsland = new(0, 0, 0.9f);

    /// <summary>
    /// Picks the lamp nearest to X = 0 anew on each call, so tests keep the result in a local
    /// before they knock it down.
    /// </summary>
    private static LightDestruction MiddlePendant =>
        Scene.FindAll<LightDestruction>().MinBy(lamp => MathF.Abs(lamp.Transform.Position.X))!;

    [Fact]
    public void A_pot_thrown_at_a_pendant_brings_it_down_and_a_firm_hired_by_phone_hangs_it_up_whole()
    {
        Start();
        var lamp = MiddlePendant;
        var hung = lamp.Transform.Position;
        var shade = hung + Vector3.Up * 0.08f;

        ThrowPotAt(shade, SouthOfIsland, () => lamp.broken);
        // It must have dropped by at least a metre but not below the island's top, so it came to
        // rest on the island and not on the floor.
        Assert.InRange(lamp.Transform.Position.Y, IslandTop, hung.Y - 1);
        Assert.All(lamp.lamps, light => Assert.False(light.Enabled));
        // Its bulb burst in sparks as it landed, and it lies knocked over, its flex torn and slack.
        Assert.True(lamp.particles?.SceneObject.ActiveSelf, "the pendant came down without a wreck effect");
        // The dot product is the cosine of the tilt: 0.99 is about 8 degrees and 0.5 is 60, so the
        // lamp leans but does not lie on its side.
        Assert.InRange(Vector3.Dot(lamp.Transform.Up, Vector3.Up), 0.5f, 0.99f);
        // Assert.All passes on an empty list, so the lists must first be shown to hold something.
        Assert.NotEmpty(lamp.whole);
        Assert.NotEmpty(lamp.wrecked);
        Assert.All(lamp.whole, part => Assert.False(part.ActiveSelf));
        Assert.All(lamp.wrecked, part => Assert.True(part.ActiveSelf));

        TakePhone();
        var panel = RepairMode.Me.panel!;
        AimAndClick(lamp.Transform.Position + Vector3.Up * 0.08f, SouthOfIsland);
        var repair = lamp.SceneObject.GetInChildren<Repairable>()!;
        Assert.True(repair.DuringRepair);
        // A booked repair is a negative amount, so the sign is turned to get the price that the
        // panel shows.
        var price = -RepairBooked;
        Assert.Equal($"{price}$", panel.cashInfo.Text);
        Assert.InRange(price, 1, Cash - 1);
        // While the pendant is under repair it hangs in its place, and a second click books nothing more.
        Assert.Equal(hung, lamp.Transform.Position);
        Cook.Click();
        Assert.Equal(-price, RepairBooked);
        PutPhoneBack();
        // Over it the marker counts down, in the hired firm's colours, and fills as the repair goes on.
        var marker = repair.guiRepairMarker!;
        Assert.True(marker.SceneObject.ActiveInHierarchy);
        Game.Run(2);
        Assert.Matches(@"^\d\d:\d\d$", marker.Timer.Text);
        Assert.Same(repair.SelectedCompany!.Logo, marker.CompanyLogo.Texture);
        // The ring shows the condition of the broken thing itself; the tolerance allows for a
        // display that lags slightly.
        Assert.Equal(repair.destructibleBase.PercentageCondition, marker.progressCircle.FillAmount, 0.05f);
        // It turns its face to the cook, wherever the cook stands.
        foreach (var spot in (Vector3[])[SouthOfIsland, new(-2.5f, 0, 2)])
        {
            Cook.WalkTo(spot);
            Game.Step(2);
            // The marker's forward axis points away from the cook, so its readable side faces
            // them. Height is dropped because only the turn about the vertical is compared, to
            // within about 8 degrees.
            var away = (marker.Transform.Position - Player.Me.Transform.Position) with { Y = 0 };
            Assert.True(Vector3.Dot(marker.Transform.Forward, Vector3.Normalize(away)) > 0.99f, $"from {spot}");
        }

        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 200);
        Assert.False(marker.SceneObject.ActiveInHierarchy);
        Assert.False(lamp.broken);
        // The blows taken are forgotten along with the damage; otherwise the mended lamp would
        // come down sooner the next time.
        Assert.Equal(0, lamp.HitCount);
        Assert.Equal(1, lamp.Condition);
        Assert.All(lamp.lamps, light => Assert.True(light.Enabled));
        Assert.All(lamp.whole, part => Assert.True(part.ActiveSelf));
        Assert.All(lamp.wrecked, part => Assert.False(part.ActiveSelf));
        Assert.Equal(0, RepairMode.Me.CountOfRepair.Sum());
        // Whole again, it takes blows anew.
        ThrowPotAt(shade, SouthOfIsland, () => lamp.HitCount > 0);
    }

    [Fact]
    public void The_third_hard_blow_brings_the_fan_down_and_it_can_then_be_carried_off()
    {
        Start();
        var fan = Scene.Find<FanDestruction>()!;
        var blades = fan.Get<FanController>()!;
        var hung = fan.Transform.Position;
        // The shelves beneath it are in the way of a straight throw, so it is thrown at from the side and high.
        var housing = fan.Transform.Position + new Vector3(0.05f, 0.52f, -0.05f);
        var below = new Vector3(-1.3f, 0, 4);

        var island = new Vector3(-0.9f, IslandTop + 0.01f, 1.75f);
        ThrowPotAt(housing, below, () => fan.HitCount == 1, handedBack: island);
        Assert.False(fan.broken);
        // The first call ends at one blow and this one at the break, so the remaining two blows
        // both fall here.
        ThrowPotAt(housing, below, () => fan.broken, handedBack: island);
        Assert.Equal(3, fan.HitCount);
        // A fallen fan loses the component that drives its blades, and must then drop like a loose
        // object.
        Assert.False(blades.Exists());
        Game.Run(3);
        Assert.True(fan.Transform.Position.Y < hung.Y - 0.15f, $"the fan stays at {fan.Transform.Position}");

        // It is taken from the open floor east of the fridge: from nearer, the fridge's door may hide where it fell.
        var loose = fan.Get<DummyMovable>()!;
        Cook.WalkTo(new(-2.6f, 0, 4));
        Cook.Click(loose.SceneObject);
        Game.WaitUntil(() => Held == loose, "the fan to come into the hand", seconds: 2);
    }

    [Fact]
    public void A_door_torn_off_while_it_swings_shut_falls_free_instead_of_stopping_in_the_air()
    {
        Start();
        var fridge = Scene.FindAll<HingeDestructable>().First(hinge => hinge.Name == "Fridge");
        var door = fridge.Hinges[0].door.Require<DoorDestruction>();
        door.Require<Door>().Do(true);
        Game.Run(2);

        door.Require<Door>().Do(false);
        // Three frames into closing, the door is still moving when it is torn off; two seconds
        // earlier it had been sent open.
        Game.Step(3);
        door.Destruct();
        Game.Run(3);

        var physics = door.Require<MovablePhysics>();
        // A frozen object keeps its body's settings in RigSave, so the flag is read from there,
        // and otherwise from the live body. A kinematic body would hang in the air.
        Assert.False(physics.FrozenMovable ? physics.RigSave.isKinematic : physics.moveRigidbody!.IsKinematic);
    }

    [Fact]
    public void A_pot_thrown_at_the_fridge_tears_a_door_off_and_the_fridge_s_repair_hangs_a_new_one()
    {
        Start();
        var fridge = Scene.FindAll<HingeDestructable>().First(hinge => hinge.Name == "Fridge");
        var door = fridge.Hinges[0].door.Require<DoorDestruction>();
        var name = door.Name;
        var front = door.Transform.Position + new Vector3(0.25f, 0, 0);
        var hinged = door.Transform.Position;

        ThrowPotAt(front, new(-1.8f, 0, front.Z), () => door.broken);
        // Tearing off removes the Door component but leaves the object and its DoorDestruction, so
        // the fridge counts one working door fewer.
        Assert.False(door.Get<Door>().Exists());
        Assert.Single(fridge.WorkingsDoors);
        Game.Run(2);
        Assert.True(Vector3.Distance(hinged, door.Transform.Position) > 0.1f, $"the door stays at {hinged}");
        Assert.True(door.Require<DummyMovable>().Enabled);

        TakePhone();
        var repair = fridge.SceneObject.GetInChildren<Repairable>()!;
        AimAndClick(repair.Transform.Position, new(-2.2f, 0, 3.3f));
        Assert.True(repair.DuringRepair);
        Assert.True(RepairBooked < 0);
        PutPhoneBack();
        // While the repair runs the fridge has no working door, not even the one that was never
        // torn off.
        Assert.Empty(fridge.WorkingsDoors);
        // The torn door no longer has a Door component, so this search by name finds only the new
        // one, hanging in the old place.
        var spare = Scene.FindAll<Door>().Single(each => each.Name == name);
        Assert.Equal(hinged, spare.Transform.Position);
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 200);
        Assert.Equal(2, fridge.Hinges.Count(hinge => hinge.door.Exists() && hinge.door.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void A_pan_carried_past_an_open_fridge_door_and_put_on_the_grill_leaves_the_door_on_its_hinges()
    {
        Start();
        var door = Scene.FindAll<DoorDestruction>().First(each => each.Name == "Left fridge door");
        var pan = Scene.FindAll<Container>().First(vessel => vessel.Name == "Grill pan");
        Cook.Use(door.Require<Door>());
        Game.Run(1);
        var hinged = door.Transform.Position;

        // Held like this, the pan's inside reaches across the open door.
        Cook.Pick(pan);
        Cook.WalkTo(new(-2.6f, 0, 2.2f));
        Cook.LookAt(door.Transform.Position);
        Game.Run(1);
        var grill = ApplianceIds.Slot(ApplianceIds.Grill);
        // The slot is found by the grill's id, so the pan goes where the appliance expects it and
        // not to a fixed point in the room.
        Cook.PutDown(Scene.FindAll<SpawnPoint>().First(slot => slot.id == grill).Transform.Position);
        Game.Run(3);

        Assert.False(door.broken);
        // The position is compared exactly: even a slight shift would mean that the pan had pushed
        // the door off its hinges.
        Assert.Equal(hinged, door.Transform.Position);
        // The pan must lie no lower than 0.8 m, which rules out that it slid off the grill onto
        // the floor.
        Assert.True(pan.Transform.Position.Y > IslandTop - 0.1f, $"the pan lies at {pan.Transform.Position}");
    }

    [Fact]
    public void A_blow_cracks_the_small_television_a_second_tears_it_down_and_a_repair_hangs_it_up_showing_again()
    {
        Start();
        var set = Scene.Find<TVDestruction>()!;
        var hung = set.Transform.Position;
        // Unlike the fridge's door, the television is mended as the same object, so the count
        // taken here must be unchanged at the end.
        var before = Scene.FindAll<TVDestruction>().Count;
        // From close by and at the case itself, the pot strikes the set before the wall, whatever its spin.
        var from = new Vector3(-2.8f, 0, hung.Z);
        var island = new Vector3(-0.9f, IslandTop + 0.01f, 1.75f);
        // Taken before any damage, as the list to compare with once the set hangs on the wall
        // again.
        var layers = LayersUnder(set.Transform);

        ThrowPotAt(hung + Vector3.Up * 0.1f, from, () => set.IsBruised, handedBack: island);
        // The first blow only shows the cracked overlay; the set goes on working until the next
        // one.
        Assert.False(set.broken);
        Assert.True(set.BruisedTexture!.ActiveSelf);
        ThrowPotAt(hung + Vector3.Up * 0.1f, from, () => set.broken, handedBack: island);
        Assert.False(set.uiObject!.ActiveSelf);
        Assert.Same(set.FullDestroyed, set.Model!.Material.MainTexture);
        Game.Run(2);
        Assert.True(set.Transform.Position.Y < hung.Y - 1, $"the television stays at {set.Transform.Position}");

        TakePhone();
        // The set is aimed at where it came to rest, with the cook 0.9 m to the side of it, since
        // the landing spot isn't known beforehand.
        var down = set.Transform.Position;
        AimAndClick(down, new(down.X + 0.9f, 0, down.Z));
        var repair = set.SceneObject.GetInChildren<Repairable>()!;
        Assert.True(repair.DuringRepair);
        Assert.True(RepairBooked < 0);
        // The set is back on the wall as soon as the repair is booked, long before it works again.
        Assert.Equal(hung, set.Transform.Position);
        PutPhoneBack();
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 300);

        Assert.False(set.broken);
        Assert.True(set.uiObject.ActiveSelf);
        Assert.False(set.BruisedTexture.ActiveSelf);
        Assert.Same(set.Normal, set.Model.Material.MainTexture);
        Assert.Equal(before, Scene.FindAll<TVDestruction>().Count);
        // Hung up again, each of its parts is back on its own layer: the blow zone is still unseen by rays.
        Assert.Equal(layers, LayersUnder(set.Transform));
    }

    /// <summary>
    /// Lists each object's name and layer depth first, parent before children, so two lists are
    /// equal only if the order of the parts matches too.
    /// </summary>
    private static List<(string, int)> LayersUnder(Transform root) =>
        [(root.SceneObject.Name, root.SceneObject.Layer), .. root.Children.SelectMany(LayersUnder)];

    [Fact]
    public void The_gas_canister_by_the_range_bursts_once_a_fire_beside_it_has_heated_it()
    {
        Start();
        var canister = Scene.Find<Explosive>()!;
        var heat = canister.Require<MovablePhysics>();
        var fire = Scene
            .FindAll<Fire>()
            .MinBy(each => Vector3.Distance(each.Transform.Position, canister.Transform.Position))!;
        // Five seconds without a fire show that the canister does not burst by itself.
        Game.Run(5);
        Assert.True(canister.Exists());

        fire.Ignite();
        // The fire warms the canister gradually: it must still be there when it passes 35 degrees,
        // and burst only after heating further.
        Game.RunUntil(() => heat.temperature > 35, seconds: 60);
        Assert.True(canister.Exists(), "it burst before it was hot");
        Game.WaitUntil(() => !canister.Exists(), "the canister to burst", seconds: 120);
    }

    [Fact]
    public void A_blow_that_a_pendant_withstands_shakes_it_and_leaves_it_where_it_hung()
    {
        Start();
        var lamp = MiddlePendant;
        var hung = lamp.Transform.Position;

        lamp.Shaking();
        float farthest = 0;
        // The condition never holds, so the run lasts the whole shake and 0.1 s more, while each
        // check updates the greatest distance.
        Game.RunUntil(
            () =>
            {
                farthest = MathF.Max(farthest, Vector3.Distance(hung, lamp.Transform.Position));
                return false;
            },
            seconds: lamp.ShakeTime + 0.1f
        );
        // The lamp must visibly move, by more than 5 mm, and then end within a tenth of a
        // millimetre of its place, so that repeated shakes cannot add up to a drift.
        Assert.True(farthest > 0.005f, $"it moved {farthest} m at most");
        Assert.True(Vector3.Distance(hung, lamp.Transform.Position) < 1e-4f, $"it hangs at {lamp.Transform.Position}");
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Touch)]
    public void A_click_before_the_firms_and_their_prices_are_in_sight_hires_nobody(DeviceKind device)
    {
        Start(device, exact: true);
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        TakePhone();
        Cook.WalkTo(SouthOfIsland);
        // The point mirrors the lamp through the cook's spot at floor level: a lamp at (x, z)
        // gives (-x, 1.8 - z). The cook thus first looks away, and the aim reaches the lamp only
        // with the next call.
        Cook.LookAt(2 * SouthOfIsland - lamp.Transform.Position with { Y = 0 });
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        var repair = lamp.SceneObject.GetInChildren<Repairable>()!;
        var panel = RepairMode.Me.panel!;

        // The aim is already on the lamp but the offers are still sliding in, so a click now must
        // neither start a repair nor book money.
        Assert.False(panel.QuotesInSight);
        Cook.Click();
        Game.Step(2);
        Assert.Equal((false, 0), (repair.DuringRepair, RepairBooked));

        Game.WaitUntil(() => panel.QuotesInSight, "the firms to slide in", seconds: 2);
        Game.Shot($"repair-quotes-{device}");
        Cook.Click();
        Game.Step(2);
        Assert.True(repair.DuringRepair);
        Assert.InRange(-RepairBooked, 1, Cash - 1);
    }

    [Fact]
    public void A_repair_that_cannot_be_paid_is_refused_with_a_message_and_costs_nothing()
    {
        // The offers are counted from the moment the aim arrives, which a person's pause to look would pass by.
        Start(exact: true);
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        // Five is less than the firms ask, so the refusal comes from the cash and not from the aim
        // or the distance.
        PlayerStats.Me.ForceSetCash(5);
        TakePhone();
        Cook.WalkTo(SouthOfIsland);
        // The aim comes to the lamp from across the room, not already on it from the walk.
        Cook.LookAt(2 * SouthOfIsland - lamp.Transform.Position with { Y = 0 });
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        // However long the aim lasts, the hint to borrow is offered once for it, not once a frame.
        HashSet<BaseBrimEvent> offers = [];
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            offers.UnionWith(
                EventsManager.Me.currentOngoingEvents.Where(static offer =>
                    offer
                        .actions.OfType<AchieveMilestoneAction>()
                        .Any(static action => action.F_Milestone == PlayerStats.Milestones.LoanInformed)
                )
            );
        }

        Cook.Click();
        Game.Step(2);

        var repair = lamp.SceneObject.GetInChildren<Repairable>()!;
        Assert.False(repair.DuringRepair);
        Assert.Equal(RepairMode.IconMode.CantAfford, RepairMode.Me.iconMode);
        // The message is compared through its localisation key, so rewording the text does not
        // break the test.
        Assert.Equal(Localization.Get("repair_no_cash"), RepairMode.Me.panel!.message!.Text);
        Assert.Equal(0, RepairBooked);
        Assert.Single(offers);
    }

    [Fact]
    public void The_repair_panel_names_each_firm_once_with_its_own_price_and_time_beside_the_cash_and_the_wheel_moves_the_choice()
    {
        Start();
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        TakePhone();
        Cook.WalkTo(SouthOfIsland);
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        var panel = RepairMode.Me.panel!;
        Game.WaitUntil(() => panel.InfoWindow.ActiveInHierarchy, "the repair panel", seconds: 2);
        var firms = RepairCompanyList.Me.AvibleCompany;
        // The quotes come in the same order as the firms, which lets the rows be compared by
        // position and the chosen price be read by index.
        var quotes = RepairMode.Me.Quotes(lamp.SceneObject.GetInChildren<Repairable>()!);

        Assert.Equal(firms.Count, panel.firmRows.Count(row => row.ActiveSelf));
        // The panel may have more rows than there are firms, so only the first ones are compared,
        // and the check above makes sure that no others are shown.
        Assert.Equal(firms.Select(firm => firm.Name), panel.firmNames.Take(firms.Count).Select(name => name.Text));
        Assert.Equal(
            quotes.Select(quote => $"{quote.Price}$ · {quote.Seconds}s"),
            panel.firmQuotes.Take(firms.Count).Select(quote => quote.Text)
        );
        // One firm is cheap and slow, the other dear and quick.
        var (cheap, dear) = (quotes.MinBy(quote => quote.Price), quotes.MaxBy(quote => quote.Price));
        Assert.True(cheap.Price < dear.Price && cheap.Seconds > dear.Seconds, string.Join(", ", quotes));
        Assert.Equal(PlayerStats.Me.Cash.ToString("F2", CultureInfo.InvariantCulture), panel.cashBalance!.Text);
        Assert.False(panel.fixedPriceNote!.ActiveSelf);

        // One notch moves the choice on by one and wraps at the end: with two firms, choice 1
        // gives (1 + 1) % 2 = 0.
        var next = (RepairCompanyList.Me.SelectedCompanyID + 1) % firms.Count;
        Game.Hands.TurnWheel(panel.firmRows[0].Transform, -1);
        Game.Run(1);

        Assert.Equal(next, RepairCompanyList.Me.SelectedCompanyID);
        // The expected list is true only at the new choice, so this also proves that the old tick
        // was taken away.
        Assert.Equal(
            Enumerable.Range(0, firms.Count).Select(row => row == next),
            panel.firmChosen.Take(firms.Count).Select(tick => tick.ActiveSelf)
        );
        Assert.Equal($"{quotes[next].Price}$", panel.cashInfo.Text);
    }

    [Fact]
    public void A_broken_pendant_seen_from_across_the_kitchen_brings_up_only_the_hint_to_come_closer()
    {
        Start();
        var lamp = MiddlePendant;
        lamp.Destruct();
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        TakePhone();
        // From 2.4 m further along X the lamp can be aimed at but is too far away to be repaired.
        Cook.WalkTo(SouthOfIsland + new Vector3(2.4f, 0, 0));
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        var panel = RepairMode.Me.panel!;
        Game.Run(1);

        Assert.True(GUIRepairMode.Active);
        Assert.True(panel.approachHint!.ActiveInHierarchy);
        Assert.False(panel.InfoWindow.ActiveInHierarchy);
        Assert.False(panel.busy.SceneObject.ActiveInHierarchy);
        // A click from this distance must not book a repair, even though repair mode is on and the
        // aim is right.
        Cook.Click();
        Game.Step(2);
        Assert.False(lamp.SceneObject.GetInChildren<Repairable>()!.DuringRepair);

        Cook.WalkTo(SouthOfIsland);
        Cook.LookAt(lamp.Transform.Position + Vector3.Up * 0.08f);
        Game.WaitUntil(() => panel.InfoWindow.ActiveInHierarchy, "the repair panel", seconds: 2);
        // The hint and the offers exclude each other: coming closer brings up the panel and takes
        // the hint away.
        Assert.False(panel.approachHint.ActiveInHierarchy);
    }

    [Fact]
    public void A_fuse_box_hit_by_a_pot_stops_the_running_microwave_and_blender_and_its_repair_lets_them_run_again()
    {
        Start();
        var box = Scene.FindAll<PowerDestructionBox>().First();
        var microwave = Scene.Find<MicrowaveStand>()!;
        var lights = Scene.Find<LightSwitch>()!;
        var blender = Scene.Find<MixerStand>()!;
        var blend = Scene
            .FindAll<PushButton>()
            .Single(button => button.currentTypeButton == PushButton.TypeOfPushButton.MixerOn);
        var under = new Vector3(0.95f, 0, 3.5f);
        // Both appliances have to be running before the pot flies, or the power cut would have
        // nothing to stop.
        for (var presses = 0; presses < 12; presses++)
            Cook.Use(microwave.timeSwitch);
        Cook.Use(blend);
        Game.WaitUntil(() => microwave.isOn && blender.IsRunning, "the microwave and the blender to run", seconds: 2);

        ThrowPotAt(box.Transform.Position, under, () => !PowerManager.Me.Power);

        // Damage is recorded for a group under the box's id, and the same id finds the intact
        // breakers in Whole.
        Assert.True(PowerDestruction.IsGroupDestroyed(box.myID));
        Assert.False(lights.TurnedOn);
        var smoke = box.Transform.Parent!.SceneObject.GetInChildren<ParticleEmitter>()!.SceneObject;
        var breakersOn = PowerDestruction.Me!.Whole[box.myID]!;
        Assert.True(smoke.ActiveInHierarchy);
        Assert.False(breakersOn.ActiveSelf);
        Assert.False(microwave.isOn);
        // Besides being off, the microwave must give no heat, or the food in it would go on
        // cooking without power.
        Assert.Equal(0, microwave.Heat);
        Assert.False(blender.IsRunning);
        // Their buttons are dead, and the player is told why.
        foreach (var button in (Clickable[])[microwave.timeSwitch, blend])
        {
            // The key is cleared before each press; otherwise the second button would pass on the
            // notice left by the first.
            HalvaneBadPlacementInfo.Me.loc.Key = "";
            Cook.Use(button);
            Assert.Equal(PlacementNotice.NoPowerKey, HalvaneBadPlacementInfo.Me.loc.Key);
        }
        // A second more shows that the presses were not merely delayed and that nothing starts
        // late.
        Game.Run(1);
        Assert.False(microwave.isOn || blender.IsRunning);

        TakePhone();
        AimAndClick(box.Transform.Position, under);
        var repair = box.Transform.Parent!.SceneObject.GetInChildren<Repairable>()!;
        Assert.True(repair.DuringRepair);
        Assert.True(RepairBooked < 0);
        // Its dial stands over the box, not half behind it.
        var dial = (RectTransform)repair.guiRepairMarker!.Transform;
        // The dial's lower edge in world height is its pivot plus the rectangle's lowest local Y,
        // scaled. It must not lie below the top of the repair's collider.
        var foot = dial.Position.Y + dial.Rect.Min.Y * dial.LossyScale.Y;
        Assert.True(foot >= repair.Get<Collider>()!.Bounds.Max.Y, $"the dial's foot is at {foot}");
        PutPhoneBack();
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 200);

        Assert.True(PowerManager.Me.Power);
        Assert.False(PowerDestruction.IsGroupDestroyed(box.myID));
        Assert.False(smoke.ActiveInHierarchy);
        Assert.True(breakersOn.ActiveSelf);
        // The lights come back with the power, but the microwave and the blender stay off until
        // their buttons are pressed again.
        Assert.True(lights.TurnedOn);
        Cook.Use(microwave.timeSwitch);
        Cook.Use(blend);
        Game.WaitUntil(
            () => microwave.isOn && blender.IsRunning,
            "the microwave and the blender to run again",
            seconds: 2
        );
    }

    [Fact]
    public void A_pan_thrown_at_a_fuse_box_from_the_worktop_below_it_cuts_the_power()
    {
        Start();
        var box = Scene.FindAll<PowerDestructionBox>().First();
        var pan = Scene.FindAll<Container>().First(container => container.Name == "Frying pan");
        var at = box.Transform.Position;

        Cook.Pick(pan);
        Cook.WalkTo(new(at.X, 0, 3.5f));
        // From the worktop's edge the pan in hand is a hand's breadth from the box when it flies.
        Cook.WalkTo(new(at.X, 0, at.Z - 0.85f));
        Cook.AimAt(at);
        // Checked just before the throw, so that a cut caused by merely carrying the pan up to the
        // box is not taken for a hit.
        Assert.True(PowerManager.Me.Power);
        Cook.Press("Throw", FullThrow);
        Game.Run(1);

        Assert.False(PowerManager.Me.Power);
        Assert.True(PowerDestruction.IsGroupDestroyed(box.myID));
    }
}
