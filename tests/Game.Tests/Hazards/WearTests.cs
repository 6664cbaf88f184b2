/*
 * Exercises wear and repair in a running kitchen: condition states, burners that wear a range, the
 * orders, prices and times of repairs, and what the phone shows and does in the hand. Falling
 * pendants and the power supply are covered too. Each test calls Start, directly or through
 * PhoneInHandInTheOpen, before it fetches anything from the scene or a manager's static Me. It
 * then either sets values such as CurrentHP and reads the effects, or acts as the player through
 * Cook, Game.Hands and the phone helpers. Repairs and movements take game time, so their results
 * are read after Game.Run, Step or WaitUntil.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class WearTests : HazardTest
{
    /// <summary>
    /// The range is told from other stands only by having exactly five actions, and the first match
    /// wins. Another stand with five actions could be picked instead. The scene is searched again
    /// on each access.
    /// </summary>
    private static ActionDestructable RangeWear =>
        Scene.FindAll<ActionDestructable>().First(wear => wear.Actions.Count == 4 + 1);

    /// <summary>The wear that each of a renderer's materials shows, for those that can show it.</summary>
    private static float[] Worn(Renderer renderer)
    {
        var masks = renderer
            .SharedMaterials.Where(material => material.HasProperty(DestructibleBase.MaskParameter))
            .Select(material => material.GetFloat(DestructibleBase.MaskParameter))
            .ToArray();
        // Fails when no material can show wear, because the callers' Assert.All would accept an
        // empty array.
        Assert.NotEmpty(masks);
        return masks;
    }

    private static Repairable RepairOf(Component part) => part.SceneObject.GetInChildren<Repairable>()!;

    /// <summary>
    /// The rows probe the bounds: 8500 is still perfect and 8499 is good, so a shared bound belongs
    /// to the better state. A value of -50 must read as destroyed, with CurrentHP back within 0 and
    /// MaxHP at the end.
    /// </summary>
    [Theory]
    [InlineData(10000, ConditionState.perfect)]
    [InlineData(8500, ConditionState.perfect)]
    [InlineData(8499, ConditionState.good)]
    [InlineData(6000, ConditionState.good)]
    [InlineData(4000, ConditionState.acceptable)]
    [InlineData(1500, ConditionState.unacceptable)]
    [InlineData(0, ConditionState.destroyed)]
    [InlineData(-50, ConditionState.destroyed)]
    public void A_condition_on_a_shared_bound_takes_the_higher_state_and_is_announced_once(
        float hp,
        ConditionState expected
    )
    {
        Start();
        var wear = RangeWear.destructibleBase!;
        wear.CurrentHP = hp;
        List<(ConditionState, ConditionState)> told = [];
        // Attached after CurrentHP is set, so anything announced by the assignment itself is not
        // counted.
        wear.onStateChange += (now, before) => told.Add((now, before));

        Assert.Equal(expected, wear.ActualState);
        // Read twice on purpose: the second read must not announce the same change again. No
        // announcement at all also passes, for a row that changes nothing.
        Assert.Equal(expected, wear.ActualState);
        Assert.True(told.Count <= 1, string.Join(", ", told));
        Assert.InRange(wear.CurrentHP, 0, wear.MaxHP);
    }

    [Fact]
    public void A_burner_on_before_the_first_frame_wears_the_range_and_switching_it_off_never_heals_it()
    {
        Start();
        var knob = Scene.FindAll<HeaterSpawnPoint>()[0].sw!;
        // The knob is turned before the wear below exists, so the wear has no switching to hear of
        // and must find the running burner by itself.
        knob.Mode = 1;
        var wear = Staging.Build(() =>
        {
            var range = new SceneObject("Worn range");
            range.Add(new DestructibleBase());
            return range.Add(new ActionDestructable { DamagePerSecond = 10, Actions = [knob] });
        });
        Game.Step();
        Assert.Equal(1, wear.CountOfActive);
        knob.Mode = 0;
        Assert.Equal(0, wear.CountOfActive);
        // Taken once the knob is off, so the next five seconds must neither wear the range further
        // nor heal it. After that the knob goes on again, to show that wearing resumes.
        var hp = wear.destructibleBase!.CurrentHP;

        Game.Run(5);
        Assert.Equal(hp, wear.destructibleBase.CurrentHP);
        knob.Mode = 1;
        Game.Run(5);
        Assert.True(wear.destructibleBase.CurrentHP < hp);
    }

    [Fact]
    public void A_badly_worn_range_tastes_food_of_burning_and_smokes_once_broken_until_each_repair()
    {
        Start();
        var wear = RangeWear;
        var record = wear.destructibleBase!;
        Assert.NotEmpty(wear.HeatTriggers);
        Assert.NotEmpty(record.DestroyParticles);
        Assert.All(wear.HeatTriggers, heat => Assert.False(heat.damaged));

        // At 3000 the range taints food without smoking; at 0 it does both. The third round
        // repeats the first after a breakdown, so anything a repair left behind would show.
        foreach (var (worn, smokes) in new[] { (3000f, false), (0f, true), (3000f, false) })
        {
            record.CurrentHP = worn;
            // No frame runs in this loop, so UpdateState is called to bring the heat triggers and
            // the smoke in line with the new CurrentHP.
            record.UpdateState();
            Assert.All(wear.HeatTriggers, heat => Assert.True(heat.damaged));
            Assert.All(record.DestroyParticles, smoke => Assert.Equal(smokes, smoke.IsPlaying));
            RepairOf(wear).InstantRepair();
            Assert.All(wear.HeatTriggers, heat => Assert.False(heat.damaged));
            Assert.All(record.DestroyParticles, smoke => Assert.False(smoke.IsPlaying));
        }
    }

    [Fact]
    public void A_second_order_for_an_object_under_repair_is_refused_before_anything_is_counted_or_booked()
    {
        Start();
        var repair = RepairOf(RangeWear);
        repair.destructibleBase.CurrentHP = 5000;
        var mode = RepairMode.Me;
        Assert.True(mode.StartRepair(repair, withoutChangeCash: false));
        // Taken after the accepted order, so these figures already contain it. The refused order
        // must leave all three exactly as they are.
        var (booked, counted, hired) = (
            RepairBooked,
            mode.CountOfRepair.Sum(),
            repair.SelectedCompany!.ActiveRepairCount
        );

        Assert.False(mode.StartRepair(repair, withoutChangeCash: false));

        Assert.Equal(booked, RepairBooked);
        Assert.Equal(counted, mode.CountOfRepair.Sum());
        Assert.Equal(hired, repair.SelectedCompany.ActiveRepairCount);
        repair.InstantRepair();
        repair.StopRepair();
        // Exactly zero: the accepted order is taken off once, and the refused one was never added.
        Assert.Equal(0, mode.CountOfRepair.Sum());
    }

    [Fact]
    public void A_stand_never_repaired_is_charged_its_first_repair_price_once_and_then_the_ordinary_one()
    {
        Start();
        var repair = RepairOf(RangeWear);
        var stands = StandsStartStateManager.Me;
        // This cell ties the range's repairable to a first price of 120. With NeverRepaired set,
        // GetPrice must give that price at 9000 HP; after the repair, the same 9000 HP must be
        // priced by GetRepairCashValue instead.
        stands.Stands.Add(
            new SSSDataCell
            {
                Name = "range",
                repairable = repair,
                actionDestructable = RangeWear,
                FirstRepairCost = 120,
            }
        );
        repair.NeverRepaired = true;
        repair.destructibleBase.CurrentHP = 9000;
        var mode = RepairMode.Me;

        Assert.Equal(120, mode.GetPrice(repair));
        // The first repair has one price whichever firm does it; each firm still takes its own time.
        var quotes = mode.Quotes(repair);
        Assert.All(quotes, quote => Assert.Equal(120, quote.Price));
        // There must be as many different times as quotes, so two firms that need equally long
        // would fail here.
        Assert.Equal(quotes.Count, quotes.Select(quote => quote.Seconds).Distinct().Count());
        mode.StartRepair(repair, withoutChangeCash: false);
        // Costs are booked as negative amounts, so a price of 120 appears as -120.
        Assert.Equal(-120, RepairBooked);
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 60);

        Assert.False(repair.NeverRepaired);
        repair.destructibleBase.CurrentHP = 9000;
        Assert.Equal(mode.GetRepairCashValue(repair), mode.GetPrice(repair));
    }

    [Fact]
    public void The_repair_perk_speeds_the_repair_itself_as_much_as_its_estimate()
    {
        Start();
        var repair = RepairOf(RangeWear);
        repair.destructibleBase.CurrentHP = 0;
        PerksSystem.GetPerk<RepairPerk>()!.UpgradeLevel = 3;
        // Asked after the perk is raised, so the estimate includes it. The measured repair must
        // come within a tenth of it: an estimate of 20 seconds allows 18 to 22. The wait gives up
        // at twice the estimate.
        var estimate = RepairMode.Me.GetRepairTime(RepairCompanyList.Me.SelectedToHire, repair);
        RepairMode.Me.StartRepair(repair);
        var started = Time.Now;
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 2 * estimate);
        Assert.InRange(Time.Now - started, estimate * 0.9f, estimate * 1.1f);
    }

    [Fact]
    public void With_the_phone_in_hand_a_tap_on_a_firm_chooses_it()
    {
        Start(DeviceKind.Touch);
        TakePhone();
        var panel = GUIKitchen.Me.GetInChildren<GUIRepairMode>(includeInactive: true)!;
        // As aiming the phone at something worn opens it.
        panel.OpenWindow();
        Game.Run(1.5f);
        var firms = RepairCompanyList.Me;
        var first = firms.SelectedToHire;
        // A function and not a stored text, because the hint is read again after the taps and must
        // have changed by then.
        string Hint() =>
            panel.GetAllInChildren<LocalizedLabel>().Single(label => label.Key == "repair_scroll").Label.Text;
        Assert.Equal("Tap a firm to choose it", Hint());

        // The test relies on the first card being the firm selected at the start and on there
        // being at least two firms: the last card must select another, and the first must bring
        // the original back.
        Game.Hands.Click(panel.ShowedCompany[^1]);
        Game.Run(1);
        Assert.NotSame(first, firms.SelectedToHire);

        Game.Hands.Click(panel.ShowedCompany[0]);
        Game.Run(1);
        Assert.Same(first, firms.SelectedToHire);
        // The taps here came from a mouse, whose wheel the card then names.
        Assert.Equal("Turn the mouse wheel to choose the firm", Hint());
    }

    [Fact]
    public void With_the_phone_in_hand_the_hint_says_to_look_at_what_needs_repairing_and_by_its_cradle_to_put_it_back()
    {
        Start();
        TakePhone();
        Cook.LookAt(HotPlateTop());
        Game.Run(0.5f);
        Assert.Equal("tut_repairAim", GUIKitchen.Me.tutorial.primaryLabel.textID);
        Assert.Equal("Repair what you look at", GUIKitchen.Me.tutorial.primaryLabel.labelText!.Label.Text);

        Cook.PointAt(Scene.Find<PhoneBase>()!);
        Game.Run(0.5f);
        Assert.Equal("tut_put", GUIKitchen.Me.tutorial.primaryLabel.textID);
    }

    /// <summary>The repair aims where the view looks, and the wrench that says what a click would do is drawn there.</summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void With_the_phone_in_hand_the_wrench_is_drawn_where_the_repair_aims_wherever_the_pointer_is(
        DeviceKind device
    )
    {
        Start(device);
        TakePhone();
        var top = HotPlateTop();
        // Stands on the floor in line with the plate: the same X, with Y set to 0 and Z to 0.2.
        Cook.WalkTo(top with { Y = 0, Z = 0.2f });
        Cook.LookAt(top);
        // The pointer is moved well away from the centre, so a wrench that followed it would miss
        // the 64 pixel limit below. On a screen of 1000 by 800 it goes to (800, 600), about 360
        // pixels from the centre at (500, 400). On touch it is left alone.
        if (device != DeviceKind.Touch)
            Cook.MovePointer(Screen.Size * new Vector2(0.8f, 0.75f));
        Game.Run(0.5f);

        var cursors = GUIKitchen.Me.customCursors;
        // Either cursor is accepted, so the result does not hang on how much cash the player has.
        Assert.Contains(cursors.CurrentCursor, new[] { CustomCursor.CanFix, CustomCursor.CantAffordFix });
        var wrench = cursors
            .GetAllInChildren<CustomCursorDisplay>(includeInactive: true)
            .Single(display => display.cursorType == cursors.CurrentCursor);
        var drawn = wrench.SceneObject.RectTransform.PixelRect.Center;
        Assert.True(Vector2.Distance(drawn, Screen.Size / 2) < 64, $"The wrench is drawn at {drawn}.");
        Assert.Equal(1, Scene.Find<PointerFollower>()!.kitchenCursors!.Alpha);
    }

    /// <summary>
    /// Raises the stand's position by the worktop height, to aim at its top and not at its origin.
    /// Single throws unless exactly one stand bears the hot plate's name.
    /// </summary>
    private static Vector3 HotPlateTop() =>
        StandsStartStateManager
            .Me.Stands.Single(cell => cell.Name == KitchenPlan.HotPlate.Name)
            .actionDestructable.Transform.Position
        + Vector3.Up * KitchenPlan.WorktopHeight;

    /// <summary>The restaurant opened from the menu has a HUD of its own: the firms show and hire on its panel.</summary>
    [Fact]
    public void In_a_restaurant_opened_from_the_menu_the_phone_shows_the_firms_and_hires_one_for_the_hot_plate()
    {
        Start();
        OpenRestaurantFromTheMenu();
        // Looked up only after the restaurant has opened, so that the repairable belongs to the
        // kitchen now in play.
        var repair = StandsStartStateManager
            .Me.Stands.Single(cell => cell.Name == KitchenPlan.HotPlate.Name)
            .repairable;
        TakePhone();

        var top = HotPlateTop();
        AimAndClick(top, top with { Y = 0, Z = 0.2f });

        Assert.True(repair.DuringRepair);
        Assert.Equal(-StandsStartStateManager.Me.GetCost(repair), RepairBooked);
    }

    [Fact]
    public void Escape_with_the_phone_in_hand_opens_the_menu()
    {
        Start();
        TakePhone();

        Game.Hands.Press(Key.Escape);
        Game.Step(2);

        Assert.True(MenuModes.MainMenuIsShown);
    }

    [Fact]
    public void A_phone_still_in_hand_at_the_end_of_the_day_is_let_go_and_docked_and_the_repair_mode_ends()
    {
        Start();
        TakePhone();

        Scene.Find<PhoneBase>()!.MovePhoneToBaseInstantly();

        Assert.Null(Held);
        Assert.False(RepairMode.Me.IsActive);
        Assert.Equal(Scene.Find<PhoneBase>(), Phone.OwnerSpawnPoint);
        // Taking the phone up again shows that docking left it usable, and that the repair mode
        // follows it both out of the hand and back into it.
        Cook.Pick(Phone);
        Assert.True(RepairMode.Me.IsActive);
    }

    [Fact]
    public void A_phone_left_lying_comes_home_when_the_cradle_is_clicked_and_stays_in_it()
    {
        Start();
        var dock = Scene.Find<PhoneBase>()!;
        // Noted before the phone is first taken, because it must be on this same layer again once
        // it is docked.
        var layer = Phone.SceneObject.Layer;
        TakePhone();
        Cook.WalkTo(new(0, 0, 0.8f));
        Cook.Press("Throw", 0.3f);
        Game.WaitUntil(() => Held is null && !Phone.IsMoving, "the phone to leave the hand", seconds: 3);
        Game.Run(2);
        // Guards the test itself: had the throw ended near the cradle, finding the phone there
        // later would prove little.
        Assert.True(Vector3.Distance(Phone.Transform.Position, dock.WhereTo.Position) > 0.5f);

        Cook.Use(dock);
        Game.WaitUntil(() => Phone.OwnerSpawnPoint == dock && !Phone.IsMoving, "the phone to come home", seconds: 5);
        // Two more seconds after the arrival show that the phone stays in the cradle and does not
        // slip out again.
        Game.Run(2);

        Assert.InRange(Vector3.Distance(Phone.Transform.Position, dock.WhereTo.Position), 0, 0.05f);
        Assert.All(
            Phone.GetAllInChildren<Collider>(),
            collider => Assert.NotEqual(Layers.Named("InMove"), collider.SceneObject.Layer)
        );
        Assert.Equal(layer, Phone.SceneObject.Layer);
    }

    [Fact]
    public void A_pendant_that_is_falling_or_down_ignores_a_blast()
    {
        Start();
        var lamp = Scene.FindAll<LightDestruction>()[0];
        lamp.Destruct();
        // Lets the pendant fall for ten steps, so that the second blast meets it on the way down.
        Game.Step(10);
        var falling = lamp.Transform.Position;
        lamp.Destruct();
        Game.Step();
        // Only the height is compared, since the pendant is still moving: it may be lower than
        // before the blast, but not thrown up.
        Assert.True(lamp.Transform.Position.Y <= falling.Y);
        Game.WaitUntil(() => lamp.broken, "the pendant to come down", seconds: 5);
        // Once down, the pendant must keep its whole pose, so position and rotation are compared
        // exactly.
        var down = (lamp.Transform.Position, lamp.Transform.Rotation);

        lamp.Destruct();
        Game.Run(1);

        Assert.Equal(down, (lamp.Transform.Position, lamp.Transform.Rotation));
        Assert.True(lamp.broken);
    }

    [Fact]
    public void The_power_comes_back_when_a_new_game_sets_the_kitchen_up_again()
    {
        Start();
        var box = Scene.FindAll<PowerDestructionBox>()[0];
        // The outage is made in two places: the box's group is set off and the supply is switched
        // off and locked. A new game must undo both and bring the condition back to 1.
        PowerDestruction.Me!.Set(false, box.myID);
        PowerManager.Me.SwitchOffAndLock();

        GameManager.Me.NewGame(1);
        Game.WaitUntil(() => GameManager.DuringGame, "the new game");
        Game.Run(1);

        Assert.True(PowerManager.Me.Power);
        Assert.False(PowerDestruction.IsGroupDestroyed(box.myID));
        Assert.Equal(1, PowerDestruction.Me.Condition);
    }

    [Fact]
    public void A_new_kitchen_s_hot_plate_stays_off_until_its_first_repair_at_its_own_price_through_the_phone()
    {
        Start();
        var stand = StandsStartStateManager.Me.Stands.Single(cell => cell.Name == KitchenPlan.HotPlate.Name);
        var plate = stand.actionDestructable;
        var knob = plate.Actions.OfType<Switch>().Single();
        var repair = stand.repairable;
        Assert.True(repair.NeverRepaired);
        var body = Assert.Single(repair.destructibleBase.MeshRenderersWithVisualDestruction);
        // The unrepaired plate must look worn at 0.7. The same masks are read again after the
        // repair and must then be 0.
        Assert.All(Worn(body), mask => Assert.Equal(0.7f, mask, tolerance: 1e-3f));

        // Using the knob must leave it at 0 until the first repair is done; the same use at the
        // end of the test must turn it on.
        Cook.Use(knob);
        Assert.Equal(0, knob.mode);

        TakePhone();
        var top = plate.Transform.Position + Vector3.Up * KitchenPlan.WorktopHeight;
        AimAndClick(top, top with { Y = 0, Z = 0.2f });
        Assert.True(repair.DuringRepair);
        Assert.Equal(-120, RepairBooked);
        // Put back before the wait, so that the phone is out of the hand when the knob is used
        // again.
        PutPhoneBack();
        Game.WaitUntil(() => !repair.DuringRepair, "the repair to end", seconds: 300);

        Assert.False(repair.NeverRepaired);
        Assert.All(Worn(body), mask => Assert.Equal(0, mask));
        Cook.Use(knob);
        Assert.NotEqual(0, knob.mode);
    }

    [Fact]
    public void A_worn_stand_and_its_doors_show_the_wear_on_materials_of_their_own_and_the_others_stay_as_new()
    {
        Start();
        DestructibleBase Record(Place place) =>
            Scene.FindAll<DestructibleBase>().Single(record => record.SceneObject.Name == place.Name);
        var (range, fryer, grill) = (
            Record(KitchenPlan.GasRange),
            Record(KitchenPlan.Fryer),
            Record(KitchenPlan.Grill)
        );
        var (fryerBody, grillBody) = (
            fryer.MeshRenderersWithVisualDestruction[0],
            grill.MeshRenderersWithVisualDestruction[0]
        );
        // Copied before any wear is set, to compare with later. The fryer and the grill must share
        // a material at this point, or the check that wear separates them would prove nothing.
        Material[] grillLooks = [.. grillBody.SharedMaterials];
        Assert.NotEmpty(fryerBody.SharedMaterials.Intersect(grillLooks));
        var door = Assert.Single(range.DoorMeshRenderersWithVisualDestruction);

        // The wear shown is the share of MaxHP that is lost: a quarter left gives 1 - 0.25 = 0.75
        // on the fryer, and half left gives 0.5 on the range's door.
        fryer.CurrentHP = fryer.MaxHP / 4;
        range.CurrentHP = range.MaxHP / 2;

        Assert.All(Worn(fryerBody), mask => Assert.Equal(0.75f, mask));
        Assert.Equal(grillLooks, grillBody.SharedMaterials);
        Assert.All(Worn(grillBody), mask => Assert.Equal(0, mask));
        Assert.All(Worn(door), mask => Assert.Equal(0.5f, mask));
        Assert.Empty(fryerBody.SharedMaterials.Intersect(grillLooks));
    }

    [Fact]
    public void The_handset_in_the_hand_stays_in_view_in_the_open_and_slides_away_when_something_crowds_it()
    {
        var (hider, handset) = PhoneInHandInTheOpen();
        Assert.True(Vector3.Distance(hider.Transform.Position, handset.Position) < 0.01f, $"{hider.Counter} inside");

        var shelf = Scene.FindAll<Collider>().First(collider => !collider.IsTrigger && collider.Body is null);
        // The trigger methods are called by hand with a collider that stays where it is, so this
        // tests the hider's own answer and not the physics. Crowded, the handset goes to
        // HidePoint; free again, it returns to the hider's own position.
        hider.OnTriggerEnter(shelf);
        Game.Run(1);
        Assert.True(Vector3.Distance(hider.HidePoint!.Position, handset.Position) < 0.01f);
        hider.OnTriggerExit(shelf);
        Game.Run(1);
        Assert.True(Vector3.Distance(hider.Transform.Position, handset.Position) < 0.01f);
    }

    [Fact]
    public void The_handset_in_the_hand_slides_away_while_something_crowds_it_and_stands_in_its_cradle_when_put_back()
    {
        var (hider, handset) = PhoneInHandInTheOpen();
        Assert.False(hider.SomethingInTrigger, $"{hider.Counter} inside");
        Assert.True(Vector3.Distance(hider.Transform.Position, handset.Position) < 0.01f);

        // Here the crate is a real collider in the scene, so the hider has to notice it through
        // the running game, with no trigger method called by the test.
        var crate = Crate(hider);
        Game.Run(1);
        Assert.True(hider.SomethingInTrigger);
        Assert.True(Vector3.Distance(hider.HidePoint!.Position, handset.Position) < 0.01f);
        // Only what shows slides: the hand still measures the phone where it is.
        var measured = Phone.PhysicsController.CurrentRenderer.Bounds.Center;
        Assert.True(Vector3.Distance(Phone.Transform.Position, measured) < 0.01f, $"{measured}");

        // Gone without leaving the trigger: no exit is heard of it.
        crate.Destroy();
        Game.Run(1);
        Assert.False(hider.SomethingInTrigger);
        Assert.True(Vector3.Distance(hider.Transform.Position, handset.Position) < 0.01f);

        // A second crate makes the phone go back while its handset is slid away. The handset must
        // stand in its proper place afterwards, although this crate is not destroyed.
        Crate(hider);
        Game.Run(1);
        PutPhoneBack();
        Game.Run(0.5f);
        Assert.True(Vector3.Distance(hider.Transform.Position, handset.Position) < 0.01f);
    }

    /// <summary>Takes the phone and walks with it to where nothing is near the hand.</summary>
    private (PhoneHider Hider, Transform Handset) PhoneInHandInTheOpen()
    {
        Start();
        TakePhone();
        var hider = Phone.Require<PhoneHider>();
        Cook.WalkTo(new(0, 0, 0.8f));
        Game.Run(1);
        return (hider, hider.PhoneModel!);
    }

    /// <summary>A box of a few centimetres where the phone's room is now; a ghost, so that the hand does not shy away.</summary>
    private static SceneObject Crate(PhoneHider hider)
    {
        var crate = new SceneObject("Crate") { Layer = Layers.Named("Clickable") };
        crate.Transform.Position = hider.Transform.Position;
        var box = crate.Add<BoxCollider>();
        (box.Size, box.IsTrigger) = (new(0.04f, 0.04f, 0.04f), true);
        return crate;
    }

    [Fact]
    public void The_start_state_manager_is_found_again_after_the_kitchen_was_cleared()
    {
        Start();
        var manager = StandsStartStateManager.Me;
        // With the static reference emptied, the next read of Me must find the manager that is
        // still in the scene. Assert.Same would reject a newly made one.
        StandsStartStateManager.Me = null!;
        Assert.Same(manager, StandsStartStateManager.Me);
    }
}
