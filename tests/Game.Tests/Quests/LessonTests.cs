/*
 * Tests cooking lessons from their parts up to whole plays. The first tests build small pieces by
 * hand, such as a two-task lesson whose conditions are plain switches, and step the game to see
 * tasks, finales and helpers react. The later ones start real lessons through BeginAtTheFirstRow,
 * then move on with Next or with clicks and read the quest list, the outlines and the order card.
 * Two tests compare the player's progress files before and after a lesson. The game must be
 * stepped or run between a change and its check, since lessons react as frames pass.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Quests;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;
using static Brindlemoor.Content.Pantry.Spices;
using static Brindlemoor.Content.Pantry.Vegetables;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>A lesson runs its tasks in order in a kitchen of its own, which nothing writes over the player's progress.</summary>
public sealed class LessonTests : KitchenTest
{
    /// <summary>
    /// A finish condition that the test meets by setting met. It counts how often it is asked,
    /// which shows whether the task went on to it after another condition had failed.
    /// </summary>
    private sealed class Flag : Behaviour, ICookSchoolTaskFinishCondition
    {
        public bool met;
        public int checks;

        public bool Check()
        {
            checks++;
            return met;
        }
    }

    /// <summary>
    /// Counts how often the lesson applies it, so a test can tell a finale that ran once from one
    /// repeated on each frame. atFinale has to be set to make it a finale.
    /// </summary>
    private sealed class Counter : Behaviour, ICookSchoolTaskSetupOrFinaleElement
    {
        public bool atFinale;
        public int applied;

        public bool AtFinale => atFinale;

        public void Apply() => applied++;
    }

    /// <summary>A lesson of two tasks: the first with two conditions and a finale, the second with one condition.</summary>
    private static (CookSchoolClass lesson, Flag first, Flag second, Counter finale, Flag next) Lesson()
    {
        var holder = new SceneObject("Lesson");
        // The holder is inactive while tasks and conditions are added and is handed back that way.
        // The tests start the lesson with Begin.
        holder.SetActive(false);
        var lesson = holder.Add<CookSchoolClass>();
        var one = new SceneObject("one", holder);
        one.Add<CookSchoolTask>();
        // The second condition sits on a child object of the first task, so the lesson also has to
        // find conditions below the task itself.
        var (first, second) = (one.Add<Flag>(), new SceneObject("more", one).Add<Flag>());
        var finale = one.Add<Counter>();
        finale.atFinale = true;
        var two = new SceneObject("two", holder);
        two.Add<CookSchoolTask>();
        return (lesson, first, second, finale, two.Add<Flag>());
    }

    /// <summary>A place marker bobs between its heights and turns at its pace in real time, also while the game is paused.</summary>
    [Fact]
    public void A_lessons_place_marker_bobs_within_its_heights_and_turns_in_real_time_and_a_kept_object_leaves_its_task()
    {
        Game.Run(0.5f);
        var task = new SceneObject("Task");
        var marker = new SceneObject("Marker", task).Add(new CookSchoolAreaMarker { minY = 0.2f, maxY = 0.6f });
        var model = new SceneObject("Arrow", marker.SceneObject).Transform;
        var kept = new SceneObject("Kept", task).Add<CookSchoolDontHideObject>();
        // One step lets the marker pick up its child as the model and lets the kept object detach
        // itself from the task. Both are checked right after.
        Game.Step();
        Assert.Same(model, marker.model);
        Assert.Null(kept.Transform.Parent);

        // With the scale at 0, only unscaled time moves on, so any movement below comes from real
        // time. The scale is global and is set back to 1 after the loop.
        Time.Scale = 0;
        var heights = new List<float>();
        var turned = 0f;
        var facing = model.LocalRotation;
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            heights.Add(model.LocalPosition.Y);
            turned += Time.UnscaledDelta;
        }
        Time.Scale = 1;

        Assert.All(heights, height => Assert.InRange(height, 0.2f - 1e-4f, 0.6f + 1e-4f));
        Assert.True(heights.Max() - heights.Min() > 0.05f, "the marker stood still");
        // Two radians a second, under half a turn in the second that passed.
        float degrees = Vector3.Angle(facing * Vector3.UnitZ, model.LocalRotation * Vector3.UnitZ);
        Assert.Equal(turned * 2 * 180 / MathF.PI, degrees, 2f);

        // Switching the task off would also hide anything still parented to it. The kept object
        // stays active because it has left the task.
        task.SetActive(false);
        Assert.True(kept.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_lesson_keeps_a_product_where_it_stands_and_one_used_up_comes_back_at_once_for_free()
    {
        Game.Run(0.5f);
        float cash = PlayerStats.Me.cash;
        var keeper = new SceneObject("Keeper");
        keeper.Transform.Position = KitchenPlan.LineCounters[3].Top + Vector3.Up * 0.05f;
        var spring = keeper.Add(new CookSchoolRespawnProductWhenItsDestroyed { assetId = Tomato.Id });
        Game.Step(2);
        var first = Assert.IsAssignableFrom<Product>(spring.createdProduct);
        Assert.Equal(Tomato.Id, first.ID);
        // Further steps must not replace a product that still exists, so the same instance is
        // expected and not just the same id.
        Game.Step(5);
        Assert.Same(first, spring.createdProduct);

        // Removes the product at once, as if it had been used up. The keeper must then make a new
        // instance of the same id without touching the player's cash.
        first.SceneObject.DestroyNow();
        Game.Step(2);
        Assert.True(spring.createdProduct.Exists());
        Assert.NotSame(first, spring.createdProduct);
        Assert.Equal(Tomato.Id, spring.createdProduct!.ID);
        Assert.Equal(cash, PlayerStats.Me.cash);
    }

    /// <summary>
    /// The hand-over has two stages. Once both conditions hold, the finale is applied, but the
    /// lesson stays on the first task while important messages are queued. When only the
    /// low-priority reminder is left, it moves on, and the finale count is still 1.
    /// </summary>
    [Fact]
    public void Tasks_run_in_order_checking_every_condition_and_hand_over_only_once_nothing_important_is_queued()
    {
        Game.Step(2);
        var (lesson, first, second, finale, next) = Lesson();
        var finished = 0;
        lesson.OnFinished += _ => finished++;
        lesson.Begin(0);
        Game.Run(0.5f);
        Assert.Equal("one", lesson.CurrentTask!.Name);
        Assert.True(second.checks > 0, "The second condition is checked although the first fails.");

        var intercom = GUIKitchen.Me.intercom!;
        var reminder = new IntercomCommunicate(IntercomSpeaker.Cook, IntercomAttitude.Neutral, "lesson_say_done")
        {
            priority = -127,
        };
        var important = new IntercomCommunicate(
            IntercomSpeaker.Cook,
            IntercomAttitude.Neutral,
            "lesson_say_done",
            needConfirmation: true
        );
        intercom.ShowCommunicates([important, important, reminder]);
        (first.met, second.met) = (true, true);
        Game.Run(0.5f);
        Assert.Equal((1, "one"), (finale.applied, lesson.CurrentTask!.Name));

        // Drops the two messages that need confirming, then queues the reminder alone to show that
        // it does not hold the lesson back.
        intercom.ClearQueue();
        intercom.ShowCommunicate(reminder);
        Game.Run(0.5f);
        Assert.Equal((1, "two"), (finale.applied, lesson.CurrentTask!.Name));

        next.met = true;
        Game.Run(0.5f);
        Assert.True(lesson.Finished);
        Assert.Null(lesson.CurrentTask);
        Assert.Equal(1, finished);
        intercom.HideAndClearQueue();
    }

    /// <summary>
    /// Tasks are counted from 0, so a lesson of two accepts 0 and 1. A start at 5 logs the error
    /// and falls back to the first task without counting the lesson as finished.
    /// </summary>
    [Fact]
    public void A_start_beyond_the_tasks_is_reported_and_begins_the_first()
    {
        Game.Step(2);
        var (lesson, _, _, _, _) = Lesson();
        lesson.Begin(5);
        Game.Host.ExpectError("Cannot start lesson at task 5, lesson has only 2 tasks.");
        Assert.Equal(("one", false), (lesson.CurrentTask!.Name, lesson.Finished));
    }

    /// <summary>
    /// A limit of 50 scores nothing, while 51 already scores. At 51 a challenge asking for no stars
    /// gives 0.8, and one asking for at least three gives 5/7, about 0.714.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0)]
    [InlineData(51, 3, 5f / 7)]
    [InlineData(51, 0, 0.8f)]
    public void A_dish_challenge_scores_by_its_stars_once_its_time_is_long_enough(float time, int stars, float score)
    {
        Game.Step();
        var challenge = new SceneObject("Challenge").Add<CookSchoolChallengeDish>();
        (challenge.timeLimit, challenge.minimumStars) = (time, stars);
        Assert.Equal(score, challenge.Score, 5);
    }

    [Fact]
    public void A_lesson_chosen_in_the_menu_is_played_to_its_score_and_leaves_the_progress_save_as_the_game_was_left()
    {
        Game.Step(2);
        Dictionary<string, byte[]> left = [];
        // The callback reads the progress files while the lesson's kitchen is open, after the game
        // left behind has been saved. That copy is what the files are compared with once the
        // lesson is over.
        var verdict = new Student(Game).Take(102, inKitchen: () => left = ProgressFiles.Read());
        Assert.True(verdict.stars >= 9, $"{verdict.stars}");
        // The game left was saved as it was on leaving, and nothing of the lesson's kitchen went over that save.
        Assert.True(ProgressFiles.Same(left, ProgressFiles.Read()));
        Assert.True(MainMenu.Me.IsMainActive());
        Assert.False(GameManager.LessonKitchen);
    }

    [Fact]
    public void Finishing_the_lesson_that_leads_into_a_new_game_keeps_a_player_progress()
    {
        Game.Step(2);
        var before = ProgressFiles.Read();
        // Puts the game into the state of a lesson being played without playing one, so that
        // OnClassFinished can be called directly on a bare lesson with the id under test.
        GameManager.LessonKitchen = true;
        var lesson = new SceneObject("Lesson").Add<CookSchoolClass>();
        lesson.id = 2;
        CookSchoolManager.Me.CurrentClass = lesson;
        CookSchoolManager.Me.OnClassFinished(lesson);
        // The player's own game comes back behind the menu, as it was last saved, and not a new one over it.
        Game.WaitUntil(
            () => !GameManager.LessonKitchen && GameManager.DuringGame && MainMenu.Me.IsMainActive(),
            "the player's own game",
            60
        );
        Assert.True(ProgressFiles.Same(before, ProgressFiles.Read()));
    }

    [Fact]
    public void A_lessons_row_outlines_what_it_asks_for_as_the_first_play_does_until_the_next_row_begins()
    {
        BeginAtTheFirstRow(Lessons.Cutting);
        var tutorials = CustomOutlineManager.Me.Outlines[BXTSLockAllExcept.TutorialOutline];
        var outline = CookSchoolManager.Me.highlightOutline!;
        Assert.Equal((tutorials.Shader, tutorials.Color), (outline.Shader, outline.Color));
        // Looks for the lesson's own highlight material only, so an outline from hovering does not
        // count.
        bool Outlined(Clickable thing) =>
            thing.GetAllInChildren<MeshRenderer>().Any(renderer => renderer.SharedMaterials.Contains(outline));
        // Products with a group are taken as the store's goods, which leaves out loose pieces with
        // the same id.
        Product Source(int id) => Scene.FindAll<Product>().First(source => source.group is not null && source.ID == id);
        var (tomato, salt) = (Source(Tomato.Id), Source(Salt.Id));
        var board = Scene.FindAll<Container>().First(vessel => vessel.id == (int)Utensil.Board);

        Assert.True(Outlined(tomato) && Outlined(board));
        Assert.False(Outlined(salt));
        // A piece made from an outlined thing carries its materials, and loses the outline with it.
        var piece = tomato.GetInChildren<MeshRenderer>()!.SceneObject.Clone();
        Assert.Contains(outline, piece.Get<MeshRenderer>()!.SharedMaterials);

        // Moving on has to clear the outline from the old row's things, including the cloned piece
        // that the lesson never outlined itself, before the new row's things get theirs. The board
        // belongs to both rows and stays outlined.
        CookSchoolManager.Me.CurrentClass!.Next();
        Assert.Equal(Lessons.SeasonRow, CookSchoolManager.Me.CurrentClass.CurrentTask!.Name);
        Assert.False(Outlined(tomato));
        Assert.DoesNotContain(outline, piece.Get<MeshRenderer>()!.SharedMaterials);
        Assert.True(Outlined(salt) && Outlined(board));
    }

    /// <summary>
    /// The first row is read with the recipe folded away: one that one whole piece does not tick says how many it asks
    /// for, and one that a single piece ticks says no number.
    /// </summary>
    [Theory]
    [InlineData(Lessons.Cutting, true)]
    [InlineData(Lessons.Boiling, true)]
    [InlineData(Lessons.Frying, false)]
    public void The_first_row_says_when_it_asks_for_two_of_a_thing(int lesson, bool two)
    {
        BeginAtTheFirstRow(lesson);
        Game.Run(0.5f);
        var line = QuestsPanel.Me!.CurrentQuestStep.GetAllInChildren<QuestItem>().Single();
        Assert.Equal(two, line.richDescription.Text.Contains("two in all"));
        Assert.False(line.questDoneCheckBox.ActiveSelf);
    }

    [Fact]
    public void A_cutting_row_asks_for_the_cut_and_is_not_ticked_by_what_the_row_before_put_on_the_board()
    {
        BeginAtTheFirstRow(Lessons.Cutting);
        var lesson = CookSchoolManager.Me.CurrentClass!;
        // Two moves lead from the first row past the seasoning row to the cutting row, without any
        // of their work being done by hand.
        lesson.Next();
        lesson.Next();
        Assert.Equal(Lessons.CutRow, lesson.CurrentTask!.Name);
        Game.Run(0.5f);

        var line = QuestsPanel.Me!.CurrentQuestStep.GetAllInChildren<QuestItem>().Single();
        Assert.StartsWith("Cut ", line.richDescription.Text);
        Assert.Contains("Tomato", line.richDescription.Text);
        Assert.False(line.questDoneCheckBox.ActiveSelf);
    }

    [Fact]
    public void In_a_lesson_a_press_on_the_order_folds_the_list_to_show_the_recipe_it_speaks_of_and_another_opens_the_list_again()
    {
        BeginAtTheFirstRow(Lessons.Frying);
        Game.Run(1);
        var (recipe, list) = (GUIKitchen.Me.RecipesInGame, QuestsPanel.Me!);
        // The order can have several icons. This takes the active one that is not on a canvas
        // standing in the world, since that is the one a click on the screen can reach.
        var order = Scene
            .FindAll<TVUIOrderIcon>()
            .Single(icon =>
                icon.SceneObject.ActiveInHierarchy && icon.GetInParent<Canvas>()?.Root is not { Mode: CanvasMode.World }
            );
        Assert.Equal((true, 0f), (list.IsShownAndExpanded, recipe.CanvasGroup.Alpha));

        Game.Hands.Click(order.Require<Button>());
        Game.Run(1);
        Assert.Equal((false, 1f), (list.IsShownAndExpanded, recipe.CanvasGroup.Alpha));
        // Both panels are compared by their rectangles in pixels, because the folded list still
        // takes up some room on the screen.
        Assert.False(recipe.RectTransform.PixelRect.Overlaps(list.panel.PixelRect), "the list lies over the recipe");
        Assert.Equal(Lessons.Dishes[Lessons.Frying].Id, recipe.recipe!.ID);

        Game.Hands.Click(order.Require<Button>());
        Game.Run(1);
        Assert.Equal((true, false), (list.IsShownAndExpanded, recipe.SceneObject.ActiveSelf));
    }

    /// <summary>The lesson's order is what it teaches: its card offers no button that drops it, as the sandbox's do.</summary>
    [Fact]
    public void In_a_lesson_the_orders_card_cannot_drop_the_order()
    {
        BeginAtTheFirstRow(Lessons.Frying);
        Game.Run(1);
        var cards = Scene.FindAll<TVUIOrderIcon>().Where(icon => icon.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.False(card.redCross.ActiveInHierarchy, card.Name));
        Assert.Single(RecipesManager.Me.currentRecipes);
    }

    /// <summary>
    /// The frying row is ticked once the steak is done on both sides, as the bar of its hover card then reads, and not
    /// while it is still browning or has been fried on one side only.
    /// </summary>
    [Fact]
    public void The_frying_lesson_ticks_its_frying_row_only_once_both_sides_of_the_steak_read_done()
    {
        BeginAtTheFirstRow(Lessons.Frying);
        var chef = new Chef(Game);
        var steak = chef.Put(Meats.Steak, chef.Vessel(Utensil.FryingPan));
        var lesson = CookSchoolManager.Me.CurrentClass!;
        // Skips ahead to the frying row. The steak is already in the pan, so its doneness can be
        // set by hand from here on.
        while (lesson.CurrentTask?.Name != Lessons.FryRow)
            lesson.Next();
        // Kept in a variable because the lesson moves on after the tick, and CurrentTask would
        // then name another row.
        var fry = lesson.CurrentTask!;
        var doneness = steak.stats.thermalGoodness;
        // One area for each side of the steak; the loop below sets them as lower and upper.
        Assert.Equal(2, doneness.areas.Count);

        // In the third case one side is past its grace and the other only at 20, so a well-fried
        // side cannot make up for the other. The case that ticks comes last, because the lesson
        // leaves the row after it.
        foreach (
            var (lower, upper, ticked) in new[]
            {
                (15f, 15f, false),
                (ThermalGoodness.Done - 5, ThermalGoodness.Done - 5, false),
                (ThermalGoodness.EndOfGrace + 10, 20, false),
                (ThermalGoodness.Done, ThermalGoodness.Done, true),
            }
        )
        {
            doneness.areas[0].SetPointValue(GoodnesType.ThermalFrying, lower);
            doneness.areas[1].SetPointValue(GoodnesType.ThermalFrying, upper);
            Game.Run(0.5f);
            Assert.True(ticked == fry.Done, $"{lower} and {upper}: ticked {fry.Done}");
        }
        Assert.True(doneness.ShownDoneness >= ThermalGoodness.Done);
        Game.WaitUntil(() => lesson.CurrentTask?.Name == Lessons.PlateRow, "the plating row", 10);
    }

    /// <summary>Starts the lesson from the menu, and answers its welcome, whose button it waits for, as a player would.</summary>
    private void BeginAtTheFirstRow(int lesson)
    {
        Game.Step(2);
        Assert.True(CookSchoolManager.Me.StartLesson(lesson));
        // The condition acts as well as checks: each time it is asked, it clicks the confirmation
        // button if that can be pressed, then looks for the first row. The manager is looked up
        // through IfExists because it may be absent while the kitchen is changing.
        Game.WaitUntil(
            () =>
            {
                if (GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton is { Interactable: true } ok)
                    Game.Hands.Click(ok);
                return CookSchoolManager.Me.IfExists()?.CurrentClass?.CurrentTask?.Name == Lessons.TakeRow;
            },
            "the lesson's first row",
            60
        );
    }
}
