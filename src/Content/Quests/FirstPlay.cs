using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using static Brindlemoor.Content.Quests.StepBuilder;
using Speaker = Brindlemoor.Game.Foundation.IntercomSpeaker;

namespace Brindlemoor.Content.Quests;

/// <summary>
/// The first play: a new player is walked through the first dish, pan-fried steak, from looking around to reading its
/// score. Each step asks one thing, lets only its target be used, and outlines it.
/// </summary>
internal static class FirstPlay
{
    public const int Dish = 2001;
    private const int Steak = 17;
    private const int Salt = 201;
    private const int FryingPan = 16;
    private const int Plate = 200;

    /// <summary>Grams of salt that the card asks for.</summary>
    private const float SaltGrams = 2;

    public static void Build(KitchenSite site)
    {
        var tutorial = site.Manager<FirstPlayTutorial>();
        var root = tutorial.SceneObject;
        Phase(root, 0, "tut_phase_kitchen", Welcome(site), Look(), Walk(), GoToStove(site));
        Phase(root, 1, "tut_phase_ingredients", Order(site), Take(), PutIntoPan(), SeasonIt());
        Phase(root, 2, "tut_phase_cooking", HeatIt(site), TurnIt(site), CookThrough(site));
        Phase(root, 3, "tut_phase_serving", PlateIt(site), HandIn(site), Summary(site), Farewell());
        tutorial.SkippingStep = Restoring(root);
        tutorial.fameTutorial = Fame.Build(root);
        tutorial.AdditionalPhasesAnchor = Additional.Build(site);
    }

    /// <summary>
    /// One message a step: a step that waits for the intercom to fall quiet holds its button, and the intercom arms a
    /// held button only for the first message of a list.
    /// </summary>
    private static SceneObject Welcome(KitchenSite site) =>
        Chain(
            "Welcome",
            Step(
                "",
                Script<BXTSPlayerPosition>(s =>
                    s.playerPosition = KitchenPlan.FirstPlayStart.Spawn(site.Root).Transform
                ),
                Say(Speaker.Manager, "tut_say_welcome"),
                Script<BXTFCEmptyIntercom>(),
                ConfirmOutlined(site)
            ),
            Step("", Say(Speaker.Manager, "tut_say_panel"), Script<BXTFCEmptyIntercom>())
        );

    /// <summary>The intercom's button pulses until the player has pressed it once.</summary>
    private static SceneObject ConfirmOutlined(KitchenSite site) =>
        Script<BXQCUIButtonClicked>(c => c.clickTarget = site.Hub.intercom!.ConfirmationButton.ConfirmationButton);

    /// <summary>A newcomer's first short drag turns about this far, and is a look around.</summary>
    private const float FirstLookDegrees = 12;

    private static SceneObject Look() =>
        Step(
            "tut_step_look",
            Script<BXTSRecipesLock>(s => (s.updateLockOn, s.recipeStartLockOn) = (false, true)),
            Script<BXTSDisablePlayerMovement>(s => s.OnOff = false),
            Script<BXQCLookCharacter>(c => c.degrees = FirstLookDegrees)
        );

    private static SceneObject Walk() =>
        Step(
            "tut_step_walk",
            Script<BXTSDisablePlayerMovement>(s => s.OnOff = true),
            Script<BXQCMoveCharacter>(c => c.metres = 0.5f)
        );

    private static SceneObject GoToStove(KitchenSite site)
    {
        var range = site.Root.GetInChildren<HeaterSpawnPoint>(includeInactive: true)!;
        var area = new SceneObject("StoveArea");
        area.Transform.Position = range.Transform.Position with { Y = 1 };
        var box = area.Add<BoxCollider>();
        (box.IsTrigger, box.Size) = (true, new Vector3(1.6f, 2, 2.4f));
        // A route on the floor leads there, and the stepping in is heard on the area's own object.
        area.Add<BXQCGoTo>();
        return Step("tut_step_go_stove", area);
    }

    private static SceneObject Order(KitchenSite site) =>
        Step(
            "",
            Say(Speaker.Cook, "tut_say_order"),
            Script<BXTSStartRecipe>(s => s.recipeId = Dish),
            Script<BXTFCEmptyIntercom>(),
            ConfirmOutlined(site)
        );

