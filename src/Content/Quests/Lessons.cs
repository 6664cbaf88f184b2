using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using static Brindlemoor.Content.Pantry.Meats;
using static Brindlemoor.Content.Pantry.Spices;
using static Brindlemoor.Content.Pantry.Vegetables;
using static Brindlemoor.Content.Quests.StepBuilder;
using Speaker = Brindlemoor.Game.Foundation.IntercomSpeaker;

namespace Brindlemoor.Content.Quests;

/// <summary>
/// The cooking school's lessons, each a dish of the first levels cooked step by step in a kitchen of its own, ending
/// with the guest's score: cutting with the tomato salad, frying with the steak, boiling with the herbed potatoes.
/// Each row of the quests panel asks for one kind of work; the order's card says with what.
/// </summary>
public static class Lessons
{
    public const int Cutting = 101;
    public const int Frying = 102;
    public const int Boiling = 103;

    /// <summary>The rows, by the kind of work each asks for.</summary>
    public const string TakeRow = "lesson_step_take";
    public const string SeasonRow = "lesson_step_season";
    public const string CutRow = "lesson_step_cut";
    public const string IntoPotRow = "lesson_step_into_pot";
    public const string FryRow = "lesson_step_fry";
    public const string BoilRow = "lesson_step_boil";
    public const string PlateRow = "lesson_step_plate";
    public const string GarnishRow = "lesson_step_garnish";
    public const string HandInRow = "lesson_step_hand_in";
    public const string ScoreRow = "lesson_step_score";

    /// <summary>
    /// Doneness points past which a row calls the food cooked through, on every side of a piece that is turned: the
    /// hover card's bar then reads "Done". A row asks for more than its figure, and through the cook's grace the points
    /// read as done exactly, so the figure lies a hair below.
    /// </summary>
    private const float Cooked = ThermalGoodness.Done - 0.1f;

    /// <summary>Grams of a spice on a part that count as seasoned.</summary>
    private const float Seasoned = 0.2f;

    /// <summary>Half-stars of ten that a lesson's dish must score as a challenge, and the time it has.</summary>
    private const int PassingStars = 9;
    private const float ChallengeSeconds = 600;

    /// <summary>The dish that each lesson cooks.</summary>
    public static readonly IReadOnlyDictionary<int, Dish> Dishes = new Dictionary<int, Dish>
    {
        [Cutting] = FirstDishes.TomatoSalad,
        [Frying] = FirstDishes.PanFriedSteak,
        [Boiling] = FirstDishes.HerbedPotatoes,
    };

    public static void Build(KitchenSite site)
    {
        var school = site.Manager<CookSchoolManager>();
        // A lesson points at what a row asks for as the first play does.
        school.highlightOutline = site.Manager<CustomOutlineManager>().Outlines[BXTSLockAllExcept.TutorialOutline];
        var summary = site.Hub.Summary.SceneObject;
        school.ShowClassesWithID = [Cutting, Frying, Boiling];
        Lesson(
            school,
            Cutting,
            Tasks(
                FirstDishes.TomatoSalad,
                summary,
                Task(TakeRow, Count(Utensil.Board, Tomato.Id, more: 1, TakeTwoText), Outline(Utensil.Board, Tomato.Id)),
                Task(SeasonRow, Spiced(Utensil.Board, Tomato.Id, Salt.Id), Outline(Utensil.Board, Salt.Id)),
                Task(CutRow, Count(Utensil.Board, Tomato.Id, more: 2, CutText), Outline(Utensil.Board)),
                Task(PlateRow, Count(Utensil.Plate, Tomato.Id, more: 2), Outline(Utensil.Plate)),
                Task(GarnishRow, Count(Utensil.Plate, Basil.Id, more: 0), Outline(Utensil.Plate, Basil.Id))
            )
        );
        Lesson(
            school,
            Frying,
            Tasks(
                FirstDishes.PanFriedSteak,
                summary,
                Task(TakeRow, Count(Utensil.FryingPan, Steak.Id, more: 0), Outline(Utensil.FryingPan, Steak.Id)),
                Task(SeasonRow, Spiced(Utensil.FryingPan, Steak.Id, Salt.Id), Outline(Utensil.FryingPan, Salt.Id)),
                Task(
                    FryRow,
                    Done(Utensil.FryingPan, Steak.Id, GoodnesType.ThermalFrying),
                    Outline(Utensil.FryingPan),
                    Script<BXTFCProductPartsWithThermalGoodness>(c =>
                        (c.productId, c.goodnessType, c.thermalGoodness, c.flip) = (
                            Steak.Id,
                            GoodnesType.ThermalFrying,
                            Cooked,
                            true
                        )
                    )
                ),
                Task(PlateRow, Count(Utensil.Plate, Steak.Id, more: 0), Outline(Utensil.Plate))
            )
        );
        Lesson(
            school,
            Boiling,
            Tasks(
                FirstDishes.HerbedPotatoes,
                summary,
                Task(TakeRow, Count(Utensil.Board, Potato.Id, more: 1, TakeTwoText), Outline(Utensil.Board, Potato.Id)),
                Task(SeasonRow, Spiced(Utensil.Board, Potato.Id, MixedHerbs.Id), Outline(Utensil.Board, MixedHerbs.Id)),
                Task(CutRow, Count(Utensil.Board, Potato.Id, more: 2, CutText), Outline(Utensil.Board)),
                Task(IntoPotRow, Count(Utensil.Saucepan, Potato.Id, more: 2), Outline(Utensil.Saucepan)),
                Task(BoilRow, Done(Utensil.Saucepan, Potato.Id, GoodnesType.ThermalBoiling), Outline(Utensil.Saucepan)),
                Task(PlateRow, Count(Utensil.DeepPlate, Potato.Id, more: 2), Outline(Utensil.DeepPlate))
            )
        );
    }

