/*
 * Turns progress, tutorial, booster, shop and video events into named records for SendCustomEvent.
 * Reports sent through SendAlways also go out while the first-play tutorial is unfinished; those
 * that call SendCustomEvent without the flag are dropped then. Some methods also send a design
 * event straight to the service, past the checks that SendCustomEvent makes. Where a record has
 * two names, the first may carry an id or a type, while the second stays the same.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Services;

/// <summary>The reports of the meta-game. Dashboards rely on these names exactly as they are.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Members are reported by their names, so renaming one changes the value that is sent.
    /// </summary>
    public enum AdProgress
    {
        Started = 0,
        Finished = 1,
        ClosedBeforeEnd = 2,
    }

    public void SendWindowOpen(string type) => SendAlways(new("WindowOpen") { { "type", type } });

    public void SendDailyRewardCollect() => SendAlways(new("DailyReward") { { "type", "standard" } });

    public void SendDailyRewardCollectVideo(AdProgress videoProgress) =>
        SendAlways(new("DailyReward") { { "type", "standard" }, { "status", videoProgress.ToString() } });

    /// <summary>
    /// The design event holds the level in its path: level 7 gives Levels:Level7.
    /// </summary>
    public void SendLevelUp(int level)
    {
        SendAlways(new("Level") { { "level", level } });
        service.SendDesignEvent($"Levels:Level{level}");
    }

    public void SendRecipeUnlockClicked(int id, int cost) =>
        SendCustomEvent(new($"RecipeUnlock_{id}", "recipeUnlock") { { "started", 1 }, { "cost", cost } });

    /// <summary>
    /// Only the second record gets out during an unfinished tutorial, since SendRecipeUnlock does
    /// not ask to be sent then.
    /// </summary>
    public void SendRecipeUnlocked(int id)
    {
        SendRecipeUnlock(id, "finished", 1);
        SendAlways(new("RecipesUnlocked") { { "id", id } });
    }

    public void SendRecipeUnlockReduceTimeVideo(int id)
    {
        SendRecipeUnlock(id, "reduce_time_type", "video");
        SendVideoReward("recipe_unlock");
    }

    public void SendRecipeUnlockReduceTimePremium(int id) => SendRecipeUnlock(id, "reduce_time_type", "premium");

    /// <summary>Reports nothing: the first step's progress record marks the start.</summary>
    [Reserved]
    public void SendTutorialStarted() { }

    public void SendTutorialSkipped(int phaseID, int stepNum)
    {
        int step = TutorialStep(phaseID, stepNum);
        SendAlways(new("TutorialSkipped") { { "skipped", 1 }, { "step", step } });
        Log.Info($"SendTutorialSkipped: {step}");
        service.SendDesignEvent($"TutorialSkip:Phase{phaseID}:Step{step}");
    }

    public void SendTutorialProgress(int phaseID, int stepNum, string stepName)
    {
        // The one parameter differs by form: step_id carries the step's number, stepID its name.
        SendAlways(new($"TutorialPhase_{phaseID}", "tutorialPhase") { { "step_id", "stepID", stepNum, stepName } });
        service.SendDesignEvent($"Tutorial:Phase{phaseID}:Step{TutorialStep(phaseID, stepNum)}");
    }

    public void SendTutorialEnd()
    {
        // The attribution service receives the record's first value, so state must stay first to
        // arrive there as 1.
        SendCustomEvent(new("TutorialEnd") { { "state", 1 } }, sendDuringTutorial: true, sendTenjin: true);
        service.SendDesignEvent("TutorialEnd");
    }

    /// <summary>
    /// Sends two records: one named after the single booster, and one named after its type, which
    /// holds the figures.
    /// </summary>
    public void SendBoosterBought(string type, string name, float boostValue, int time, int cost)
    {
        SendCustomEvent(new($"Booster_{name}", "booster") { { "action", "buy" } });
        SendCustomEvent(
            new($"BoosterBought_{type}", "boosterBought")
            {
                { "booster_value", "boosterValue", boostValue },
                { "boost_time", "boosterTime", time },
                { "booster_cost", "boosterCost", cost },
                { "action", "buy" },
            }
        );
    }

    /// <summary>The cost is not reported.</summary>
    public void SendBoosterUsed(string type, string name, float boostValue, int time, int cost)
    {
        SendCustomEvent(new($"Booster_{name}", "booster") { { "action", "use" } });
        SendCustomEvent(
            new($"BoosterUsed_{type}", "boosterUsed")
            {
                { "booster_value", "boosterValue", boostValue },
                { "boost_time", "boosterTime", time },
                { "action", "use" },
            }
        );
    }

    public void SendCPExchanged(int cpReceived, int premiumCost) =>
        SendCustomEvent(
            new("CookingPointsExchanged", "CPExchanged")
            {
                { "cp_received", "cpReceived", cpReceived },
                { "premium_cost", "premiumCost", premiumCost },
            }
        );

    public void SendPerksProgress(string type, float percentage, int step) =>
        SendCustomEvent(
            new($"Perk_{type}", "perksProgress")
            {
                { "progress_percentage", "progressPercentage", percentage },
                { "progress_step", "progressStep", step },
            }
        );

    public void SendNextDishClicked(int timeLeft) => SendNextDish(timeLeft, clicked: 1);

    /// <summary>
    /// No time is passed in here, so -1 goes out in its place; clicked at 0 tells the two cases
    /// apart.
    /// </summary>
    public void SendNextDishNotClicked() => SendNextDish(timeLeft: -1, clicked: 0);

    public void SendTimeAddedVideo(int recipeID)
    {
        // The shared record is built first and then extended, which puts video_status after the
        // common parameters. The video itself is reported in a second record.
        var record = TimeAdded("Video", "PopUp_AddMoreTime", recipeID);
        record.Add("video_status", "Video Status", "Finished");
        SendCustomEvent(record);
        SendVideoReward("add_time");
    }

    /// <summary>
    /// The popup is named by the caller here, whereas the video report has it fixed.
    /// </summary>
    public void SendTimeAddedPremium(int recipeID, int cost, string popupType)
    {
        var record = TimeAdded("Premium", popupType, recipeID);
        record.Add("cost", "Cost", cost);
        SendCustomEvent(record);
    }

    public void SendRateAppStatus(string status) => SendAlways(new("RateAppStatus") { { "status", status } });

    [Reserved]
    public void SendCustomizationBought(string type, string ID, float price) =>
        SendPurchase("CustomizationBought", type, ID, price);

    public void SendEquipmentBought(string type, string ID, float price) =>
        SendPurchase("EquipmentBought", type, ID, price);

    [Reserved]
    public void SendDownloadOBBStarted() => SendAlways(new("DownloadOBBStarted") { { "type", "started" } });

    [Reserved]
    public void SendDownloadOBBEnded() => SendAlways(new("DownloadOBBEnded") { { "type", "ended" } });

    public void SendVideoReward(string source) => SendCustomEvent(new("VideoReward") { { "source", source } });

    /// <summary>
    /// Joins phase and step in one number: phase 2, step 5 gives 205. Numbers stay distinct only
    /// while steps are below 100, as phase 2, step 105 would equal phase 3, step 5.
    /// </summary>
    private static int TutorialStep(int phaseID, int stepNum) => phaseID * 100 + stepNum;

    private static AnalyticsEvent TimeAdded(string collectType, string popupType, int recipeID) =>
        new("Add More Time", "addMoreTime")
        {
            { "collect_type", "Collect Type", collectType },
            { "popup_type", "Popup Type", popupType },
            { "recipe_id", "recipeID", recipeID },
        };

    /// <summary>
    /// Lifts only the tutorial's block; the switches for the channels in SendCustomEvent still
    /// decide who receives the record.
    /// </summary>
    private void SendAlways(AnalyticsEvent record) => SendCustomEvent(record, sendDuringTutorial: true);

    /// <summary>
    /// Each stage of an unlock is a separate record under the same name, told apart by its
    /// parameter: recipe 12 gives RecipeUnlock_12 with finished at 1, or with reduce_time_type at
    /// video.
    /// </summary>
    private void SendRecipeUnlock(int id, string parameter, object value) =>
        SendCustomEvent(new($"RecipeUnlock_{id}", "recipeUnlock") { { parameter, value } });

    private void SendNextDish(int timeLeft, int clicked) =>
        SendCustomEvent(new("NextDish") { { "time_left", "timeLeft", timeLeft }, { "clicked_btn", clicked } });

    private void SendPurchase(string name, string type, string id, float price) =>
        SendAlways(
            new(name)
            {
                { "type", type },
                { "ID", id },
                { "price", price },
            }
        );
}
