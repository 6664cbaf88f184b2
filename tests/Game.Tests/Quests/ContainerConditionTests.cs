/*
 * Puts real food into pans in a running kitchen and asks single quest conditions about it. PanWith
 * sets up a pan with a known number of steaks, and Condition creates a condition on a scene object
 * of its own, whose fields the test then fills in. Conditions about a container are handed the pan
 * through Check(pan); those that look at the kitchen or the player's hands are started with Apply
 * and then asked with a plain Check(). Many tests change one field or one pan between two checks,
 * so their steps depend on the order.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The tutorial conditions on what lies in containers and how the parts in them are seasoned.</summary>
public sealed class ContainerConditionTests : KitchenTest
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each one starts its own kitchen.
    /// </summary>
    public ContainerConditionTests() => Start();

    private static T Condition<T>()
        where T : BXQuestCondition, new() => new SceneObject(typeof(T).Name).Add<T>();

    /// <summary>
    /// Each steak is dropped a little to the right of and above the one before, so that they do not
    /// start inside each other. The run gives them time to land and be counted, and the assertion
    /// stops a test whose pan is not as asked. A second pan needs another value for east.
    /// </summary>
    private Container PanWith(int steaks, float east = 0)
    {
        var pan = Props.Place(Cookware.FryingPan, Spot + Vector3.Right * east);
        for (int i = 0; i < steaks; i++)
            pan.Put(Meats.Steak, right: 0.04f * i, above: 0.03f * i);
        Game.Run(1.5f);
        Assert.Equal(steaks, pan.parts.Count);
        return pan;
    }

    /// <summary>
    /// The relations are flags, and one that holds is enough: Equal or LessThan with 2 accepts 0, 1
    /// and 2. With no flag set, no count is accepted.
    /// </summary>
    [Theory]
    [InlineData(EqualityCondition.Equal | EqualityCondition.LessThan, 2, new[] { 0, 1, 2 }, new[] { 3 })]
    [InlineData(EqualityCondition.GreaterThan, 1, new[] { 2, 3 }, new[] { 0, 1 })]
    [InlineData((EqualityCondition)0, 1, new int[0], new[] { 0, 1, 2, 3 })]
    public void A_count_holds_when_any_chosen_relation_does(
        EqualityCondition relation,
        int required,
        int[] met,
        int[] notMet
    )
    {
        var count = Condition<BXTFCProductPartsCountInContainer>();
        (count.acceptedProducts, count.requiredCount, count.condition) = ([Meats.Steak.Id], required, relation);
        var pan = PanWith(0);
        // The pan starts empty and gains one steak on each pass after the first, so the counts 0
        // to 3 are checked on the same pan.
        for (int steaks = 0; steaks <= 3; steaks++)
        {
            if (steaks > 0)
                pan.Put(Meats.Steak, right: 0.04f * steaks, above: 0.03f * steaks);
            Game.Run(1.5f);
            Assert.Equal(met.Contains(steaks), count.Check(pan));
            // Together the two assertions require each count to stand in exactly one of the lists.
            // A count missing from both would have to be false for the first and true for the
            // second.
            Assert.NotEqual(notMet.Contains(steaks), count.Check(pan));
        }
    }

    /// <summary>A pan with one steak of 250 g at 30 °C and 40 ml of a mixture, against each bound on either side.</summary>
    [Fact]
    public void Mass_warmth_and_mixture_are_each_met_on_their_side_of_the_bound_and_not_on_the_other()
    {
        var (empty, pan) = (PanWith(0, east: 0.5f), PanWith(1));
        pan.parts[0].Temperature = 30;
        var mixture = Props.PortionOf(Liquids.Water, 40);
        // Giving the portion of water the mixture's id is what makes the condition see it as a
        // mixture.
        mixture.productID = Constants.Me.fluidInfos.MixtureID;
        pan.virtualProductPartStats.Add(mixture);
        var mass = Condition<BXTFCProductAmountByMassInContainer>();
        var warmth = Condition<BXTFCProductPartsWithTemperatureInContainer>();
        warmth.acceptedProducts = [Meats.Steak.Id];
        var mixed = Condition<BXTFCMixtureInContainer>();

        (string Case, Action Set, Func<Container, bool> Check, bool Met)[] cases =
        [
            (
                "heavier than 200 g",
                () => (mass.requiredAmount, mass.condition) = (0.2f, InequalityCondition.GreaterThan),
                mass.Check,
                true
            ),
            ("heavier than 300 g", () => mass.requiredAmount = 0.3f, mass.Check, false),
            ("lighter than 300 g", () => mass.condition = InequalityCondition.LessThan, mass.Check, true),
            ("lighter than 200 g", () => mass.requiredAmount = 0.2f, mass.Check, false),
            ("warmer than 25 °C", () => warmth.temperature = 25, warmth.Check, true),
            ("warmer than 35 °C", () => warmth.temperature = 35, warmth.Check, false),
            ("colder than 35 °C", () => warmth.temperatureCondition = InequalityCondition.LessThan, warmth.Check, true),
            ("colder than 25 °C", () => warmth.temperature = 25, warmth.Check, false),
            ("over 30 ml of mixture", () => mixed.minimumQuantity = 30, mixed.Check, true),
            ("over 50 ml of mixture", () => mixed.minimumQuantity = 50, mixed.Check, false),
        ];
        // The cases must run in this order, since each changes only what differs from the one
        // before: "lighter than 300 g" relies on the 0.3 already set. Masses are in kilograms, so
        // 0.2 is 200 g.
        foreach (var (name, set, check, met) in cases)
        {
            set();
            // On a failure the message gives the wrong answer that came back.
            Assert.True(check(pan) == met, $"{name}: {!met}");
        }

        // The condition still asks for colder, and any steak here would be below 100, so false can
        // only come from there being no part. Likewise a minimum of 0 is not met where there is no
        // mixture.
        warmth.temperature = 100;
        mixed.minimumQuantity = 0;
        Assert.False(warmth.Check(empty), "An empty pan has no part to be cold.");
        Assert.False(mixed.Check(empty));
    }

    [Fact]
    public void Weights_and_spices_judge_only_the_parts_there_are()
    {
        var (empty, pan) = (PanWith(0, east: 0.5f), PanWith(1));
        var heaviest = Condition<BXTFCProductPartsMaxMassInContainer>();
        heaviest.maxMass = 0.1f;
        Assert.False(heaviest.Check(empty));
        // This switch alone decides the answer for a container without parts; the maximum mass
        // plays no role there.
        heaviest.trueIfNoParts = true;
        Assert.True(heaviest.Check(empty));
        Assert.False(heaviest.Check(pan), "A whole steak weighs 250 g.");
        heaviest.maxMass = 0.3f;
        Assert.True(heaviest.Check(pan));

        var seasoned = Condition<BXTFCProductPartsWithSpicesInContainer>();
        seasoned.howManyProductsCondition = RangeCondition.All;
        Assert.False(seasoned.Check(empty), "Every part of none is not a seasoned dish.");
        Assert.False(seasoned.Check(pan), "A part with nothing on it is not seasoned, whatever is asked.");
        // With no spice listed, any seasoning is enough. Once salt is asked for with a minimum of
        // 1.5, the same portion of 1 falls short.
        pan.parts[0].virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, 1));
        Assert.True(seasoned.Check(pan));
        (seasoned.spiceIds, seasoned.spiceMinAmounts) = ([Spices.Salt.Id], [1.5f]);
        Assert.False(seasoned.Check(pan));
    }

    /// <summary>
    /// Halves round to the even number: 2.5 becomes 2 and misses 3, while 3.5 becomes 4 and meets
    /// 4. 2.4 becomes 2 and is enough for 2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3, false)]
    [InlineData(3.5f, 4, true)]
    [InlineData(2.4f, 2, true)]
    public void A_part_counts_as_seasoned_by_its_amount_rounded_to_whole_grams(float grams, float asked, bool met)
    {
        var steak = PanWith(1).parts[0];
        var spices = Condition<BXTFCProductPartsWithSpices>();
        (spices.mainProductId, spices.spiceIds, spices.spiceQuantities) = (Meats.Steak.Id, [Spices.Salt.Id], [asked]);
        spices.Apply();
        // Shows that the condition is unmet before the salt is added, so a later true comes from
        // the salt.
        Assert.False(spices.Check());
        steak.virtualProductPartStats.Add(Props.PortionOf(Spices.Salt, grams));
        Assert.Equal(met, spices.Check());
    }

    [Fact]
    public void Holding_a_container_counts_what_lies_in_it_only_if_it_is_of_the_kind_asked()
    {
        var pan = PanWith(2);
        var hold = Condition<BXTFCHoldContainerWithProducts>();
        (hold.requiredContainer, hold.requiredProductCount) = ([Cookware.Saucepan.Id], 2);
        // Started before the pan is picked up. The fields changed further down still count,
        // because Check reads them anew.
        hold.Apply();
        Cook.Pick(pan);
        Assert.False(hold.Check());
        hold.requiredContainer = [Cookware.FryingPan.Id];
        Assert.True(hold.Check());
        // The list restricts which products are counted: the two steaks no longer pass, so the pan
        // holds none of the 2 asked.
        hold.productsThatWillPass = [Vegetables.Potato.Id];
        Assert.False(hold.Check());
    }
}
