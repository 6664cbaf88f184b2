/*
 * Checks that the menu can really be played and that its texts exist. Dishes are compared with the
 * balance sheet and the pantry, then rehearsed to see what reaches the plate and whether it fits
 * the vessel. For the texts, the tests rebuild the keys that reviews may ask for and look them up,
 * collecting misses through an event. The host has to exist and the text tables and balance sheets
 * have to be registered first, which happens anew for every test case.
 */
using Brindlemoor.Content.Balance;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Texts;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Tests.Content.Recipes;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host is there when the tables are
    /// registered.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public MenuTests()
    {
        TextTables.Register();
        BalanceSheets.Register();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_menu_matches_the_balance_sheet_and_uses_the_whole_pantry_and_every_method()
    {
        // The sequences are compared in order, so a dish moved in one list has to move in the
        // other too.
        Assert.Equal(MetaData.recipes.Select(row => row.id), Dishes.All.Select(dish => dish.Id));
        // An ingredient that no dish uses is left over here and fails the test.
        Assert.Empty(Ingredients.All.Except(Dishes.All.SelectMany(dish => dish.Ingredients)));
        var methods = Dishes.All.SelectMany(dish => dish.Steps).OfType<Cook>().Select(cook => cook.Method);
        Assert.Empty(Enum.GetValues<CookingMethod>().Except(methods));
    }

    [Fact]
    public void Every_method_can_be_followed_and_scored() =>
        Assert.All(
            Dishes.All,
            dish =>
            {
                // A portion without a food is the liquid of the dish; the checks below tell sauces
                // from foods by that null.
                var served = Rehearsal.Of(dish).ToList();
                // Single also demands that exactly one piece of tableware has the id the dish is
                // served in.
                var capacity = Tableware.All.Single(vessel => vessel.Id == (int)dish.ServedIn).Cavity.Millilitres;

                // The first component that wants a product takes all of it.
                Assert.Distinct(served.Select(portion => portion.Food));
                // Food soaks up what is poured over it, so a sauce has to be there first.
                Assert.InRange(served.FindIndex(portion => portion.Food is null), -1, 0);
                Assert.All(
                    served.Where(portion => portion.Food is null),
                    sauce => Assert.InRange(sauce.Amount, 1, capacity * 0.8f)
                );
                // Pieces must weigh more than twice the smallest cut: 200 g in 4 pieces gives 50 g
                // each, so the smallest cut has to be under 25 g.
                Assert.All(
                    dish.Steps.OfType<Cut>(),
                    cut => Assert.True(cut.Food.Cuttable && cut.Food.Grams / cut.Pieces > 2 * cut.Food.SmallestCutGrams)
                );
                // Take and Dose split the foods between them: whatever is dispensed has to be
                // dosed, and the rest is taken whole.
                Assert.All(dish.Steps.OfType<Take>(), take => Assert.False(take.Food.IsDispensed));
                Assert.All(dish.Steps.OfType<Dose>(), dose => Assert.True(dose.Food.IsDispensed));
            }
        );

    [Fact]
    public void Every_name_card_and_review_has_its_text()
    {
        List<string> missing = [];
        // Misses are gathered instead of failing at once, so one run names all the missing keys.
        Localization.KeyMissed += missing.Add;
        foreach (var recipe in RecipeTemplates.All())
        {
            Localization.Get(recipe);
            foreach (var component in recipe.Description!.RecipeComponents)
            {
                Localization.Get(component.ComponentNameId);
                component.Reload();
                Assert.DoesNotContain("[x", component.TextInstruction);
            }
            foreach (string key in ReviewKeys(recipe))
                Localization.Get(key);
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// A dish review's key holds the recipe and the guest group, while other general reviews hold
    /// the group alone and are shared by recipes. Praise and complaints about parts go through
    /// PartKeys, where the number of lines comes from the part and not from feedCount.
    /// </summary>
    private static IEnumerable<string> ReviewKeys(Recipe recipe) =>
        from feed in recipe.socialFeed
        from kind in feed.socialTypes
        from key in kind.eSocialType is Recipe.ESocialType.fuckup or Recipe.ESocialType.boost
            ? PartKeys(recipe, kind.eSocialType)
            : Enumerable
                .Range(0, kind.feedCount)
                .Select(line =>
                    kind.eSocialType == Recipe.ESocialType.dish
                        ? $"r_{recipe.ID}_{feed.eSocialGroup}_{kind.eSocialType}_{line}"
                        : $"r_{feed.eSocialGroup}_{kind.eSocialType}_{line}"
                )
        select key;

    /// <summary>Every line that the guests may write about a part: each verdict that the kind of review speaks of.</summary>
    private static IEnumerable<string> PartKeys(Recipe recipe, Recipe.ESocialType kind)
    {
        // Comparing "is perfect" with this flag serves both kinds: praise keeps the perfect status
        // alone, a complaint keeps all the others. Normal is dropped either way, as nobody writes
        // about it.
        bool praise = kind == Recipe.ESocialType.boost;
        foreach (var part in recipe.dishComponents)
        {
            var doneness = Enum.GetValues<DishThermalStatus>()
                .Where(status => status != DishThermalStatus.normal)
                .Where(status => (status == DishThermalStatus.perfectthermal) == praise)
                .Select(status => (Name: status.ToString(), Lines: part.thermalGoodnessFuckups[(int)status]));
            var seasoning = Enum.GetValues<DishSpiceStatus>()
                .Where(status => status != DishSpiceStatus.normal)
                .Where(status => (status == DishSpiceStatus.perfectspicy) == praise)
                .Select(status => (Name: status.ToString(), Lines: part.spiceFuckups[(int)status]));
            foreach (var (name, lines) in doneness.Concat(seasoning))
            {
                // Without this check a verdict with zero lines would yield no key and pass
                // unnoticed. Being in an iterator, it runs as the keys are enumerated.
                Assert.True(lines > 0, $"Recipe {recipe.ID} has no line for a part that is {name}.");
                for (int line = 0; line < lines; line++)
                    yield return $"r_{recipe.ID}_{kind}_{part.ID}_{name}_{line}";
            }
        }
    }

    [Theory]
    [InlineData("r_2001_fuckup_{0}_raw_0", "The {0} was still raw.")]
    [InlineData("r_2001_boost_{0}_perfectspicy_1", "Just the right seasoning on the {0}.")]
    public void A_guest_s_word_on_a_part_names_its_food_in_the_middle_of_a_plain_sentence(string key, string sentence)
    {
        var recipe = RecipeTemplates.All().First(recipe => recipe.ID == 2001);
        // The mixture is passed over because the sentence needs a part with a product name of its
        // own.
        var part = recipe.dishComponents.First(part => part.ID != UnstockedProducts.Mixture);
        string food = Localization.Get($"product_{part.ID}");

        // The key gets the part's id and the sentence its name with a small first letter, so a
        // food called Carrot must give "The carrot was still raw."
        Assert.Equal(
            string.Format(sentence, char.ToLowerInvariant(food[0]) + food[1..]),
            Localization.Get(string.Format(key, part.ID))
        );
    }
}
