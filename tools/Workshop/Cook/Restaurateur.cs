using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// Opens a new restaurant from the main menu and runs its first day of service as a player would: the wall clock
/// hurries the morning along, the orders are cooked as they come, one at a time, and the day's summary is accepted,
/// until the next morning begins. Days are numbered as the game shows them, from 1.
/// </summary>
public sealed class Restaurateur(GameSession game)
{
    /// <summary>Game minutes in which a day that should have ended still has not: a whole day and then some.</summary>
    private const float LongestDay = 45 * 60;
    private const float Glance = 0.5f;
    private const int MostWindows = 4;

    /// <summary>Clicks on the locked clock that hurry the morning; the clock takes only so many steps.</summary>
    private const int HurryClicks = 4;

    private int shots;

    /// <summary>The day of service that was played, as the game numbers it, its orders and those of them served.</summary>
    public readonly record struct Day(int Number, int Served, int Ordered, bool NextBegun);

    public Day Run()
    {
        OpenRestaurant();
        // A new restaurant opens on its first morning.
        int day = PlayerStats.Me.DayNum;
        if (!WaitForMorning(day))
            throw new PlayException($"The first day did not begin in the new restaurant.");
        Shot("morning");
        return PlayDay(day);
    }

    /// <summary>
    /// A new restaurant's first days, one after another, each played from its morning to the next; the last day's
    /// morning has begun when it returns, unless a day failed to end.
    /// </summary>
    /// <param name="played">Told of each day as it ends.</param>
    public List<Day> Run(int days, Action<Day>? played = null)
    {
        var first = Run();
        List<Day> all = [first];
        played?.Invoke(first);
        while (all.Count < days && all[^1].NextBegun)
        {
            // The game numbers its days from 1, its records from 0: the next record is the day just played.
            var next = PlayDay(all[^1].Number);
            all.Add(next);
            played?.Invoke(next);
        }
        return all;
    }

    /// <summary>The day of service begun this morning, by its record's number, played to the next morning.</summary>
    private Day PlayDay(int day)
    {
        Serve(day);
        bool begun = WaitForMorning(day + 1);
        var records = PlayerStats.Me.recipesHistory.FindAll(record => record.dayNum == day);
        return new(day + 1, records.Count(record => !record.failed), records.Count, begun);
    }

    private void OpenRestaurant()
    {
        if (!MainMenu.Me.IsMainActive())
            GoBack(() =>
            {
                // A touch screen has no key for the menu: the settings window leads there.
                game.Cook.Choose(Reachable("OpenSettings"));
                game.Run(0.7f);
                game.Cook.Choose(Reachable("settings_main_menu"));
            });
        game.Run(0.7f);
        Shot("menu");
        game.Cook.Choose(Reachable("menu_new_restaurant"));
        game.WaitUntil(
            () =>
                GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant && !MainMenu.Me.IsMainActive(),
            "the new restaurant",
            60
        );
        game.Run(1);
        Shot("restaurant");
    }

    /// <summary>The orders of the day, each cooked as soon as the hand is free, until the day is over.</summary>
    private void Serve(int day)
    {
        var chef = new Chef(game);
        bool hurried = false;
        for (float waited = 0; PlayerStats.Me.DayNum == day; waited += Glance)
        {
            if (waited > LongestDay)
                throw new PlayException($"Day {day} was still going after {LongestDay / 60:0} minutes.");
            if (CloseWhatIsOpen())
                continue;
            var phase = TimeManager.Me.GetCurrentDayTime();
            if (phase == DayTimeType.Preparation && !hurried)
            {
                Hurry();
                hurried = true;
            }
            else if (phase == DayTimeType.Clean && TimeManager.Me.timeRunning)
                EndDayByClock();
            else if (NextOrder() is { } order)
            {
                Shot($"order-{order.ID}");
                chef.Make(Dishes.WithId(order.ID));
                continue;
            }
            game.Wait(Glance);
        }
    }

    private static Recipe? NextOrder() =>
        TimeManager.Me.GetCurrentDayTime() == DayTimeType.Serve
            ? RecipesManager.Me.currentRecipes.Find(order =>
                order.timeStage is not (Recipe.RecipeTimeStage.FAILURE or Recipe.RecipeTimeStage.ENDED)
                && !order.duringCheckout
            )
            : null;

    /// <summary>The clock on the wall, clicked in the morning, hurries the time; a few more clicks hurry it more.</summary>
    private void Hurry()
    {
        game.Cook.Use(Scene.Find<Clock>() ?? throw new PlayException("The kitchen has no clock."));
        for (var click = 1; click < HurryClicks && Stand.LockedStand is Clock; click++)
        {
            game.Run(0.3f);
            game.Cook.Click();
        }
        Shot("hurried");
    }

