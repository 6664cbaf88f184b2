using Brindlemoor.Content.Quests;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;
using Heat = Brindlemoor.Content.Recipes.Cook;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// A player who takes a cooking-school lesson: it opens the school from the main menu, chooses the lesson, and then
/// does what the newest row of the quests panel asks for, the kind of work by the row and the how by the order's card,
/// until the lesson has been scored and the main menu is back.
/// </summary>
public sealed class Student(GameSession game)
{
    /// <summary>Seconds of game time that a lesson may take.</summary>
    private const float LongestLesson = 900;

    /// <summary>Frames after a choice in which choosing again is taken for the same press.</summary>
    private const int SettleFrames = 6;

    /// <summary>The kinds of step each row asks for; the card says which food and how much.</summary>
    private static readonly Dictionary<string, Type[]> Work = new()
    {
        [Lessons.TakeRow] = [typeof(Take)],
        [Lessons.GarnishRow] = [typeof(Take)],
        [Lessons.SeasonRow] = [typeof(Season)],
        [Lessons.CutRow] = [typeof(Cut)],
        [Lessons.IntoPotRow] = [typeof(Transfer)],
        [Lessons.PlateRow] = [typeof(Transfer)],
        [Lessons.FryRow] = [typeof(Heat)],
        [Lessons.BoilRow] = [typeof(Pour), typeof(Heat)],
    };

    private readonly Chef chef = new(game);
    private readonly HashSet<QuestStepItem> done = [];
    private RecipeHistory? verdict;
    private bool scored;
    private int shots;

    /// <summary>
    /// Takes the lesson from the main menu to the main menu, and returns the dish's verdict; <paramref name="inKitchen"/>
    /// runs once the lesson's kitchen is in place.
    /// </summary>
    public RecipeHistory Take(int lessonId, Action? inKitchen = null)
    {
        var dish = Lessons.Dishes[lessonId];
        var steps = dish.Steps.ToList();
        int next = 0;
        Choose(lessonId);
        game.WaitUntil(() => CookSchoolManager.Me.IfExists()?.CurrentClass is not null, "the lesson's kitchen", 60);
        inKitchen?.Invoke();
        Shot("kitchen");
        void Hear(RecipeHistory record) => verdict ??= record;
        CheckoutStand.Me.OnBringOutOrder += Hear;
        for (float time = 0; time < LongestLesson; time += 0.1f)
        {
            if (verdict is not null && BackAtTheMenu())
            {
                Shot("menu");
                return verdict;
            }
            ConfirmWhatIsSaid();
            AcknowledgeNotices();
            if (scored)
                CloseWindows();
            if (NewRow() is { } row)
            {
                done.Add(row);
                Shot(row.DescriptionID);
                next = Do(row, dish, steps, next);
            }
            game.Run(0.1f);
        }
        throw new PlayException($"The lesson was still running after {LongestLesson} s.");
    }

    private static bool BackAtTheMenu() =>
        GameManager.DuringGame
        && !GameManager.LessonKitchen
        && CookSchoolManager.Me.IfExists()?.CurrentClass is null
        && MainMenu.Me.IfExists()?.IsMainActive() == true;

    /// <summary>The main menu, its cooking-school button, and the lesson chosen twice.</summary>
    private void Choose(int lessonId)
    {
        if (!MainMenu.Me.IsMainActive())
            game.Cook.Back();
        game.Run(0.7f);
        Shot("menu");
        game.Cook.Choose(Reachable("menu_cookschool"));
        game.Run(0.7f);
        var choice =
            Scene.Find<GUICookSchoolChoice>() ?? throw new PlayException("The cooking school's list did not open.");
        var element =
            choice.spawnedElements.Find(each => each.LessonId == lessonId)
            ?? throw new PlayException($"The cooking school does not offer lesson {lessonId}.");
        Shot("school");
        game.Cook.Choose(element);
        game.Step(SettleFrames);
        game.Cook.Choose(element);
    }

    private static Selectable Reachable(string name) =>
        Scene.FindAll<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each))
        ?? throw new PlayException($"Nothing called {name} can be clicked.");

    private QuestStepItem? NewRow() =>
        QuestsPanel.Me is { IsShownAndExpanded: true } panel
        && panel.Rows is [.., var row]
        && !row.Done
        && !done.Contains(row)
            ? row
            : null;

    private void ConfirmWhatIsSaid()
    {
        var button = GUIKitchen.Me.intercom?.ConfirmationButton.ConfirmationButton;
        if (button is not { Interactable: true } || !button.SceneObject.ActiveInHierarchy)
            return;
        if (!Hands.CanReach(button))
        {
            // Something has opened over the intercom, which going back closes.
            Shot("covered");
            GoBack();
            game.Run(0.7f);
            return;
        }
        Shot("intercom");
        game.Cook.Choose(button);
    }

    /// <summary>A notice that pops up over the kitchen, such as a dish the guests' praise has unlocked, is read and closed.</summary>
    private void AcknowledgeNotices()
    {
        var notice = GUIKitchen.Me.halvanePopUpManager.Topmost();
        if (notice is { IsClosing: false, OkButton: { Interactable: true } ok } && Hands.CanReach(ok))
        {
            Shot("notice");
            game.Cook.Choose(ok);
        }
    }

    /// <summary>Once the score has been read, what opens over the kitchen is closed, as the lesson waits for.</summary>
    private void CloseWindows()
    {
        if (!GUIGenericWindow.AnyWindowActive || GUIKitchen.Me.halvanePopUpManager.Topmost() is not null)
            return;
        Shot("window");
        GoBack();
        game.Run(0.7f);
    }

    /// <summary>
    /// Goes back as the device does; a finger, whose menu button hides under a window, presses the window's own way out.
    /// </summary>
    private void GoBack()
    {
        var way = GUIKitchen
            .Me.Windows.Top?.Screen.SceneObject.GetAllInChildren<Button>()
            .Find(button =>
                button.SceneObject.Name is "Close"
                || button.SceneObject.Name.Contains("summary_next_dish")
                || button.SceneObject.Name.Contains("summary_back")
            );
        if (game.Cook is FingerPuppet && way is not null)
            game.Cook.Choose(way);
        else
            game.Cook.Back();
    }

    /// <summary>Does the row's work by the card's next steps of that kind; returns where the card now stands.</summary>
    private int Do(QuestStepItem row, Dish dish, List<Step> steps, int next)
    {
        switch (row.DescriptionID)
        {
            case Lessons.HandInRow:
                chef.Serve(chef.Vessel(dish.ServedIn));
                return next;
            case Lessons.ScoreRow:
                game.Cook.Choose(SummaryButton());
                scored = true;
                return next;
        }
        if (!Work.TryGetValue(row.DescriptionID, out var kinds))
            throw new PlayException($"The row \"{row.DescriptionID}\" asks for nothing the student knows.");
        if (next >= steps.Count || !kinds.Contains(steps[next].GetType()))
            throw new PlayException($"The row \"{row.DescriptionID}\" does not match the card's next step.");
        while (next < steps.Count && kinds.Contains(steps[next].GetType()))
            chef.Follow(steps[next++]);
        return next;
    }

    private static Button SummaryButton() =>
        GUIKitchen
            .Me.Summary.GetAllInChildren<Button>()
            .Find(button =>
                button.SceneObject.Name.Contains("summary_next_dish")
                || button.SceneObject.Name.Contains("summary_back")
            )
        ?? throw new PlayException("The summary has no button to close it.");

    private void Shot(string name) => game.Shot($"lesson-{++shots:00}-{name}");
}
