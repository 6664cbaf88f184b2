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

    /// <summary>The rest of preparations taken off the heat, left until the preparation in hand is on the heat.</summary>
    private readonly List<(Utensil In, IReadOnlyList<Step> Steps)> waiting = [];

    /// <param name="Rest">What is left of its preparation once it is off the heat.</param>
    private sealed record Cooking(Heat Heat, Container Vessel, Action Stop, float Done, IReadOnlyList<Step> Rest);

    /// <summary>
    /// Makes the preparations, leaving each on the heat while the next is made: what takes longest on the heat is put
    /// on first, and what needs no heat is made while the rest cooks. What comes off the heat on time waits for the rest
    /// of its preparation until the cook has a wait long enough for it, or needs its vessel.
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
        MakeWaiting();
    }

    /// <summary>Goes on with what was taken off the heat while another preparation was under way, while there is time.</summary>
    private void MakeWaiting(float until = float.PositiveInfinity)
    {
        while (waiting.FindIndex(each => SecondsFor(each.Steps) < until - game.Seconds) is >= 0 and var index)
        {
            var rest = waiting[index].Steps;
            waiting.RemoveAt(index);
            Make(rest);
        }
    }

    /// <summary>About how long the cook takes over steps, up to the heat that ends them, to see whether they fit in a wait.</summary>
    private static float SecondsFor(IEnumerable<Step> steps) =>
        steps
            .TakeWhile(step => step is not Heat { Flip: false })
            .Sum(step =>
                step switch
                {
                    // Drained over the sink, then tipped out.
                    Transfer { Liquid: false, From: Utensil.StockPot } => 3 * StepSeconds,
                    _ => 1.5f * StepSeconds,
                }
            );

    private void Make(IReadOnlyList<Step> steps)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            TendTo(step);
            // A vessel that waits with its food for the rest of its preparation must be emptied before it is used again.
            // So must one left on a burner, when the next heat needs a burner and none is free.
            while (
                waiting.FindIndex(each =>
                    Uses(step).Contains(each.In)
                    || step is Heat { Method: CookingMethod.Boil or CookingMethod.Fry }
                        && !Scene.FindAll<HeaterSpawnPoint>().Exists(burner => burner.spawn is null)
                )
                    is >= 0
                        and var index
            )
            {
                var rest = waiting[index].Steps;
                waiting.RemoveAt(index);
                Make(rest);
            }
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

    /// <summary>
    /// Before a step, takes off the heat what it needs, what holds the appliance it needs, and what will be done before
    /// the step is: a step of the next preparation is short, but food turned halfway keeps the cook at its pan for both
    /// sides, so what would come due meanwhile on a heat that does not stop by itself is seen to first rather than left
    /// to boil on.
    /// </summary>
    private void TendTo(Step step)
    {
        foreach (var each in cooking.ToList())
        {
            bool needed = Uses(step).Contains(each.Heat.In);
            bool inTheWay = step is Heat heat && Blocks(each.Heat, heat);
            // The microwave stops itself when its time is up, so it can be left to wait.
            float soon = each.Heat.Method == CookingMethod.Microwave ? StepSeconds : SecondsAt(step);
            if (cooking.Contains(each) && (needed || inTheWay || each.Done - game.Seconds < soon))
                Finish(each, later: !needed && !inTheWay);
        }
    }

    /// <summary>About how long a step keeps the cook from everything else.</summary>
    private static float SecondsAt(Step step) =>
        step is Heat { Flip: true } turned ? 2 * turned.Seconds + StepSeconds : StepSeconds;

    /// <param name="later">Whether the rest of its preparation waits until the preparation in hand is on the heat.</param>
    private void Finish(Cooking done, bool later = false)
    {
        cooking.Remove(done);
        // Time that would be spent waiting goes to what was left when something else came off the heat.
        MakeWaiting(until: done.Done);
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
        if (later)
            waiting.Add((done.Heat.In, done.Rest));
        else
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
