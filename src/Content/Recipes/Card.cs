/*
 * Turns a dish's steps into the recipe text the player reads: a section for each preparation,
 * filled with numbered lines of text ids and amounts. Of walks the steps, Phrases picks the
 * wording, Line numbers it, and SkillOf with FirstToNeed decides whether a tip follows. Ids are
 * pieced together from step kinds, vessels, cooking methods and ingredient ids, so a new one of
 * these needs a text to match.
 */
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Recipes;

/// <summary>Words a dish's steps for the player.</summary>
internal static class Card
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// The count runs on from one preparation to the next, and serving takes the last number, at
    /// the end of the last section. A dish therefore needs at least one preparation, or the [^1]
    /// below throws.
    /// </summary>
    public static RecipeDescription Of(Dish dish)
    {
        var card = new RecipeDescription();
        int number = 0;
        foreach (var preparation in dish.Preparations)
        {
            var section = new RecipeComponent { ComponentNameId = $"component_{preparation.Title}" };
            foreach (var step in preparation.StepsFor(dish.ServedIn))
            {
                section.Instructions.AddRange(Line(++number, Phrases(step, dish)));
                // The tip follows the line it explains and takes no number. Its place is searched
                // for in Dishes.All, so the menu's order decides which card bears it.
                if (SkillOf(step) is { } skill && FirstToNeed(skill) == (dish, step))
                    section.Instructions.Add(new() { LocId = $"step_tip_{skill}", AddNewLine = true });
            }
            card.RecipeComponents.Add(section);
        }
        card.RecipeComponents[^1].Instructions.AddRange(Line(++number, Phrase("serve")));
        return card;
    }

    /// <summary>
    /// Marks the parts in place, so there must be at least one and they must be newly made. A lone
    /// part, such as serve, gets both the number and the line break.
    /// </summary>
    private static InstructionPart[] Line(int number, params InstructionPart[] parts)
    {
        parts[0].Prefix = $"<b>{number}.</b> ";
        parts[^1].AddNewLine = true;
        return parts;
    }

    /// <summary>A tip on a skill is given once: where the menu first calls for it.</summary>
    private static (Dish, Step) FirstToNeed(string skill) =>
        Dishes.All.SelectMany(dish => dish.Steps, (dish, step) => (dish, step)).First(it => SkillOf(it.step) == skill);

    /// <summary>
    /// Null means no tip, as for Take and Blend; an unknown kind also ends here quietly, though
    /// Phrases throws for it.
    /// </summary>
    private static string? SkillOf(Step step) =>
        step switch
        {
            Season => "season",
            Dose => "dose",
            Cut => "cut",
            Pour pour => pour.Liquid == Liquids.Water ? "tap" : "pour",
            Cook cook => $"cook_{cook.Method}",
            Transfer transfer => transfer.Liquid ? "move_liquid" : "move_pieces",
            _ => null,
        };

    /// <summary>
    /// Cases with On set stand before the general ones, which would match them too. A flipped cook
    /// gives two sentences under one number, each with the full seconds. Cut weighs a single piece:
    /// two 100 g items in 4 pieces each read "8 × 25 g".
    /// </summary>
    private static InstructionPart[] Phrases(Step step, Dish dish) =>
        step switch
        {
            Take take => [Phrase("take", $"{Times(take.Count)}{take.Food.Grams} g", take.Food), Into(take.Into)],
            Dose dose => [Phrase("dose", $"{dose.Grams} g", dose.Food), Into(dose.Into)],
            Season { On: { } food } season =>
            [
                Sentence("season_food", $"{Each(food, dish)}{season.Grams} g", food, season.Spice),
            ],
            Season season => [Sentence("season_liquid", $"{season.Grams} g", season.Spice)],
            Pour { On: { } food } pour =>
            [
                Sentence("drizzle", $"{Each(food, dish)}{pour.Millilitres} ml", food, pour.Liquid),
            ],
            Pour pour =>
            [
                Phrase(pour.Liquid == Liquids.Water ? "tap" : "pour", $"{pour.Millilitres} ml", pour.Liquid),
                Into(pour.Into),
            ],
            Cut cut =>
            [
                Sentence(
                    "cut",
                    $"{Times(cut.Pieces * ItemsOf(cut.Food, dish))}{cut.Food.Grams / cut.Pieces:0} g",
                    cut.Food
                ),
            ],
            Cook { Flip: true } cook =>
            [
                Sentence($"cook_{cook.Method}", $"{cook.Seconds} s"),
                Sentence("flip", $"{cook.Seconds} s"),
            ],
            Cook cook => [Sentence($"cook_{cook.Method}", $"{cook.Seconds} s")],
            Blend blend => [Phrase(blend.In == Utensil.BlenderJug ? "blend_jug" : "blend_hand")],
            Transfer transfer => [Phrase(transfer.Liquid ? "move_liquid" : "move_pieces"), Into(transfer.To)],
            _ => throw new ArgumentException($"No words for {step}"),
        };

    private static InstructionPart Into(Utensil vessel) => Phrase($"into_{vessel}");

    /// <summary>
    /// Each list of values needs a list of colours of the same length. The no-break space keeps "15
    /// ml" on one line.
    /// </summary>
    private static InstructionPart Phrase(string key, string? amount = null, params Ingredient[] ingredients) =>
        new()
        {
            LocId = $"step_{key}",
            XValues = [.. ingredients.Select(ingredient => $"product_{ingredient.Id}")],
            XValuesColors = [.. ingredients.Select(_ => TextColor.Orange)],
            Suffixes = amount is null ? [] : [$" [{amount.Replace(' ', NoBreakSpace)}]"],
            SuffixesColors = amount is null ? [] : [TextColor.Normal],
        };

    /// <summary>
    /// For lines that end on the amount; those that go on with Into use Phrase, which adds no full
    /// stop.
    /// </summary>
    private static InstructionPart Sentence(string key, string amount, params Ingredient[] ingredients)
    {
        var part = Phrase(key, amount, ingredients);
        part.Suffixes = [.. part.Suffixes, "."];
        part.SuffixesColors = [.. part.SuffixesColors, TextColor.Normal];
        return part;
    }

    /// <summary>
    /// Amounts on food are per item: 1 g on a food taken twice reads "2 × 1 g", and on a single one
    /// just "1 g".
    /// </summary>
    private static string Each(Food food, Dish dish) => Times(ItemsOf(food, dish));

    private static string Times(int count) => count > 1 ? $"{count} × " : "";

    /// <summary>
    /// Throws if no step of the dish takes this food.
    /// </summary>
    private static int ItemsOf(Food food, Dish dish) =>
        dish.Steps.OfType<Take>().First(take => take.Food == food).Count;
}