    private static SceneObject Take() =>
        Step(
            "tut_step_take",
            // Nothing goes out before the dish is ready to.
            Script<BXTSCheckoutLock>(s => s.lockOn = true),
            Lock(Pack(ObjectType.Product, Steak)),
            Script<BXQCHoldItem>(c => (c.objectType, c.acceptedObjectIds) = (ObjectType.ProductPart, [Steak]))
        );

    private static SceneObject PutIntoPan() =>
        Step(
            "tut_step_put",
            Lock(Pack(ObjectType.Container, FryingPan)),
            Script<BXTFCProductPartsCountInContainer>(c =>
                (c.acceptedContainers, c.acceptedProducts, c.textIds, c.targetIds) = (
                    [FryingPan],
                    [Steak],
                    ["quest_put_into"],
                    [$"product_{Steak}", $"container_{FryingPan}"]
                )
            )
        );

    private static SceneObject SeasonIt() =>
        Step(
            "tut_step_season",
            Lock(
                Pack(ObjectType.Product, Salt),
                Pack(ObjectType.Container, FryingPan),
                Pack(ObjectType.ProductPart, Steak)
            ),
            Script<BXQCSpiceInContainer>(c =>
                (c.mainContainerId, c.spiceId, c.spiceQuantity) = (FryingPan, Salt, SaltGrams)
            )
        );

    /// <summary>The burners of the range and their knobs.</summary>
    private static IEnumerable<Clickable> Range(KitchenSite site)
    {
        var range = site.Root.GetInChildren<HeaterSpawnPoint>(includeInactive: true)!.GetInParent<WorkStand>()!;
        return
        [
            .. range.GetAllInChildren<HeaterSpawnPoint>(includeInactive: true),
            // The knobs, not the oven's door beneath them, which no step of the dish needs.
            .. range.GetAllInChildren<Switch>(includeInactive: true).Where(knob => knob is not (Door or Drawer)),
        ];
    }

    /// <summary>
    /// Of the range, the lock outlines only the knob of the burner that the pan is on, not all five knobs; while the
    /// pan is to be put on, the free burners too.
    /// </summary>
    private static SceneObject OneBurner(SceneObject lockStep, bool freeBurners = false) =>
        Script<BXTSLockAllExcept>(
            s => (s.OutlineBurnerInUse, s.OutlineFreeBurners) = (true, freeBurners),
            on: lockStep
        );

    private static SceneObject HeatIt(KitchenSite site) =>
        Step(
            "tut_step_heat",
            // The salt may still be in the hand, on its way back to its shelf.
            OneBurner(
                Lock(Range(site), Pack(ObjectType.Container, FryingPan), Pack(ObjectType.Product, Salt)),
                freeBurners: true
            ),
            Script<BXTFCProductPartsWithThermalGoodness>(c =>
                (c.productId, c.goodnessType, c.thermalGoodness) = (Steak, GoodnesType.ThermalFrying, 10)
            )
        );

    /// <summary>While the steak fries: the range, the hooks, the spatula, the pan and the steak stay free.</summary>
    private static SceneObject Frying(KitchenSite site) =>
        Lock(
            [.. Range(site), .. Hooks(site)],
            Pack(ObjectType.MovableTool, HandTools.Spatula),
            Pack(ObjectType.Container, FryingPan),
            Pack(ObjectType.ProductPart, Steak)
        );

    private static SceneObject TurnIt(KitchenSite site) =>
        Step(
            "tut_step_turn",
            // The spatula is outlined where it hangs, and may go back there; the knobs stay free, to turn the heat down.
            OneBurner(Frying(site)),
            Script<BXTFCProductPartsWithThermalGoodness>(c =>
                (c.productId, c.goodnessType, c.thermalGoodness, c.flip) = (Steak, GoodnesType.ThermalFrying, 10, true)
            )
        );

    /// <summary>Points that each side must pass before the steak is called done enough to plate.</summary>
    private const float NearlyDone = 90;

    private static SceneObject CookThrough(KitchenSite site) =>
        Step(
            "tut_step_cook_through",
            Frying(site),
            // Every side of the steak, for its panel line is the step's own: "turn over" would be the wrong word.
            Script<BXTFCProductPartsWithThermalGoodness>(c =>
                (c.productId, c.goodnessType, c.thermalGoodness, c.flip, c.createQuests) = (
                    Steak,
                    GoodnesType.ThermalFrying,
                    NearlyDone,
                    true,
                    false
                )
            )
        );

