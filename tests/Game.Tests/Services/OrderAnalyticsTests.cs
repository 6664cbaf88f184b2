using System.Text.Json;

namespace Brindlemoor.Game.Tests.Services;

public sealed class OrderAnalyticsTests : KitchenTest
{
    private const string FileName = "analytics.jsonl";

    public OrderAnalyticsTests()
    {
        Start(prepare: () =>
            File.WriteAllText(
                Path.Combine(Folders.Data, SettingsFile.FileName),
                $$"""{"analyticsFile": "{{FileName}}"}"""
            )
        );
        File.Delete(Path.Combine(Folders.Data, FileName));
    }

    [Fact]
    public void A_served_order_is_reported_with_its_reward_and_each_component()
    {
        var dish = RecipesManager.Me.recipes.First(recipe => recipe.dishComponents.Count == 2);

        var order = new RecipeHistory(dish) { ID = 7, cpRewardType = (int)RewardType.AdReward };

        AnalyticsManager.Me.OnBringOutOrder(order);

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
        Assert.Equal("""{"recipe_id":7,"reward_type":"Video"}""", Records()["DishSummary"].GetRawText());
    }

    [Fact]
    public void Quitting_reports_the_play_time_in_steps_of_five_minutes_and_the_settings()
    {
        App.Quit();

        Assert.Equal(5, Records()["OnApplicationQuit"].GetProperty("session_time").GetInt32());
        Assert.Equal(0, Records()["MobileSettings"].GetProperty("settings_mobile_lang").GetInt32());
    }

    private static OrderedDictionary<string, JsonElement> Records() =>
        new(
            File.ReadLines(Path.Combine(Folders.Data, FileName))
                .Select(line => JsonElement.Parse(line))
                .Select(record =>
                    KeyValuePair.Create(record.GetProperty("name").GetString()!, record.GetProperty("data"))
                )
        );
}
