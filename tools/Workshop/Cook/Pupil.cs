using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;
using Heat = Brindlemoor.Content.Recipes.Cook;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// A new player who does what the tutorial says: it reads the newest row of the quests panel, confirms what the
/// intercom says, and does that one thing with the automatic cook's hands, until the first dish has its score.
/// </summary>
public sealed class Pupil(GameSession game)
{
    /// <summary>Seconds of game time that the whole first play may take.</summary>
    private const float LongestLesson = 900;

    private const float Stride = 0.8f;

    private readonly Chef chef = new(game);
    private readonly HashSet<QuestStepItem> done = [];
    private readonly List<Step> steps = [.. FirstDishes.PanFriedSteak.Steps];
    private RecipeHistory? verdict;
    private int shots;

    private Puppet Puppet => game.Cook;

    /// <summary>Plays the first play to its end, and returns the first dish's verdict.</summary>
    public RecipeHistory Learn()
    {
        void Hear(RecipeHistory record) => verdict ??= record;
        CheckoutStand.Me.OnBringOutOrder += Hear;
        float closedAt = float.MinValue;
        try
        {
            for (float time = 0; time < LongestLesson; time += 0.1f)
            {
                if (
                    FirstPlayTutorial.Me.FirstPlayFinished
                    && verdict is not null
                    && !GUIKitchen.Me.Summary.SceneObject.ActiveSelf
                )
                    return verdict;
                ConfirmWhatIsSaid();
                // Once the guest's verdict shows, the summary is read and closed, whether or not the panel still shows
                // its row over the window.
                if (verdict is not null && GUIKitchen.Me.Summary.SceneObject.ActiveSelf && time - closedAt > 1)
                {
                    closedAt = time;
                    Shot("summary");
                    Puppet.Choose(SummaryButton());
                }
                else if (NewRow() is { } row)
                {
                    done.Add(row);
                    Shot(row.DescriptionID);
                    Do(row);
                }
                game.Run(0.1f);
            }
        }
        finally
        {
            CheckoutStand.Me.OnBringOutOrder -= Hear;
        }
        throw new PlayException($"The tutorial was still running after {LongestLesson} s.");
    }

    /// <summary>The newest row that asks for something not yet done.</summary>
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
        if (button is { Interactable: true } && button.SceneObject.ActiveInHierarchy)
        {
            Shot("intercom");
            Puppet.Choose(button);
        }
    }

    private void Do(QuestStepItem row)
    {
        var player = Player.Me.Transform;
        switch (row.DescriptionID)
        {
            case "tut_step_look":
                var ahead = player.Position + player.Forward * 2 + Vector3.UnitY * 1.2f;
                Puppet.LookAt(player.Position + player.Right * 2 + Vector3.UnitY * 1.2f);
                game.Run(0.3f);
                Puppet.LookAt(ahead);
                break;
            case "tut_step_walk":
                Puppet.WalkTo(player.Position + player.Right * Stride);
                break;
            case "tut_step_go_stove":
                FollowRoute(row);
                break;
            case "tut_step_take":
                chef.Fetch(Step<Take>().Food);
                break;
            case "tut_step_put":
                var take = Step<Take>();
                chef.Use(Pan());
                game.WaitUntil(
                    () => Pan().parts.Exists(part => part.ID == take.Food.Id),
                    "the steak to lie in the pan"
                );
                break;
            case "tut_step_season":
                Season(row);
                break;
            case "tut_step_heat":
                // Turning it over is part of the heating, so the next row is done by then.
                chef.Follow(Step<Heat>());
                break;
            case "tut_step_plate":
                chef.Follow(Step<Transfer>());
                break;
            case "tut_step_hand_in":
                chef.Serve(chef.Vessel(FirstDishes.PanFriedSteak.ServedIn));
                break;
            case "tut_step_summary":
                Puppet.Choose(SummaryButton());
                break;
        }
    }

    /// <summary>
    /// Walks along the route drawn on the floor a short stretch at a time, until the row is done: the message that
    /// follows pauses the game, and with it the walking.
    /// </summary>
    private void FollowRoute(QuestStepItem row)
    {
        const float Stretch = 0.25f;
        const int MostStretches = 80;
        for (int stretch = 0; stretch < MostStretches && !row.Done; stretch++)
        {
            var here = Player.Me.Transform.Position with { Y = 0 };
            // The route starts on the square of floor where the player stands: going back to its middle, a step too
            // long for it, as each step on a slow machine is, would only lead to and fro.
            var ahead = Scene
                .Find<HighlightedPathLine>()
                ?.Path?.Skip(1)
                .Select(point => (point with { Y = 0 }) - here)
                .FirstOrDefault(way => way.Length() > Stretch / 2);
            if (ahead is not { } way)
                game.Run(0.1f);
            else
                Puppet.WalkTo(here + way.Normalized * MathF.Min(Stretch, way.Length()));
        }
        if (!row.Done)
            throw new PlayException("The route on the floor led nowhere that ends its step.");
    }

    /// <summary>
    /// Shakes over the pan until the panel says it is enough: during the first play the shaker never empties, so how
    /// much has gone can be read only from the screen.
    /// </summary>
    private void Season(QuestStepItem row)
    {
        const int MostShakes = 60;
        chef.Fetch(Step<Season>().Spice);
        chef.BeginGesture(Pan());
        Puppet.Aim(Puppet.PixelOf(Pan().Transform.Position + Vector3.UnitY * 0.03f));
        for (int shakes = 0; shakes < MostShakes && !row.QuestItems.All(item => item.Done); shakes++)
        {
            Puppet.Click();
            game.Run(0.25f);
        }
        chef.EndGesture();
        chef.PutAside();
    }

    private Container Pan() => Scene.FindAll<Container>().Find(vessel => vessel.id == (int)Step<Take>().Into)!;

    private static Button SummaryButton() =>
        GUIKitchen
            .Me.Summary.GetAllInChildren<Button>()
            .Find(button =>
                button.SceneObject.Name.Contains("summary_next_dish")
                || button.SceneObject.Name.Contains("summary_back")
            )
        ?? throw new PlayException("The summary has no button to close it.");

    private T Step<T>()
        where T : Step => steps.OfType<T>().First();

    private void Shot(string name) => game.Shot($"tutorial-{++shots:00}-{name}");
}
