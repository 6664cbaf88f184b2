/*
 * Keeps the waiting time of paid recipes and makes each one known when its time has passed. Unlock
 * records a finish time and takes the points; UpdateInUpcoming writes every new or shortened time
 * to memory, the preferences and the planned notification together. During a game OnUpdate polls
 * for finished entries, and Finish announces, unlocks and saves the recipe before removing its
 * entry. Stored entries are loaded once, by the first Unlock or the first poll.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Mobile;

/// <summary>
/// Recipes that are paid for and become known when their time is up. Finish times are seconds of the network clock,
/// and live in the preferences, so that they run on while the game is closed.
/// </summary>
public sealed class HalvaneRecipeUnlockManager : Singleton<HalvaneRecipeUnlockManager>, IRecipeUnlocks
{
    /// <summary>
    /// The finish time of a recipe lies under this prefix plus its id; the comma-separated list
    /// under the next key tells which ids to look up.
    /// </summary>
    private const string keyPrefix = "BXM_UNLOCKING_RECIPE_";
    private const string keyUpcomingRecipesIDs = "BXM_UNLOCKING_UPCOMING_RECIPES";
    private const double NotifyAfterSeconds = 10;

    /// <summary>
    /// Ordered so that CheckForFinished can walk it by index while entries are being removed.
    /// </summary>
    private readonly OrderedDictionary<int, double> recipesUnlockInProgress = [];
    private bool loaded;

    /// <summary>
    /// Raised before the recipe is marked as known and while its entry still exists, so a listener
    /// must go by the id it is given.
    /// </summary>
    public event Action<int>? OnUpcomingFinished;

    private static double Now => Truetick.Me.TimeSeconds;

    protected override void Init() => RecipeUnlocks.Current = this;

    /// <summary>Takes the price; the caller has checked that the player can pay it.</summary>
    public void Unlock(Recipe recipe) => Unlock(recipe, recipe.UnlockCost);

    public void Unlock(Recipe recipe, int price)
    {
        // Loading comes first, so that an unlock stored earlier is found and neither restarted nor
        // charged again.
        UpdateDictionaryFromPrefs();
        if (IsUnlockInProgress(recipe.ID))
            return;
        // Cut down to whole milliseconds: 160.1239 becomes 160.123.
        UpdateInUpcoming(recipe.ID, Math.Round(Now + recipe.UnlockTime, 3, MidpointRounding.ToZero));
        PlayerStats.Me.ChangeCookingPointsMobile(-price, false);
    }

    /// <summary>
    /// Charges nothing itself. Taking off the whole wait puts the finish at or before the start:
    /// begun at 1000 with a wait of 300, it moves from 1300 to 1000, and the next check ends it.
    /// </summary>
    public void UnlockPremium(Recipe recipe) => ShortenTime(recipe.ID, recipe.UnlockTime);

    public void ShortenTime(int recipeID, double seconds)
    {
        if (recipesUnlockInProgress.TryGetValue(recipeID, out var finishTime))
            UpdateInUpcoming(recipeID, finishTime - seconds);
    }

    public bool IsUnlockInProgress(int recipeID) => recipesUnlockInProgress.ContainsKey(recipeID);

    /// <summary>
    /// A recipe that is not in progress counts as finishing at 0, so it gets zero like one whose
    /// time has passed.
    /// </summary>
    public TimeSpan GetTimeLeft(int recipeID) =>
        TimeSpan.FromSeconds(Math.Max(0, recipesUnlockInProgress.GetValueOrDefault(recipeID) - Now));

    /// <summary>
    /// Throws when the recipe is not in progress, unlike GetTimeLeft.
    /// </summary>
    [Reserved]
    public DateTime GetTimeOfUpcomingRecipe(int recipeID) =>
        DateTime.MinValue.AddSeconds(recipesUnlockInProgress[recipeID]);

    public void SetNotificationsForAllInProgress()
    {
        foreach (var (id, finishTime) in recipesUnlockInProgress)
            PlanNotification(id, finishTime);
    }

    protected override void OnUpdate()
    {
        // An unlock that runs out while no game is on is finished at the first update of the next
        // one.
        if (GameManager.DuringGame)
            CheckForFinished();
    }

    private void UpdateInUpcoming(int recipeID, double finishTime)
    {
        recipesUnlockInProgress[recipeID] = finishTime;
        Prefs.SetDouble(keyPrefix + recipeID, finishTime);
        StoreList();
        PlanNotification(recipeID, finishTime);
    }

    private void RemoveFromUpcoming(int recipeID)
    {
        recipesUnlockInProgress.Remove(recipeID);
        Prefs.Delete(keyPrefix + recipeID);
        StoreList();
        HalvaneNotifications.Me.IfExists()?.Cancel_DishUnlock(recipeID);
    }

    private void StoreList() => Prefs.SetString(keyUpcomingRecipesIDs, string.Join(',', recipesUnlockInProgress.Keys));

    private void UpdateDictionaryFromPrefs()
    {
        if (loaded)
            return;
        loaded = true;
        foreach (var entry in Prefs.GetString(keyUpcomingRecipesIDs).Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry that is no number, or whose recipe is no longer found, is left out, since
            // Finish needs the recipe.
            if (int.TryParse(entry, out var id) && Find(id) is { } recipe && recipe.Exists())
                recipesUnlockInProgress[id] = StoredFinish(recipe);
            else
                Log.Warning($"The stored unlock \"{entry}\" names no recipe, and is dropped.", this);
        }
        // Writing the list back drops the rejected entries from the preferences too, so they are
        // not reported again at the next start.
        if (Prefs.Has(keyUpcomingRecipesIDs))
            StoreList();
    }

    /// <summary>
    /// The stored end of an unlock, which never lies further off than the recipe's whole wait: a damaged or
    /// tampered time would hold the recipe back for ever, and one that is not a number at all ends the wait.
    /// </summary>
    private static double StoredFinish(Recipe recipe)
    {
        // At clock 5000 with a wait of 600, a stored 5200 stays and a stored 99999 becomes 5600.
        var finishTime = Prefs.GetDouble(keyPrefix + recipe.ID);
        return double.IsFinite(finishTime) ? Math.Min(finishTime, Now + Math.Max(0, recipe.UnlockTime)) : 0;
    }

    private void CheckForFinished()
    {
        UpdateDictionaryFromPrefs();
        for (var i = 0; i < recipesUnlockInProgress.Count; i++)
        {
            if (recipesUnlockInProgress.GetAt(i) is var (id, finishTime) && finishTime < Now)
            {
                Finish(id);
                // Finish has removed entry i, so the next one has moved into its place. With 4, 7,
                // 9 and 7 done, 9 is now at index 1; stepping back keeps it from being skipped.
                i--;
            }
        }
    }

    /// <summary>
    /// The entry is removed last: if the game stops before that, it is still stored and the unlock
    /// is finished again after the next load.
    /// </summary>
    private void Finish(int recipeID)
    {
        InGameNotificationsManager.Me.IfExists()?.Set(InGameNotificationType.Recipies);
        OnUpcomingFinished?.Invoke(recipeID);
        if (!PlayerStats.Me.CheckMilestone(PlayerStats.Milestones.FirstRecipeBought) && !SandboxManager.IsOn)
            EventsManager.Me.InvokeEvent("FirstRecipeBought", 0);
        // The price was already taken by Unlock, hence no payment here.
        RecipesManager.Me.UnlockRecipe(Find(recipeID)!, payCP: false, notifyProducts: true, notifyRecipe: false);
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.Data);
        RemoveFromUpcoming(recipeID);
    }

    private static Recipe? Find(int recipeID) =>
        RecipesManager.Me.GetRecipes().FirstOrDefault(recipe => recipe.ID == recipeID);

    private static void PlanNotification(int recipeID, double finishTime)
    {
        // With the finish at 1300 and the clock at 1200 the notice is planned in 110 seconds. A
        // finish more than ten seconds past gives a negative delay, and the planned notice is
        // cancelled instead.
        var delay = finishTime - Now + NotifyAfterSeconds;
        if (delay < 0)
            HalvaneNotifications.Me.IfExists()?.Cancel_DishUnlock(recipeID);
        else
            HalvaneNotifications.Me.IfExists()?.Send_DishUnlock(delay, recipeID);
    }
}
