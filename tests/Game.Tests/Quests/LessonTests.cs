using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>A lesson runs in a kitchen of its own, which nothing writes over the player's progress.</summary>
public sealed class LessonTests : KitchenTest
{
    [Fact]
    public void A_lesson_chosen_in_the_menu_is_played_to_its_score_and_leaves_the_progress_save_as_it_was()
    {
        Game.Step(2);
        var before = ProgressFiles.Read();
        var verdict = new Student(Game).Take(102);
        Assert.True(verdict.stars >= 9, $"{verdict.stars}");
        Assert.True(ProgressFiles.Same(before, ProgressFiles.Read()));
        Assert.True(MainMenu.Me.IsMainActive());
        Assert.False(GameManager.LessonKitchen);
    }
}
