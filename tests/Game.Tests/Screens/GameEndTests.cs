/*
 * Checks the closing screen that sums up a career: its figures and medals, the late arrival of its
 * buttons, and the ways out to the kitchen or the main menu. Most tests call Appear directly and
 * run the game for as long as the staged appearance needs; the last one reaches the screen through
 * the developer key.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens;

public sealed class GameEndTests : WindowTest
{
    private static GameEndAnimation End => GameEndAnimation.Me!;

    [Fact]
    public void The_closing_screen_reads_the_career_and_awards_each_contest_its_best_medal()
    {
        Game.Step();
        // Days count from zero, so 41 is shown as 42.
        Stats.dayNum = 41;
        Stats.cash = 12345.5f;
        // Contest 0 has bronze, read as medal 3, and contest 2 gold, read as medal 1. Contest 1
        // has no entry and must read as missed.
        EventsManager.Me.SetEventsPrizesAcquired(new() { [0] = PrizeType.Bronze, [2] = PrizeType.Gold });

        End.Appear();
        Game.Run(12);

        Assert.Equal(
            ("42", "12345.5", $"{RecipesManager.Me.knownRecipes.Count}"),
            (End.daysPassed.Text, End.moneyEarned.Text, End.recipesOwned.Text)
        );
        Assert.All(End.lines, line => Assert.Equal(1, line.Alpha, 0.01f));
        Assert.Equal("0 won medal 3|1 missed|2 won medal 1", string.Join('|', End.awards.Select(Read)));
        Assert.True(GameManager.Paused);
    }

    [Fact]
    public void Its_buttons_come_last_and_keeping_on_cooking_gives_the_kitchen_back()
    {
        Game.Step();
        End.Appear();
        Game.Run(5);
        // After 5 seconds the buttons still rest in their hidden place; they can be clicked only
        // after the 13.5 seconds this test waits in all.
        Assert.Equal(End.buttonsHidden.LocalPosition, End.buttons.LocalPosition);

        Game.Run(8.5f);
        Click("gameend_continue");

        Assert.False(End.SceneObject.ActiveSelf || End.IsActive || GameManager.Paused);
    }

    [Fact]
    public void Going_back_to_the_menu_leaves_the_closing_screen_for_the_main_menu()
    {
        Game.Step();
        End.Appear();
        Game.Run(13.5f);

        Click("gameend_menu");

        Assert.False(End.SceneObject.ActiveSelf);
        Assert.True(MenuModes.MainMenuIsShown);
    }

    [Fact]
    public void With_the_developers_aids_on_a_key_shows_the_closing_screen()
    {
        // The setting is written in the prepare step, so that it is there when the game starts.
        Start(prepare: () => TestSettings.Write("""{"developer": true}"""));
        Game.Run(1);

        Game.Hands.Press(Key.F11);
        Game.Run(0.5f);

        Assert.True(End.IsActive);
    }

    /// <summary>
    /// Puts an award into words, such as "2 won medal 1".
    /// </summary>
    private static string Read(GameEndAward award)
    {
        string state = award.achieved.SceneObject.ActiveSelf ? "won" : "missed";
        // FindIndex gives -1 when no medal is lit, and then the medal is left out; otherwise the
        // index is raised by one to count from 1.
        int medal = award.medals.FindIndex(medal => medal.SceneObject.ActiveSelf);
        return medal < 0 ? $"{award.ID} {state}" : $"{award.ID} {state} medal {medal + 1}";
    }
}
