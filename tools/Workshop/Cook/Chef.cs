using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Workshop.Play;
using Heat = Brindlemoor.Content.Recipes.Cook;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// The automatic cook. It reads the game to aim and to time itself, but acts only through its puppet's input, on what
/// it can see from where it stands. Between two of its steps its hand is empty.
/// </summary>
public sealed partial class Chef(GameSession game)
{
    private int shots;

    private Puppet Puppet => game.Cook;

    private static IMovable? Held => Player.Me.ActiveMovable;

    /// <summary>
    /// Cooks a dish that has been ordered and hands it in: by its own preparations, each left on the heat while the next
    /// is made, or by the steps given, one after the other.
    /// </summary>
    public RecipeHistory Make(Dish dish, IEnumerable<Step>? steps = null)
    {
        if (steps is null)
            MakeWhileCooking(dish);
        else
        {
            foreach (var step in steps)
                Attempt(step, () => Follow(step));
        }
        return Serve(Vessel(dish.ServedIn));
    }

    /// <param name="between">What to do between one piece and the next, when a step takes several.</param>
    public void Follow(Step step, Action? between = null)
    {
        switch (step)
        {
            case Take take:
                for (int i = 0; i < take.Count; i++)
                {
                    if (i > 0)
                        between?.Invoke();
                    Put(take.Food, Vessel(take.Into));
                }
                break;
            case Dose dose:
                Dose(dose.Food, dose.Grams, Vessel(dose.Into));
                break;
            case Season season:
                Season(season.Spice, season.Grams, Targets(season.On, season.In));
                break;
            case Pour pour:
                Pour(pour.Liquid, pour.Millilitres, Targets(pour.On, pour.Into));
                break;
            case Cut cut:
                Cut(PartsOf(cut.Food, Vessel(Utensil.Board)), cut.Pieces);
                break;
            case Heat heat:
                Heat(Vessel(heat.In), heat.Method, heat.Seconds, heat.Flip);
                break;
            case Blend blend:
                Blend(Vessel(blend.In));
                break;
            case Transfer { Liquid: true } transfer:
                Tip(Vessel(transfer.From), Vessel(transfer.To));
                break;
            case Transfer { From: Utensil.StockPot } transfer:
                // Nobody can see to the bottom of it, to pick the pieces out.
                Drain(Vessel(transfer.From));
                Tip(Vessel(transfer.From), Vessel(transfer.To));
                break;
            case Transfer transfer:
                Gather(Vessel(transfer.From), Vessel(transfer.To));
                break;
            default:
                throw new ArgumentException($"The cook does not know how to {step}.", nameof(step));
        }
        Shot(step.GetType().Name.ToLowerInvariant());
    }

    /// <summary>Takes the dish to the pass, and returns what the guest made of it.</summary>
    public RecipeHistory Serve(Container dish)
    {
        RecipeHistory? verdict = null;
        void Hear(RecipeHistory record) => verdict = record;
        CheckoutStand.Me.OnBringOutOrder += Hear;
        Pick(dish);
        Shot("dish");
        Until(
            () => Held is null,
            "the dish to reach the pass",
            () =>
            {
                if (Held != dish)
                    Pick(dish);
                Puppet.Use(CheckoutStand.Me.SpawnPoint);
            }
        );
        game.WaitUntil(() => verdict is not null, "the dish to be judged", seconds: 15);
        CheckoutStand.Me.OnBringOutOrder -= Hear;
        game.Run(3);
        Shot("score");
        return verdict!;
    }

    private static List<ProductPart> PartsOf(Content.Pantry.Food food, Container vessel) =>
        vessel.parts.FindAll(part => part.ID == food.Id) is [_, ..] parts
            ? parts
            : throw new PlayException($"There is no {food} in the {vessel.Name}.");

    private Clickable[] Targets(Content.Pantry.Food? food, Utensil vessel) =>
        food is null ? [Vessel(vessel)] : [.. PartsOf(food, Vessel(vessel))];

    private void Shot(string name) => game.Shot($"{++shots:00}-{name}");
}