    /// <summary>A dormant lesson under the school, with the dish as its challenge.</summary>
    private static void Lesson(CookSchoolManager school, int id, SceneObject[] tasks)
    {
        var holder = new SceneObject($"Lesson {id}", school.SceneObject);
        holder.Add<CookSchoolClass>().id = id;
        var dish = Dishes[id];
        var challenge = holder.Add<CookSchoolChallengeDish>();
        (challenge.dishId, challenge.minimumStars, challenge.timeLimit) = (dish.Id, PassingStars, ChallengeSeconds);
        foreach (var task in tasks)
            task.Transform.SetParent(holder.Transform);
        holder.SetActive(false);
    }

    /// <summary>The welcome and the order, the lesson's own work, and the score with the farewell.</summary>
    private static SceneObject[] Tasks(Dish dish, SceneObject summary, params SceneObject[] work) =>
        [
            Task(
                "",
                Script<BXTSQuestPanelReset>(),
                Script<BXTSQuestPanelVisibilityToggle>(s => s.Visible = true),
                // Only the lesson's own order comes in.
                Script<BXTSRecipesLock>(s => (s.updateLockOn, s.recipeStartLockOn) = (false, true)),
                Say(Speaker.Cook, $"lesson_say_welcome_{dish.Id}"),
                Script<BXTFCEmptyIntercom>()
            ),
            // Its card may be pressed, to read the recipe that the rows speak of.
            Task("", Script<BXTSStartRecipe>(s => (s.recipeId, s.setInteractable) = (dish.Id, true))),
            .. work,
            Task(HandInRow, Script<BXTFCRecipeEnded>(c => c.recipeId = dish.Id)),
            Task("", Script<BXTFCGameObjectsActive>(c => c.objectsToBeActive = [summary])),
            Task(
                ScoreRow,
                Script<BXTFCGameObjectsActive>(c => c.objectsToBeInactive = [summary]),
                Script<BXTSIntercom>(s =>
                {
                    s.communicates =
                    [
                        new IntercomCommunicate(
                            Speaker.Cook,
                            IntercomAttitude.Positive,
                            "lesson_say_done",
                            needConfirmation: true
                        ),
                    ];
                    s.atFinale = true;
                })
            ),
        ];

    private static SceneObject Task(string descriptionId, params SceneObject[] scripts)
    {
        var task = new SceneObject(descriptionId.Length > 0 ? descriptionId : "Task");
        task.Add<CookSchoolTask>().descriptionID = descriptionId;
        foreach (var script in scripts)
            script.Transform.SetParent(task.Transform);
        return task;
    }

    /// <summary>
    /// What a cutting row's line says: the row counts the pieces on the board, where the row before has already put
    /// the food, so "Put it into the board" would ask for what is done.
    /// </summary>
    private const string CutText = "quest_cut_on";

    /// <summary>
    /// What a row that takes two of a thing says: the recipe's card is folded away while the rows are read, so a line
    /// that named no number would be ticked by neither one whole piece nor anything the player could tell was missing.
    /// </summary>
    private const string TakeTwoText = "quest_put_two_into";

    private static SceneObject Count(Utensil vessel, int product, int more, string text = "quest_put_into") =>
        Script<BXTFCProductPartsCountInContainer>(c =>
            (c.acceptedContainers, c.acceptedProducts, c.requiredCount, c.textIds, c.targetIds) = (
                [(int)vessel],
                [product],
                more,
                [text],
                [$"product_{product}", $"container_{(int)vessel}"]
            )
        );

    /// <summary>The vessel that a row works in, wherever it stands or lies stacked, and what goes into it.</summary>
    private static SceneObject Outline(Utensil vessel, params int[] products) =>
        Script<BXTSHighlightRenderers>(s =>
            s.objects = [
                Pack(ObjectType.Container, (int)vessel),
                Pack(ObjectType.Stack, (int)vessel),
                .. products.Select(product => Pack(ObjectType.Product, product)),
            ]
        );

    private static SceneObject Spiced(Utensil vessel, int product, int spice) =>
        Script<BXTFCProductPartsWithSpicesInContainer>(c =>
            (c.acceptedContainers, c.acceptedProducts, c.spiceIds, c.spiceMinAmounts) = (
                [(int)vessel],
                [product],
                [spice],
                [Seasoned]
            )
        );

    private static SceneObject Done(Utensil vessel, int product, GoodnesType way) =>
        Script<BXTFCProductPartsWithThermalGoodnessInContainer>(c =>
            (c.acceptedContainers, c.acceptedProducts, c.goodnessType, c.thermalGoodness, c.howManyProductsCondition) =
                ([(int)vessel], [product], way, Cooked, RangeCondition.All)
        );
}
