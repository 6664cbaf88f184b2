/*
 * Each test starts a kitchen whose settings name an analytics file, causes one kind of event (an
 * order brought out, a day ended, a vessel filled, the application quit) and checks the JSON lines
 * found in that file. The constructor hands the setting over as the prepare step, because it has
 * to be written before anything reads a setting. Records() then turns the file into an ordered map
 * from record name to data, reading it afresh at each call.
 */
using System.Text.Json;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Services;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Services;

public sealed class OrderAnalyticsTests : KitchenTest
{
    private const string FileName = "analytics.jsonl";

    public OrderAnalyticsTests()
    {
        Start(prepare: () => TestSettings.Write($$"""{"analyticsFile": "{{FileName}}"}"""));
        // Drops whatever start-up reported, so that the tests see only their own events. Deleting
        // a file that does not exist is no error.
        File.Delete(Path.Combine(Folders.Data, FileName));
    }

    [Fact]
    public void A_served_order_is_reported_with_its_reward_and_each_component()
    {
        var dish = RecipesManager.Me.recipes.First(recipe => recipe.dishComponents.Count == 2);

        var order = new RecipeHistory(dish) { ID = 7, cpRewardType = (int)RewardType.AdReward };

        AnalyticsManager.Me.OnBringOutOrder(order);

        // Compares in sequence, so the order of the records counts too: four for the order, then
        // one for each of the dish's two components.
        Assert.Equal(
            [
                "Recipe_7",
                "RecipeExtras_7",
                "DishSummary",
                "VideoReward",
                .. dish.dishComponents.Select(part => $"Component_{part.ID}"),
            ],
            Records().Keys
        );
        // Compares the raw text, which also pins the order of the properties and the number
        // written without quotes.
        Assert.Equal("""{"recipe_id":7,"reward_type":"Video"}""", Records()["DishSummary"].GetRawText());
    }

    [Fact]
    public void A_finished_day_is_reported_with_each_kind_of_cash()
    {
        GameManager.Me.NextDay();
        Game.WaitUntil(() => GUIKitchen.Me.daySummary!.IsActive, "the day's summary", 30);
        Cook.Back();
        Game.Run(10);

        Assert.Equal(0, Records()["Player"].GetProperty("player_orders_finished").GetInt32());
        Assert.Equal(8, Records()["DailyCash"].GetPropertyCount());
    }

    [Fact]
    public void A_finished_gesture_is_reported_with_its_length_in_whole_minutes()
    {
        var chef = new Chef(Game);

        chef.Fill(chef.Vessel(Utensil.Saucepan), 200);

        var gesture = Records().Last(record => record.Key.StartsWith("Contexts_", StringComparison.Ordinal));
        Assert.Equal(1, gesture.Value.GetProperty("context_session_time").GetInt32());
    }

    [Fact]
    public void Quitting_reports_the_play_time_in_steps_of_five_minutes_and_the_settings()
    {
        App.Quit();

        // The test quits straight after starting, so a session that has barely begun already
        // counts as a full step of five.
        Assert.Equal(5, Records()["OnApplicationQuit"].GetProperty("session_time").GetInt32());
        Assert.Equal(0, Records()["MobileSettings"].GetProperty("settings_mobile_lang").GetInt32());
    }

    /// <summary>
    /// A name that occurs twice in the file makes the dictionary's constructor throw, so this suits
    /// only tests whose events report each name once.
    /// </summary>
    private static OrderedDictionary<string, JsonElement> Records() =>
        new(
            File.ReadLines(Path.Combine(Folders.Data, FileName))
                .Select(line => JsonElement.Parse(line))
                .Select(record =>
                    KeyValuePair.Create(record.GetProperty("name").GetString()!, record.GetProperty("data"))
                )
        );
}
