using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Workshop.Play;
using Heat = Brindlemoor.Content.Recipes.Cook;

namespace Brindlemoor.Workshop.Cook;

/// <summary>
/// A cook against the clock leaves what needs only time on the heat, goes on with the next preparation, and comes back
/// when it is done: a glance at the clock between two steps tells whether there is time for another.
/// </summary>
public sealed partial class Chef
{
    /// <summary>Seconds that a step of the next preparation may take; with less left on the heat, the cook waits.</summary>
    private const float StepSeconds = 15;

    private readonly List<Cooking> cooking = [];

    /// <param name="Rest">What is left of its preparation once it is off the heat.</param>
    private sealed record Cooking(Heat Heat, Container Vessel, Action Stop, float Done, IReadOnlyList<Step> Rest);

    /// <summary>
    /// Makes the preparations, leaving each on the heat while the next is made: what takes longest on the heat is put
    /// on first, and what needs no heat is made while the rest cooks.
    /// </summary>
    private void MakeWhileCooking(Dish dish)
    {
        var preparations = dish
            .Preparations.Select(preparation => preparation.StepsFor(dish.ServedIn).ToList())
            .OrderByDescending(steps => steps.OfType<Heat>().Sum(heat => heat.Seconds));
        foreach (var steps in preparations)
            Make(steps);
        while (cooking.Count > 0)
            Finish(cooking.MinBy(each => each.Done)!);
    }

    private void Make(IReadOnlyList<Step> steps)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            TendTo(step);
            if (step is Heat { Flip: false } heat)
            {
                Attempt(step, () => Start(heat, [.. steps.Skip(i + 1)]));
                return;
            }
            // Between one piece and the next of many, there may be something to take off the heat.
            Attempt(step, () => Follow(step, between: () => TendTo(step)));
        }
    }

    private void Attempt(Step step, Action act)
    {
        try
        {
            act();
        }
        catch (PlayException trouble)
        {
            Shot("stuck");
            throw new PlayException($"{step}: {trouble.Message}");
        }
    }

    /// <summary>Puts the vessel on, switches the heat on and leaves it there.</summary>
    private void Start(Heat heat, IReadOnlyList<Step> rest)
    {
        var vessel = Vessel(heat.In);
        var (start, stop) = SetUpAppliance(vessel, heat.Method, heat.Seconds);
        start();
        float began = game.Seconds;
        Shot("cooking");
        SeeThatAllOfItCooks(vessel, heat.Method);
        cooking.Add(new(heat, vessel, stop, began + heat.Seconds, rest));
    }

    /// <summary>Before a step, takes off the heat what it needs, what holds the appliance it needs, and what is nearly done.</summary>
    private void TendTo(Step step)
    {
        foreach (var each in cooking.ToList())
        {
            bool needed = Uses(step).Contains(each.Heat.In);
            bool inTheWay = step is Heat heat && Blocks(each.Heat, heat);
            if (cooking.Contains(each) && (needed || inTheWay || each.Done - game.Seconds < StepSeconds))
                Finish(each);
        }
    }

    private void Finish(Cooking done)
    {
        cooking.Remove(done);
        // The cook goes over while it finishes, and waits there.
        Attempt(done.Heat, () => Puppet.Approach(done.Vessel.Transform.Position));
        game.Run(Math.Max(0, done.Done - game.Seconds));
        Attempt(
            done.Heat,
            () =>
            {
                Shot("cooked");
                done.Stop();
                // What is poured or gathered out of it at once is taken straight from the burner.
                if (!(done.Heat.Method is CookingMethod.Boil or CookingMethod.Fry && EmptiedNext(done)))
                {
                    Pick(done.Vessel);
                    PutAside();
                }
            }
        );
        Make(done.Rest);
    }

    private static bool EmptiedNext(Cooking done) =>
        done.Rest.FirstOrDefault() is Transfer transfer && transfer.From == done.Heat.In;

    /// <summary>Whether a heat must wait for one already on: one oven, one grill, one fryer, one microwave, and burners while one is free.</summary>
    private static bool Blocks(Heat on, Heat next) =>
        next.Method switch
        {
            CookingMethod.Boil or CookingMethod.Fry => !Scene
                .FindAll<HeaterSpawnPoint>()
                .Exists(each => each.spawn is null),
            _ => on.Method == next.Method,
        };

    private static IEnumerable<Utensil> Uses(Step step) =>
        step switch
        {
            Take take => [take.Into],
            Dose dose => [dose.Into],
            Season season => [season.In],
            Pour pour => [pour.Into],
            Cut _ => [Utensil.Board],
            Heat heat => [heat.In],
            Blend blend => [blend.In],
            Transfer transfer => [transfer.From, transfer.To],
            _ => [],
        };
}
