using Brindlemoor.Content.Pantry;

namespace Brindlemoor.Content.Recipes;

/// <summary>
/// One part of a dish, written as a cook would tell it. It remembers the vessel in use and the food last taken, and
/// always ends in the serving dish.
/// </summary>
/// <param name="title">Its heading on the card is the text "component_" + title.</param>
public sealed class Preparation(string title)
{
    /// <summary>Food stays just right from 1 to 1.2 times its cooking time; cards aim between the two.</summary>
    private const float TimeMargin = 1.1f;

    private readonly List<Step> _steps = [];
    private readonly List<Food> _pieces = [];
    private Utensil _vessel = Utensil.Board;
    private bool _isLiquid;

    public string Title => title;

    public IEnumerable<Step> StepsFor(Utensil servingDish) =>
        _vessel == servingDish ? _steps : _steps.Append(new Transfer(_vessel, servingDish, _isLiquid));

    /// <summary>Starts in a vessel other than the board.</summary>
    public Preparation In(Utensil vessel)
    {
        _vessel = vessel;
        return this;
    }

    public Preparation Take(Food food, int count = 1)
    {
        _pieces.Add(food);
        return Then(new Take(food, count, _vessel));
    }

    public Preparation Dose(Food food, float grams)
    {
        _pieces.Add(food);
        return Then(new Dose(food, grams, _vessel));
    }

    /// <summary>Seasons each item last taken, or the liquid when there are no pieces.</summary>
    public Preparation Season(Spice spice, float grams) =>
        Then(new Season(spice, grams, _pieces.LastOrDefault(), _vessel));

    /// <summary>Pours over each item last taken.</summary>
    public Preparation Drizzle(Liquid liquid, float millilitres) =>
        Then(new Pour(liquid, millilitres, _pieces[^1], _vessel));

    /// <summary>Pours into the vessel. With pieces in it, the liquid only serves to cook or blend them.</summary>
    public Preparation Pour(Liquid liquid, float millilitres)
    {
        _isLiquid = _pieces.Count == 0;
        return Then(new Pour(liquid, millilitres, null, _vessel));
    }

    public Preparation Cut(int pieces) => Then(new Cut(_pieces[^1], pieces));

    public Preparation MoveTo(Utensil vessel) => Then(new Transfer(_vessel, vessel, _isLiquid)).In(vessel);

    public Preparation Blend()
    {
        _pieces.Clear();
        _isLiquid = true;
        return Then(new Blend(_vessel));
    }

    public Preparation Boil() => Cook(CookingMethod.Boil);

    public Preparation Fry() => Cook(CookingMethod.Fry);

    public Preparation Bake() => Cook(CookingMethod.Bake);

    public Preparation Microwave() => Cook(CookingMethod.Microwave);

    public Preparation DeepFry() => Cook(CookingMethod.DeepFry);

    public Preparation Grill() => Cook(CookingMethod.Grill);

    private Preparation Cook(CookingMethod method)
    {
        float[] times =
        [
            .. _pieces.Select(food => food.SecondsTo(method)).DefaultIfEmpty(Liquid.SimmeringSeconds).Distinct(),
        ];
        if (times.Length > 1)
            throw new InvalidOperationException($"The foods of \"{title}\" would not be done together.");
        bool flip = method is CookingMethod.Fry or CookingMethod.Grill && _pieces.Any(food => food.TwoSided);
        return Then(new Cook(method, _vessel, MathF.Round(times[0] * TimeMargin / 5) * 5, flip));
    }

    private Preparation Then(Step step)
    {
        _steps.Add(step);
        _isLiquid &= _pieces.Count == 0;
        return this;
    }
}
