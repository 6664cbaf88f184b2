using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The list of what to do beside a finger's on-screen controls.</summary>
public sealed class QuestsPanelByFingerTests : IDisposable
{
    private readonly GameSession game = new(device: DeviceKind.Touch);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_open_list_keeps_to_the_corner_the_recipe_has_left_and_grown_long_scrolls_above_the_walking_stick()
    {
        // The first touch brings out the on-screen controls.
        Inject.FingerDown(1, Screen.Size / 2);
        game.Step();
        Inject.FingerUp(1);
        var panel = QuestsPanel.Me!;
        panel.Show();
        panel.ReportStandardQuest(null, ["tut_step_look"], []);
        var recipe = Scene.Find<HalvaneRecipesInGame>(includeInactive: true)!;
        // An order's method of several steps, left switched on as it is through a dish.
        recipe.SceneObject.SetActive(true);
        recipe.RecipeText.Text = string.Join('\n', Enumerable.Repeat("Fry the steak on both sides.", 8));
        var stick = Scene.Find<RigStick>()!.SceneObject.RectTransform;
        var card = panel.panel;
        bool OnTheStick() =>
            card.PixelRect is var a
            && stick.PixelRect is var b
            && a.Min.X < b.Max.X
            && b.Min.X < a.Max.X
            && a.Min.Y < b.Max.Y
            && b.Min.Y < a.Max.Y;

        // While the list is open the recipe puts itself away, and the list takes the corner.
        game.Run(1.5f);
        Assert.Equal(0, recipe.CanvasGroup.Alpha);
        Assert.False(OnTheStick());
        Assert.True(Hands.CanReach(stick));

        // A lesson's list grows a row a step; grown long, it scrolls above the stick instead of running over it.
        foreach (var step in new[] { "tut_step_walk", "tut_step_look", "tut_step_walk", "tut_step_look" })
        {
            panel.StartNewQuestStep(step, null);
            panel.ReportStandardQuest(null, [step], []);
        }
        game.Run(1.5f);
        Assert.False(
            OnTheStick(),
            $"{card.PixelRect} {stick.PixelRect} {panel.scrollRect!.SceneObject.RectTransform.PixelRect}"
        );
        // The thumb pushing the stick forward presses near its top edge.
        var forward = Hands.PointOn(stick, 0.5f, 0.98f);
        Assert.True(EventSystem.Current?.ObjectAt(forward)?.Transform.IsChildOf(stick.Transform));
    }
}