    /// <summary>The clock on the wall, clicked while the kitchen is cleaned, ends the day.</summary>
    private void EndDayByClock()
    {
        game.WaitUntil(
            () => TimeManager.Me.GetCurrentDayTime() == DayTimeType.Clean && TimeManager.Me.timeRunning,
            "the cleaning",
            30
        );
        Shot("evening");
        game.Cook.Use(Scene.Find<Clock>() ?? throw new PlayException("The kitchen has no clock."));
        game.WaitUntil(() => !TimeManager.Me.timeRunning, "the day to end at the clock", 5);
    }

    /// <summary>Accepts what the day's end shows, and waits until the clock runs on the given day.</summary>
    private bool WaitForMorning(int day)
    {
        for (float waited = 0; waited < 120; waited += Glance)
        {
            if (PlayerStats.Me.DayNum == day && TimeManager.Me.timeRunning && !GameManager.Paused)
                return true;
            if (!CloseWhatIsOpen())
                game.Wait(Glance);
        }
        return false;
    }

    /// <summary>
    /// Reads and closes what opens over the kitchen: a notice by its button, the day's summary by accepting it, any
    /// other window by going back. False when nothing was open.
    /// </summary>
    private bool CloseWhatIsOpen()
    {
        var hud = GUIKitchen.Me;
        if (hud.halvanePopUpManager.Topmost() is { IsClosing: false, OkButton: { Interactable: true } ok })
        {
            Shot("notice");
            game.Cook.Choose(ok);
            game.Run(Glance);
            return true;
        }
        if (hud.finalWindow.IfExists() is { IsActive: true } result)
        {
            ConfirmResult(result);
            return true;
        }
        if (hud.daySummary.IfExists() is { Accepted: false } summary && summary.SceneObject.ActiveInHierarchy)
        {
            Shot("day-summary");
            game.Cook.Choose(AcceptButton(summary));
            game.Run(Glance);
            return true;
        }
        if (!AnyWindowOpen || MainMenu.Me.IsMainActive())
            return false;
        for (var presses = 0; AnyWindowOpen; presses++)
        {
            if (presses == MostWindows)
                throw new PlayException("A window over the kitchen does not close.");
            Shot("window");
            GoBack(CloseTopWindow);
            game.Run(1);
        }
        return true;
    }

    /// <summary>Reads an order's result to its end, keeps the money of an unhappy guest, and goes back to the kitchen.</summary>
    private void ConfirmResult(GUIFinalWindow result)
    {
        game.WaitUntil(() => !result.bottomButtonsLocked, "the order's result", 15);
        Shot("result");
        if (!result.decidedAboutRefunding)
        {
            game.Cook.Choose(result.dontRefundButton);
            game.Run(Glance);
        }
        game.Cook.Choose(result.okButton);
        game.Run(Glance);
        if (result.IsActive)
            throw new PlayException("The order's result does not close.");
    }

    /// <summary>Goes back as the device does, or, on a touch screen, which has no such key, as it can instead.</summary>
    private void GoBack(Action otherwise)
    {
        if (game.Cook is FingerPuppet)
            otherwise();
        else
            game.Cook.Back();
    }

    /// <summary>A summary by its button for the next dish, any other window by its close button.</summary>
    private void CloseTopWindow()
    {
        var top = GUIKitchen.Me.Windows.Top?.Screen.SceneObject;
        var button =
            top?.GetAllInChildren<Button>()
                .Find(button =>
                    button.SceneObject.Name is "Close"
                    || button.SceneObject.Name.Contains("summary_next_dish")
                    || button.SceneObject.Name.Contains("summary_back")
                )
            ?? throw new PlayException($"The window {GUIKitchen.Me.Windows.Top?.Name} shows no way to close it.");
        game.Cook.Choose(button);
    }

    private static bool AnyWindowOpen => GUIGenericWindow.AnyWindowActive || GUIKitchen.Me.Windows.AnyOpen;

    private static Button AcceptButton(SceneNode window) =>
        window.GetAllInChildren<Button>().LastOrDefault(button => button.Interactable && Hands.CanReach(button))
        ?? throw new PlayException("The day's summary has no button to accept it.");

    private static Selectable Reachable(string name) =>
        Scene.FindAll<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled && Hands.CanReach(each))
        ?? throw new PlayException($"Nothing called {name} can be clicked.");

    private void Shot(string name) => game.Shot($"day-{++shots:00}-{name}");
}
