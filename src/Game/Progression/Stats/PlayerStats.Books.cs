/*
 * Keeps the running day's totals and turns them into DayHistory records. ChangeCash books money by
 * kind, while fame, experience and distance add up in fields of their own. GetActiveDayHistory
 * gathers these with the orders that carry the current dayNum; NextDay stores that record,
 * advances dayNum and starts the totals afresh. The profit and tip formulas stand beside them, and
 * the averages and bests read recipesHistory or the closed days.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Progression;

// Cash and the books of each day. Bookings are for the summaries only: the balance does not follow them.
public sealed partial class PlayerStats
{
    public enum CashType
    {
        PRODUCTS,
        CONTAINERS,
        TOOLS,
        REPAIR,
        PROFIT,
        TIP,
        CREDIT,
        DEPOSIT,
        REWARD,
    }

    public const float StartCash = 750;

    /// <summary>The tip table counts in fiftieths of a dish's profit.</summary>
    private const float TipUnitsPerProfit = 50;

    [InRange(0, SavedLimits.MostMoney)]
    public float cash = StartCash;

    [InRange(0, SavedLimits.MostDays)]
    public int dayNum;

    /// <summary>The closed days, oldest first.</summary>
    [MaxCount((int)SavedLimits.MostDays)]
    public List<DayHistory> dayHistory = [];

    /// <summary>
    /// Purchases are booked as negative amounts, hence the range on both sides of 0. A kind with no
    /// booking today has no entry.
    /// </summary>
    [InRange(-SavedLimits.MostMoney, SavedLimits.MostMoney)]
    [MaxCount(SavedLimits.MostIds)]
    public Dictionary<CashType, float> dailyCash = [];

    [InRange(-SavedLimits.MostPoints, SavedLimits.MostPoints)]
    public float dailyFame;

    /// <summary>Metres walked today.</summary>
    [InRange(0, 1e7)]
    public float dailyDistance;

    [InRange(0, SavedLimits.MostPoints)]
    public float dailyExp;

    public float Cash => cash;
    public int DayNum => dayNum;
    public Dictionary<CashType, float> DailyCash => dailyCash;

    [Reserved]
    public float DailyFame => dailyFame;

    [Reserved]
    public float DailyDistance => dailyDistance;

    /// <summary>
    /// Null until a first day has been closed.
    /// </summary>
    public DayHistory? LastDay => dayHistory.ElementAtOrDefault(^1);

    [Reserved]
    public DayHistory? SecondToLastDay => dayHistory.ElementAtOrDefault(^2);

    /// <summary>Failed orders count too.</summary>
    public int TotalMealsServed => recipesHistory.Count;

    /// <summary>
    /// Overwrites the balance and books nothing in dailyCash.
    /// </summary>
    public void ForceSetCash(float value) => cash = value;

    public void ChangeCash(float value, CashType type)
    {
        // A kind's first booking starts from 0; bookings of -30 and then -20 leave -50. The
        // sandbox keeps no books.
        if (!MenuModes.SandboxIsOn)
            dailyCash[type] = dailyCash.GetValueOrDefault(type) + value;
    }

    [Reserved]
    public void ChangeDistance(float value) => dailyDistance += value;

    /// <summary>
    /// The default stands in only for a kind without an entry. The cast drops the fraction towards
    /// zero, so -12.7 gives -12.
    /// </summary>
    public int TryGetCashDailyValue(CashType cashType, DayHistory dayHistory, int defaultValue) =>
        (int)dayHistory.dailyCash.GetValueOrDefault(cashType, defaultValue);

    /// <summary>
    /// The margin is taken from the plain profit and floored on its own, untouched by the
    /// multipliers: profit 20, modifier 1.5, multiplier 1.2 and margin 0.13 give 36 + 2 = 38.
    /// </summary>
    public float GetRecipeProfit(Recipe r) =>
        (r.recipeModifiers?.profitModifier ?? 1) * recipeProfitMultiplier * r.profit
        + MathF.Floor(r.profit * RecipesManager.Me.recipesMargin);

    /// <summary>
    /// An id without a template earns 0.
    /// </summary>
    public float GetRecipeProfit(int id) =>
        RecipesManager.Me.GetRecipeTemplate(id) is { } recipe ? GetRecipeProfit(recipe) : 0;

    /// <summary>
    /// With currentProfit 45, a table entry of 15 and no modifiers, the tip is 45 * 15 / 50 = 13.5,
    /// cut to 13.
    /// </summary>
    public float GetRecipeTip(Recipe r) => GetRecipeTip(r, r.Stars);

    /// <summary>The tip for the order with these half-stars.</summary>
    public float GetRecipeTip(Recipe r, int stars) =>
        MathF.Truncate(
            r.currentProfit
                * CurrentFameInfo.tipAdd[stars]
                / TipUnitsPerProfit
                * (r.recipeModifiers?.profitModifier ?? 1)
        );

    public float GetRecipeTip(int id, int stars) => GetRecipeProfit(id) * CurrentFameInfo.tipAdd[stars];

    /// <summary>The running day as it stands.</summary>
    public DayHistory GetActiveDayHistory()
    {
        // The record made from these shares the live dailyCash dictionary, so later bookings show
        // in it until NextDay swaps the dictionary.
        var orders = recipesHistory.FindAll(record => record.dayNum == dayNum);
        return new DayHistory
        {
            dayNum = dayNum,
            ordersReceived = orders.Count,
            ordersFinished = orders.Count(record => !record.failed),
            dailyCash = dailyCash,
            dailyFame = dailyFame,
            dailyDistance = dailyDistance,
            dailyExp = dailyExp,
            dayTime = RecipesManager.Me.ServeTime,
            entireCash = cash,
            entireFame = fame,
        };
    }

    /// <summary>Closes the running day and returns its record.</summary>
    public DayHistory NextDay()
    {
        // Must come before dayNum moves on and the totals are reset, because it picks orders by
        // dayNum and reads those totals.
        var closed = GetActiveDayHistory();
        dayHistory.Add(closed);
        dayNum++;
        // A new dictionary, not a cleared one: the closed record still holds the old one, and
        // clearing would empty its books.
        dailyCash = [];
        dailyExp = dailyFame = dailyDistance = 0;
        // Once set, the flag is not lowered here. The level itself stays as it is; only the points
        // have run ahead of it.
        jurorToAppear |= fameLevel < Constants.Me.GetFameLevelNumber(fame);
        return closed;
    }

    /// <summary>Adds a bonus to the running day and closes it.</summary>
    [Reserved]
    public void ModifyDaySummary(DayHistory day, float addCash, int addFame, int addExp)
    {
        // The bonus goes in before NextDay, which copies the totals into the closed record;
        // afterwards it would count for the new day.
        ChangeCash(addCash, CashType.PROFIT);
        ChangeFame(addFame);
        ChangeExp(addExp);
        NextDay();
    }

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when there are no orders, as Average would throw on an empty
    /// sequence. Failed orders weigh in too.
    /// </summary>
    public float GetAverageRecipeStars() =>
        recipesHistory.Select(record => (float)record.stars).DefaultIfEmpty().Average();

    public float GetHighestTip() => recipesHistory.Select(record => record.tip).DefaultIfEmpty().Max();

    [Reserved]
    public float GetTotalDistanceTravelledInMeters() => dayHistory.Sum(day => day.dailyDistance) + dailyDistance;

    /// <summary>A day made of the best that any closed day reached in each respect.</summary>
    [Reserved]
    public DayHistory MaxDay()
    {
        // Each figure may come from a different day. For expenses, being negative, the greatest
        // value is the smallest outlay: -20 beats -50.
        return new DayHistory
        {
            dailyCash = dayHistory
                .SelectMany(day => day.dailyCash)
                .GroupBy(total => total.Key, total => total.Value)
                .ToDictionary(totals => totals.Key, totals => totals.Max()),
            dailyDistance = Best(day => day.dailyDistance),
            dailyExp = Best(day => day.dailyExp),
            dailyFame = Best(day => day.dailyFame),
        };

        // With no closed day this gives float.MinValue, not 0, so a caller that shows the result
        // must expect it.
        float Best(Func<DayHistory, float> value) => dayHistory.Select(value).DefaultIfEmpty(float.MinValue).Max();
    }

    /// <summary>The books of one day.</summary>
    public sealed class DayHistory
    {
        public int dayNum;

        [InRange(0, SavedLimits.MostOrdersEver)]
        public int ordersReceived;

        [InRange(0, SavedLimits.MostOrdersEver)]
        public int ordersFinished;

        [MaxCount(SavedLimits.MostIds)]
        public Dictionary<CashType, float> dailyCash = [];
        public float dailyFame;
        public float dailyDistance;
        public float dailyExp;

        /// <summary>Seconds of serving.</summary>
        [InRange(0, SavedLimits.LongestTimer)]
        public float dayTime;

        // The balances at the day's close.
        public float entireCash;
        /// <summary>
        /// GetMaxFame looks for the highest of these among the closed days.
        /// </summary>
        public float entireFame;
    }

    /// <summary>A reward before and after an advertisement has multiplied it.</summary>
    public sealed record AdRelatedData(float Multiplier, float BeforeCash, int BeforeFame, int BeforeExp)
    {
        /// <summary>
        /// A loss becomes 0, so DeltaCash is then positive; fame and experience have no such floor.
        /// </summary>
        public float AfterCash => Math.Max(BeforeCash * Multiplier, 0);
        /// <summary>
        /// Truncated towards zero: 7 * 1.5 gives 10, and -7 * 1.5 gives -10.
        /// </summary>
        public int AfterFame => (int)(BeforeFame * Multiplier);
        public int AfterExp => (int)(BeforeExp * Multiplier);

        [Reserved]
        public float DeltaCash => AfterCash - BeforeCash;

        [Reserved]
        public int DeltaFame => AfterFame - BeforeFame;

        [Reserved]
        public int DeltaExp => AfterExp - BeforeExp;
    }
}
