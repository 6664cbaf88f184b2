using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>Words a dish's steps for the player.</summary>
internal static class Card
{
    public static RecipeDescription Of(Dish dish) =>
        new()
        {
            RecipeComponents =
            [
                .. dish.Preparations.Select(preparation => new RecipeComponent
                {
                    ComponentNameId = $"component_{preparation.Title}",
                    Instructions =
                    [
                        .. preparation.StepsFor(dish.ServedIn).SelectMany(step => Lines(step, dish)),
                        .. Ending(preparation, dish),
                    ],
                }),
            ],
        };

    /// <summary>The first step on the menu that needs a skill is followed by a tip on it.</summary>
    private static InstructionPart[] Lines(Step step, Dish dish)
    {
        string? skill = SkillOf(step);
        var first = Dishes
            .All.SelectMany(each => each.Steps, (each, its) => (Dish: each, Step: its))
            .First(it => SkillOf(it.Step) == skill);
        var line = Line(Phrases(step, dish));
        return skill is not null && first == (dish, step) ? [.. line, .. Line(Tip(skill))] : line;
    }

    private static InstructionPart[] Ending(Preparation preparation, Dish dish) =>
        preparation == dish.Preparations[^1] ? Line(Phrase("serve")) : [];

    private static InstructionPart[] Line(params InstructionPart[] parts)
    {
        parts[^1].AddNewLine = true;
        return parts;
    }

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

    private static InstructionPart Tip(string skill) =>
        new() { LocId = $"step_tip_{skill}", ColorType = TextColor.Grey };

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

    private static InstructionPart Phrase(string key, string? amount = null, params Ingredient[] ingredients) =>
        new()
        {
            LocId = $"step_{key}",
            XValues = [.. ingredients.Select(ingredient => $"product_{ingredient.Id}")],
            XValuesColors = [.. ingredients.Select(_ => TextColor.Orange)],
            Suffixes = amount is null ? [] : [$" [{amount}]"],
            SuffixesColors = amount is null ? [] : [TextColor.Normal],
        };

    private static InstructionPart Sentence(string key, string amount, params Ingredient[] ingredients)
    {
        var part = Phrase(key, amount, ingredients);
        part.Suffixes = [.. part.Suffixes, "."];
        part.SuffixesColors = [.. part.SuffixesColors, TextColor.Normal];
        return part;
    }

    private static string Each(Food food, Dish dish) => Times(ItemsOf(food, dish));

    private static string Times(int count) => count > 1 ? $"{count} × " : "";

    private static int ItemsOf(Food food, Dish dish) =>
        dish.Steps.OfType<Take>().First(take => take.Food == food).Count;
}
