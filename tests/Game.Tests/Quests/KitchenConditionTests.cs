/*
 * Tests the quest conditions that watch what the cook does in the kitchen. Nearly every test
 * builds its conditions with With, hangs them under a fresh step with Running, acts through the
 * chef, props or the session's cook, and lets the game run for a while before it reads the
 * outcome, because steps and lines are brought up to date as the game runs. The outcome is read
 * from the step itself and from its row in the quests panel, through Lines and Line. The fame and
 * day tests do without a step and ask the condition directly. Each test works in the session
 * opened for it, which Dispose closes.
 */
using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The conditions that watch the kitchen: each lists what it asks in the quests panel and is met by doing it.</summary>
public sealed class KitchenConditionTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Built on first use and then kept, so the calls within one test go through the same chef, and
    /// a test that never asks for it builds none.
    /// </summary>
    private Chef Chef => field ??= new Chef(game);

    /// <summary>A phase of one step, with a row in the panel, that carries the scripts; it begins at once.</summary>
    private static QuestStep Running(params SceneObject[] scripts)
    {
        var holder = new SceneObject("Phase");
        // The holder stays inactive until the phase, its step and the scripts are all in place, so
        // the phase does not come alive with half of its parts. Setting up the step after the
        // activation below would lose that order.
        holder.SetActive(false);
        var phase = holder.Add<QuestPhase>();
        var step = new SceneObject("Step", holder).Add<QuestStep>();
        (step.descriptionID, step.targetStep) = ("tut_step_take", step);
        // The scripts arrive on objects of their own, already configured by the caller, and only
        // become part of the step by being parented to it here.
        foreach (var script in scripts)
            script.Transform.SetParent(step.Transform);
        holder.SetActive(true);
        QuestsPanel.Me!.Show();
        phase.Begin();
        return step;
    }

    /// <summary>
    /// Makes an object named after the component type and adds the component before set runs, so
    /// set works on an attached script. The object goes to Running, while the script comes out
    /// separately for tests that later call Check on it.
    /// </summary>
    private static SceneObject With<T>(out T script, Action<T>? set = null)
        where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        script = holder.Add<T>();
        set?.Invoke(script);
        return holder;
    }

    /// <summary>
    /// Single throws when the step has no row or more than one, so a test that finds this list
    /// empty has also shown that the row itself exists.
    /// </summary>
    private static IReadOnlyList<QuestItem> Lines(QuestStep step) =>
        QuestsPanel.Me!.Rows.Single(row => row.StepBase == step).QuestItems;

    /// <summary>
    /// Fails unless the step has exactly one line, so each use also checks that no second condition
    /// added a line.
    /// </summary>
    private static QuestItem Line(QuestStep step) => Lines(step).Single();

    [Fact]
    public void GoingToAPlaceFollowsARouteThatHidesOnArrival()
    {
        var bin = Scene.Find<TrashSpawnPoint>()!.Transform.Position;
        // The trigger stands over the bin's X and Z. At height 1 with a box two high it reaches
        // from 0 to 2, so a cook standing at the bin is inside it.
        var area = new SceneObject("Area");
        area.Transform.Position = bin with { Y = 1 };
        var box = area.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(1, 2, 1));
        area.Add<BXQCGoTo>();
        var step = Running(area);
        game.Run(1);

        Assert.False(step.Done);
        // Single shows that one route was drawn for the one condition. Its target is the player,
        // not the area, and it is cleared again on arrival.
        var route = Scene.FindAll<HighlightedPathLine>().Single();
        Assert.True(route.IsActive);
        Assert.Equal(Player.Me.Transform, route.Target);
        Assert.IsType<QIGoTo>(Line(step));

        game.Cook.Approach(bin);
        game.Run(0.5f);

        Assert.True(step.Done);
        Assert.True(Line(step).Done);
        Assert.False(route.IsActive);
        Assert.Null(route.Target);
    }

    /// <summary>
    /// The cook never goes to the far place, so the go-to can only be met through the door
    /// condition completing beside it. It is told to create no quest line, which is why Line finds
    /// just the door's line at the end.
    /// </summary>
    [Fact]
    public void AGoToWithoutALineOfItsOwnEndsWithTheNextConditionThatCompletesAndAnyListedDoorWillDo()
    {
        var doors = Door.allDoors.Where(door => door.Exists()).ToList();
        // With a single door, "any listed door" and "all listed doors" would give the same result,
        // and the test could not tell them apart.
        Assert.True(doors.Count >= 2);
        // The door is opened before the step begins, so the condition is met by the state it finds
        // and needs no swing while it is watching.
        Chef.Swing(doors[0], open: true);
        var goTo = new SceneObject("Far away").Add<BXQCGoTo>();
        goTo.createQuest = false;
        var step = Running(
            goTo.SceneObject,
            With<BXQCDoorState>(
                out _,
                c => (c.doorIds, c.open, c.textIds) = ([.. doors.Select(door => door.id)], true, ["tut_step_look"])
            )
        );
        game.Run(0.5f);

        Assert.True(step.Done);
        Assert.True(goTo.Check());
        Assert.True(Line(step).Done);
    }

    /// <summary>
    /// The target is 4 throughout. Relations can be combined as flags, and one that holds is
    /// enough: Equal with GreaterThan at fame 4 is met through Equal, though 4 is not greater than
    /// 4. None is not met even when fame equals the target.
    /// </summary>
    [Theory]
    [InlineData(EqualityCondition.GreaterThan, 5, true)]
    [InlineData(EqualityCondition.GreaterThan, 4, false)]
    [InlineData(EqualityCondition.Equal | EqualityCondition.GreaterThan, 4, true)]
    [InlineData(EqualityCondition.LessThan, 3, true)]
    [InlineData(EqualityCondition.Equal, 5, false)]
    [InlineData(EqualityCondition.None, 4, false)]
    public void FameIsJudgedByEveryChosenRelationToTheTarget(EqualityCondition relation, int fame, bool met)
    {
        PlayerStats.Me.fame = fame;
        With<BXQCHasFame>(out var condition, c => (c.condition, c.targetFame) = (relation, 4));
        Assert.Equal(met, condition.Check());
    }

    [Fact]
    public void TheDayConditionsHoldForAsLongAsTheirPhaseLastsAndTheScoreNeverEndsAStep()
    {
        With<BXQCNewDayStarted>(out var started);
        With<BXQCDayEnded>(out var ended);
        With<BXQCScoreDish>(out var score);
        foreach (var phase in Enum.GetValues<DayTimeType>())
        {
            TimeManager.Me.currentDayTime = phase;
            game.Run(0.2f);
            // Check is called twice in a row to show that asking does not use the condition up: a
            // met condition must answer true both times while the phase lasts.
            Assert.Equal(phase == DayTimeType.Preparation, started.Check() && started.Check());
            Assert.Equal(phase == DayTimeType.EndDay, ended.Check() && ended.Check());
            Assert.False(score.Check());
        }
    }

    [Fact]
    public void ABuyLineStartsFromWhatStandsInTheKitchenCountsEachPurchaseAndNamesItInTheStoreMeanwhile()
    {
        // Counts the plates standing before the step begins. The target is set two above that, so
        // with 6 plates the line would open at 6/8 and need two purchases, not eight.
        int plates = Scene.FindAll<Container>().Count(vessel => vessel.id == (int)Utensil.Plate);
        var step = Running(
            With<BXQCBuyItems>(
                out var buy,
                c => c.itemsToBuy = [new(QIBuyTarget.Container, [(int)Utensil.Plate], plates + 2)]
            )
        );
        var store = GUIKitchen.Me.boxOfStuff!;
        game.Run(1);
        Assert.Equal(plates, Line(step).Counter);
        Assert.EndsWith($"({plates}/{plates + 2})</color>", Line(step).Text);
        Assert.Contains((int)Utensil.Plate, store.containersToShowInTutorial);

        var pile = Scene.FindAll<Stack>().First(pile => pile.idToCreate == (int)Utensil.Plate);
        // Using the pile takes one plate into the cook's hands, and it is put aside so that the
        // hands are free for the next. The first purchase leaves the count one short of the
        // target, and the second reaches it.
        Chef.Use(pile);
        Chef.PutAside();
        game.Run(0.5f);
        Assert.False(step.Done);
        Chef.Use(pile);
        Chef.PutAside();
        game.Run(0.5f);

        Assert.True(step.Done);
        // The plate is named in the store only while the line is open, so meeting the line has to
        // take it out of the list again.
        Assert.DoesNotContain((int)Utensil.Plate, store.containersToShowInTutorial);
        Assert.True(buy.Check());
    }

    [Fact]
    public void PouringIsJudgedByWhatTheMixtureTookInAndNamesTheFluidAndAmount()
    {
        var pan = Props.Place(Cookware.FryingPan, KitchenPlan.CuttingSpot.At(0, 0.05f, 0));
        var step = Running(
            With<BXQCPourFluid>(
                out _,
                c =>
                    (c.mainContainerId, c.fluidId, c.fluidQuantity) = (
                        (int)Utensil.FryingPan,
                        Liquids.SunflowerOil.Id,
                        15
                    )
            )
        );
        // Ten of the fifteen asked for, so the step must stay open. The five poured later add to
        // these and reach exactly 15, which is enough.
        pan.Fill(Liquids.SunflowerOil, 10);
        game.Run(1);
        Assert.False(step.Done);
        Assert.Contains("Sunflower oil", Line(step).Text);
        Assert.Contains("15 ml", Line(step).Text);

        pan.Fill(Liquids.SunflowerOil, 5);
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    [Fact]
    public void SpiceSpreadOverTwoVesselsOfTheKindCountsTogether()
    {
        // Neither pan is enough alone: 1.2 and 1 are both under the 2 asked for, and only their
        // sum of 2.2 meets it.
        var first = Props.Place(Cookware.FryingPan, KitchenPlan.CuttingSpot.At(0, 0.05f, 0));
        var second = Props.Place(Cookware.FryingPan, KitchenPlan.PlatingSpot.At(0, 0.05f, 0));
        var step = Running(
            With<BXQCSpiceInContainer>(
                out _,
                c => (c.mainContainerId, c.spiceId, c.spiceQuantity) = ((int)Utensil.FryingPan, Spices.Salt.Id, 2)
            )
        );
        first.Sprinkle(Spices.Salt, 1.2f);
        game.Run(1);
        Assert.False(step.Done);
        Assert.IsType<QIProductInContainer>(Line(step));

        second.Sprinkle(Spices.Salt, 1);
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    public static TheoryData<bool> AlreadyOn => [false, true];

    [Theory]
    [MemberData(nameof(AlreadyOn))]
    public void TheBurnerUnderTheVesselIsOutlinedAndMustBeTurnedOnWhileTheVesselStandsThere(bool alreadyOn)
    {
        var range = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!;
        var burner = range.spawnPoints.OfType<HeaterSpawnPoint>().First();
        var pan = Chef.Vessel(Utensil.FryingPan);
        Chef.Place(pan, burner);
        // The burner is turned on before the step begins, so in this case the condition starts out
        // looking at heat that is already there.
        if (alreadyOn)
            Chef.Turn(burner.sw!, 1);
        var step = Running(
            With<BXQCSwitchGasHeat>(
                out _,
                c =>
                    (c.containerId, c.standId, c.questTextID) = (
                        (int)Utensil.FryingPan,
                        ApplianceIds.Range,
                        "quest_turn_heat_on"
                    )
            ),
            // Holds the step open, so that the heat is asked about again after it is met.
            With<BXQCScoreDish>(out _)
        );
        game.Run(1);
        Assert.False(step.Done);
        Assert.True(burner.sw!.IsTutorialHover);

        // Heat that was on from the start does not count. The knob has to go to 0 first, which
        // still leaves the line open, and only the turn back to 1 meets it.
        if (alreadyOn)
        {
            Chef.Turn(burner.sw, 0);
            game.Run(0.5f);
            Assert.False(Line(step).Done);
        }
        Chef.Turn(burner.sw, 1);
        game.Run(0.5f);
        // The score condition keeps the step open whatever the heat does, so the line's own tick
        // is what shows that the heat was accepted.
        Assert.True(Line(step).Done);

        // Asked again while the rest of its step waits, it leaves the knob's own hover outline alone.
        burner.sw.OnHover(false);
        burner.sw.OnHover(true);
        game.Run(0.5f);
        Assert.True(Outlined(burner.sw));
    }

    /// <summary>
    /// An outline can show in two ways, as the renderer's own Outline or as one of the manager's
    /// outline materials among its shared materials. Either on any child renderer counts.
    /// </summary>
    private static bool Outlined(Clickable clickable) =>
        clickable
            .GetAllInChildren<MeshRenderer>()
            .Any(renderer =>
                renderer.Outline is not null || renderer.SharedMaterials.Any(CustomOutlineManager.Me.Outlines.Contains)
            );

    [Fact]
    public void TheBinIsAskedForOnlyWhenTheHeldVesselHoldsSomething()
    {
        var pan = Chef.Vessel(Utensil.FryingPan);
        Chef.Pick(pan);
        var empty = Running(With<BXQCUseTrashIfNotEmpty>(out _, c => c.questTextID = "hintorial_trash"));
        game.Run(0.5f);
        Assert.True(empty.Done);
        // The step ends at once and its row stays without a line, since a held but empty vessel
        // gives nothing to throw away.
        Assert.Empty(Lines(empty));

        // The pan is still in the cook's hands from the first half, so it is set down to be filled
        // and then picked up again before the second step begins.
        Chef.PutAside();
        Chef.Put(Meats.Steak, pan);
        Chef.Pick(pan);
        var bin = Scene.Find<TrashSpawnPoint>()!;
        var full = Running(
            With<BXQCUseTrashIfNotEmpty>(out _, c => (c.questTextID, c.TrashCan) = ("hintorial_trash", bin))
        );
        game.Run(0.5f);
        Assert.False(full.Done);
        Assert.Single(Lines(full));

        Chef.Use(bin);
        game.Run(0.5f);
        Assert.True(full.Done);
    }

    [Fact]
    public void TheBinIsAskedForEvenWithEmptyHandsAndIsMetOnceItIsUsed()
    {
        var bin = Scene.Find<TrashSpawnPoint>()!;
        var step = Running(With<BXQCUseTrash>(out _, c => (c.questTextID, c.TrashCan) = ("hintorial_trash", bin)));
        game.Run(0.5f);
        Assert.False(step.Done);
        Assert.Single(Lines(step));

        // Holding a full pan is not enough here. The step stays open until the bin is actually
        // used.
        var pan = Chef.Vessel(Utensil.FryingPan);
        Chef.Put(Meats.Steak, pan);
        Chef.Pick(pan);
        game.Run(0.5f);
        Assert.False(step.Done);
        Chef.Use(bin);
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    [Fact]
    public void EmptyHandsAreAskedForOnlyWhileSomethingIsHeldAndPuttingItDownDoesIt()
    {
        // The hands are empty when this step begins, so it is met without the player being asked
        // for anything.
        var atOnce = Running(With<BXQCEmptyHandsIfNotEmpty>(out _));
        game.Run(0.5f);
        Assert.True(atOnce.Done);
        Assert.Empty(Lines(atOnce));

        Chef.Pick(Chef.Vessel(Utensil.FryingPan));
        var step = Running(With<BXQCEmptyHandsIfNotEmpty>(out _));
        game.Run(0.5f);
        Assert.False(step.Done);
        Assert.IsType<QIEmptyHands>(Line(step));

        Chef.PutAside();
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    /// <summary>
    /// The box is 1 wide, so it reaches 0.5 to either side of the spot. The saucepan at -0.3 and
    /// the frying pan at +0.25 both stand inside, which shows that the saucepan is turned down for
    /// its id and not for its place.
    /// </summary>
    [Fact]
    public void BringingAWatchedThingIntoTheAreaMeetsItAndOtherThingsDoNot()
    {
        var pan = Chef.Vessel(Utensil.FryingPan);
        var spot = KitchenPlan.PlatingSpot.At(0, 0.05f, 0);
        var area = new SceneObject("Area");
        area.Transform.Position = spot;
        var box = area.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(1, 0.4f, 0.6f));
        var inArea = area.Add<BXQCObjectInArea>();
        (inArea.objectType, inArea.objectIds) = (ObjectType.Container, [(int)Utensil.FryingPan]);
        var step = Running(area);
        game.Run(0.5f);

        Props.Place(Cookware.Saucepan, spot - Vector3.UnitX * 0.3f);
        game.Run(0.5f);
        Assert.False(step.Done);

        Chef.Pick(pan);
        game.Cook.PutDown(spot + Vector3.UnitX * 0.25f);
        game.Run(1);
        Assert.True(step.Done);
        Assert.IsType<QIMoveItemToArea>(Line(step));
    }

    [Fact]
    public void ARepairOfAListedStandTicksItsLineAndAnotherStandsDoesNot()
    {
        var range = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!;
        var step = Running(With<BXQCRepairStands>(out _, c => c.standsToRepair = [ApplianceIds.Range]));
        game.Run(0.5f);
        Assert.Contains("(0/1)", Line(step).Text);

        // This repair must leave the line at 0 of 1, because its stand is not in the list.
        Scene.FindAll<Repairable>().First(target => target.GetInParent<WorkStand>() != range).InstantRepair();
        game.Run(0.5f);
        Assert.False(step.Done);

        range.GetInChildren<Repairable>()!.InstantRepair();
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    [Fact]
    public void EachKnifeCutOfTheProductCountsAndOtherFoodDoesNot()
    {
        var board = Chef.Vessel(Utensil.Board);
        // The potato lies on the same board and gets four cuts, more than the three asked for, so
        // only the product id can keep the step open.
        var potato = Chef.Put(Vegetables.Potato, board);
        var step = Running(With<BXQCCutProduct>(out _, c => (c.productID, c.targetCount) = (Vegetables.Tomato.Id, 3)));
        Chef.Cut([potato], 4);
        game.Run(0.5f);
        Assert.False(step.Done);
        Assert.Contains("Tomato", Line(step).Text);

        Chef.Cut([Chef.Put(Vegetables.Tomato, board)], 4);
        game.Run(0.5f);
        Assert.True(step.Done);
    }

    [Fact]
    public void BlendingCountsWhatIsBlendedInAVesselOfTheKind()
    {
        var bowl = Chef.Vessel(Utensil.MixingBowl);
        // The strawberry is in the bowl before the step begins. Its presence alone does not meet
        // the condition, which waits for the blending.
        Chef.Put(Fruit.Strawberry, bowl);
        var step = Running(
            With<BXQCBlendItems>(
                out _,
                c =>
                    (c.mainContainerId, c.blendedProductIds, c.blendedProductQuantities) = (
                        (int)Utensil.MixingBowl,
                        [Fruit.Strawberry.Id],
                        [1]
                    )
            )
        );
        game.Run(0.5f);
        Assert.False(step.Done);

        Chef.Blend(bowl);
        game.Run(0.5f);
        Assert.True(step.Done);
    }
}
