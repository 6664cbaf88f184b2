using Brindlemoor.Content.Balance;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Content.Recipes;

/// <summary>
/// What guests write about one part of a dish: a line for every dish, part, verdict and variant. Each comes from one
/// sentence per verdict in the texts, which names the part's food, since written out they would run to thousands.
/// </summary>
public static class ReviewLines
{
    /// <summary>Sentences written for each verdict on a part.</summary>
    public const int PerVerdict = 2;

    private static readonly string[] Complaints =
    [
        .. new[]
        {
            DishThermalStatus.raw,
            DishThermalStatus.semiRaw,
            DishThermalStatus.toomuch,
            DishThermalStatus.overmuch,
        }.Select(status => status.ToString()),
        .. new[]
        {
            DishSpiceStatus.bland,
            DishSpiceStatus.semiBland,
            DishSpiceStatus.toospicy,
            DishSpiceStatus.overspicy,
        }.Select(status => status.ToString()),
    ];

    private static readonly string[] Praise =
    [
        DishThermalStatus.perfectthermal.ToString(),
        DishSpiceStatus.perfectspicy.ToString(),
    ];

    /// <summary>How many sentences each doneness or seasoning verdict has, by the verdict's value.</summary>
    public static List<int> Counts() => [PerVerdict, PerVerdict, PerVerdict, PerVerdict, PerVerdict, 0];

    /// <summary>The table with every dish's lines about its parts added, made from its sentences.</summary>
    public static TextTable AddedTo(TextTable table)
    {
        var texts = new Dictionary<string, string>(table.Texts);
        foreach (var dish in Dishes.All)
        {
            foreach (int part in Judging.ComponentsOf(dish).Select(component => component.ID).Distinct())
            {
                // A mixture is what the dish itself is made of: its soup or its sauce.
                string food = Lowered(
                    table.Texts.GetValueOrDefault(
                        part == UnstockedProducts.Mixture ? $"recipe_{dish.Id}" : $"product_{part}"
                    ) ?? table.Texts.GetValueOrDefault("review_food", "food")
                );
                Add(texts, table.Texts, dish.Id, Recipe.ESocialType.fuckup, part, food, Complaints);
                Add(texts, table.Texts, dish.Id, Recipe.ESocialType.boost, part, food, Praise);
            }
        }
        return new TextTable(table.Language, texts);
    }

    private static void Add(
        Dictionary<string, string> into,
        IReadOnlyDictionary<string, string> sentences,
        int dish,
        Recipe.ESocialType kind,
        int part,
        string food,
        IEnumerable<string> verdicts
    )
    {
        foreach (string verdict in verdicts)
        {
            for (int n = 0; n < PerVerdict; n++)
            {
                if (sentences.TryGetValue($"review_{verdict}_{n}", out string? sentence))
                    into[$"r_{dish}_{kind}_{part}_{verdict}_{n}"] = string.Format(sentence, food);
            }
        }
    }

    /// <summary>A name as it stands inside a sentence.</summary>
    private static string Lowered(string name) =>
        name.Length > 1 && char.IsUpper(name[0]) && !char.IsUpper(name[1])
            ? char.ToLowerInvariant(name[0]) + name[1..]
            : name;
}