    private static IEnumerable<Clickable> Hooks(KitchenSite site) =>
        site.Root.GetAllInChildren<HookSpawnPoint>(includeInactive: true);

    private static IEnumerable<Clickable> Plates(KitchenSite site) =>
        site.Root.GetAllInChildren<Stack>(includeInactive: true).Where(pile => pile.idToCreate == Plate);

    private static SceneObject PlateIt(KitchenSite site) =>
        Step(
            "tut_step_plate",
            WayToPlates(site),
            // The heat is still to be turned off, the pan taken off the stove, and the spatula may go back on its hook.
            OneBurner(
                Lock(
                    [.. Plates(site), .. Range(site), .. Hooks(site)],
                    Pack(ObjectType.Container, FryingPan),
                    Pack(ObjectType.Container, Plate),
                    Pack(ObjectType.ProductPart, Steak)
                )
            ),
            Script<BXTFCProductPartsCountInContainer>(c =>
                (c.acceptedContainers, c.acceptedProducts, c.textIds, c.targetIds) = (
                    [Plate],
                    [Steak],
                    ["quest_put_into"],
                    [$"product_{Steak}", $"container_{Plate}"]
                )
            )
        );

    /// <summary>A route on the floor to the plates, drawn until the steak lies on one.</summary>
    private static SceneObject WayToPlates(KitchenSite site)
    {
        var way = new SceneObject("PlatesArea");
        way.Transform.Position = Plates(site).First().Transform.Position;
        way.Add<BXQCGoTo>().createQuest = false;
        return way;
    }

    private static SceneObject HandIn(KitchenSite site) =>
        Step(
            "tut_step_hand_in",
            Script<BXTSCheckoutLock>(s => s.lockOn = false),
            Lock(
                site.Root.GetAllInChildren<CheckoutSpawnPoint>(includeInactive: true),
                Pack(ObjectType.Container, Plate)
            ),
            Script<BXTFCRecipeEnded>(c => c.recipeId = Dish)
        );

    private static SceneObject Summary(KitchenSite site)
    {
        var window = site.Hub.Summary.SceneObject;
        var opened = Step("", Script<BXTFCGameObjectsActive>(c => c.objectsToBeActive = [window]));
        var read = Step("tut_step_summary", Script<BXTFCGameObjectsActive>(c => c.objectsToBeInactive = [window]));
        return Chain("Summary", opened, read);
    }

    private static SceneObject Farewell() =>
        Step(
            "",
            Script<BXTSRecipesLock>(s => (s.updateLockOn, s.recipeStartLockOn) = (false, false)),
            Script<BXTSQuestPanelVisibilityToggle>(s => s.Visible = false),
            Script<BXTSQuestPanelReset>(),
            Say(Speaker.Manager, "tut_say_done")
        );

    /// <summary>
    /// Puts back what the steps may leave behind: looking, orders, the hand-in slot, the store, the teleport markers and
    /// the panel's size. The tutorial itself gives walking back and ends a step's pause, pace of cooking, hidden stock
    /// and held order card.
    /// </summary>
    private static QuestStep Restoring(SceneObject root)
    {
        var step = Step(
            "",
            // The tutorial gives walking back itself; the walking step would also hold the body still a moment.
            Script<BXTSDisableLookAround>(s => s.OnOff = true),
            Script<BXTSRecipesLock>(s => (s.updateLockOn, s.recipeStartLockOn) = (false, false)),
            Script<BXTSCheckoutLock>(s => s.lockOn = false),
            Script<BXTSLockShopFDT>(s => s.shopLockOn = false),
            Script<BXTSTeleportPanelSetup>(s =>
                (s.SetupAction, s.OnOff) = (TeleportSetupAction.SetAllButtonsInteractable, true)
            ),
            Script<BXTSQuestPanelVisibilityToggle>(s => s.Visible = false),
            Script<BXTSQuestPanelReset>()
        );
        step.Name = "SkippingStep";
        step.Transform.SetParent(root.Transform);
        step.SetActive(false);
        return step.Require<QuestStep>();
    }
}
