/*
 * Runs game sessions over one temporary data folder, so that a session begun after another is
 * disposed finds the saves the earlier one wrote. A test brings the tutorial to a known phase or
 * node, then restarts the game or leaves for the free-play kitchen, and goes back in through the
 * main menu's play click. What is checked afterwards is where the tutorial stands and whether it
 * still holds any input. The singletons belong to the running session, so they are read again
 * after a restart.
 */
using Brindlemoor.Content.Recipes;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>The tutorial's place survives quitting, a save from before tutorials has none to play, and a trip to the free-play kitchen keeps it.</summary>
public sealed class TutorialSaveTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlemoor-tutorial");
    private GameSession game;

    /// <summary>
    /// The session needs the folder's path, which a field initializer could not reach through an
    /// instance method, so it begins here.
    /// </summary>
    public TutorialSaveTests() => game = Begin();

    private static FirstPlayTutorial Tutorial => FirstPlayTutorial.Me;

    public void Dispose()
    {
        // The session goes first: it works in the folder, which is then deleted with whatever was
        // saved there.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private GameSession Begin() => new(seed: 2, dataFolder: folder.FullName, firstPlay: true);

    /// <summary>
    /// Stands for quitting and launching again. Objects taken from the old session stay behind with
    /// it, while the Tutorial property finds the new one.
    /// </summary>
    private void Restart()
    {
        game.Dispose();
        game = Begin();
    }

    /// <summary>
    /// Being listed among the running phases is not enough: the phase must also have begun before a
    /// test acts on it.
    /// </summary>
    private void AwaitPhase(int id) =>
        game.WaitUntil(() => Tutorial.RunningPhases.Any(phase => phase.ID == id && phase.HasBegun), $"phase {id}");

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void QuittingInAMainPhaseResumesItFromItsFirstStepAndLeavesAKitchenToCookIn(int phase)
    {
        AwaitPhase(0);
        // The skip ends the opening phase but also marks the first play finished, so that mark is
        // taken back before the phase under test is started by hand.
        Tutorial.SkipTutorial();
        Tutorial.FirstPlayFinished = false;
        Tutorial.StartPhase(phase);
        AwaitPhase(phase);

        Restart();
        MainMenu.Me.MobilePlayClick();
        AwaitPhase(phase);

        Assert.False(Tutorial.FirstPlayFinished);
        // Steps count from zero, so 0 means that the phase began again at its first step, however
        // far it had come.
        Assert.Equal(0, Tutorial.CurrentClass!.GetLastStartedStepNum());

        // Left there, the kitchen must still be one in which the first dish can be cooked well.
        Tutorial.SkipTutorial();
        // The skip hands the kitchen back over several frames; the locks and the cooking are
        // looked at only after that and once the pause has ended.
        game.WaitUntil(() => !Tutorial.IsHandingOver && !GameManager.Paused, "the kitchen to be handed back");
        Assert.All(KitchenInput.Me.Locks, held => Assert.False(held.IsTaken, held.ToString()));
        Orders.Place(FirstDishes.PanFriedSteak);
        Assert.True(new Chef(game).Make(FirstDishes.PanFriedSteak).stars >= 9);
    }

    [Fact]
    public void ASaveWithoutATutorialRecordLoadsWithTheTutorialFinishedAndNothingLocked()
    {
        AwaitPhase(0);
        // A tutorial that is switched off writes no record, as the game did before it had one.
        Tutorial.SceneObject.SetActive(false);
        Assert.True(SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));
        Tutorial.SceneObject.SetActive(true);

        Restart();
        MainMenu.Me.MobilePlayClick();
        // Nothing is expected to start, so there is no event to wait for: three seconds give a
        // tutorial the time to begin wrongly.
        game.Run(3);

        Assert.True(Tutorial.FirstPlayFinished);
        Assert.Empty(Tutorial.RunningPhases);
        Assert.True(Tutorial.CanBeClicked(Scene.Find<Clickable>()));
    }

    [Fact]
    public void AMainPhaseInterruptedByTheFreePlayKitchenStartsAgainBackInTheCareer()
    {
        AwaitPhase(0);
        Tutorial.SkipTutorial();
        Tutorial.FirstPlayFinished = false;
        Tutorial.StartPhase(1);
        AwaitPhase(1);

        MainMenu.Me.HalvaneEnterSandbox();
        game.WaitUntil(() => GameManager.DuringGame && GameManager.IsSandbox, "the free-play kitchen");
        // The phase must be gone here, or the last wait could be met by the old run instead of a
        // new start.
        Assert.DoesNotContain(Tutorial.RunningPhases, phase => phase.ID == 1);
        MainMenu.Me.MobilePlayClick();
        game.WaitUntil(() => GameManager.DuringGame && !GameManager.IsSandbox, "the career kitchen");

        AwaitPhase(1);
    }

    [Fact]
    public void TheFameTutorialsPlaceGoesThroughTheProgressSaveAndASaveWithoutItBlocksNothing()
    {
        AwaitPhase(0);
        Tutorial.SkipTutorial();
        game.WaitUntil(() => !Tutorial.IsHandingOver, "the later tutorials to begin");
        var fame = Tutorial.fameTutorial!;
        // The last node is used because a tutorial that merely started over would not be expected
        // to stand there.
        fame.StartTutorial(fame.questNodes[^1].ID);
        game.Run(1);
        Assert.True(SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));

        Restart();
        MainMenu.Me.MobilePlayClick();
        game.WaitUntil(() => Tutorial.fameTutorial!.CurrentNode is not null, "the fame tutorial to resume");
        // The variable still holds the first session's tutorial, of which only the node's ID is
        // read; the current node comes from the new session.
        Assert.Equal(fame.questNodes[^1].ID, Tutorial.fameTutorial!.CurrentNodeID);

        // As the game wrote saves before it kept this record.
        ProgressRecords.Fame = null;
        Assert.True(SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All));
        Restart();
        MainMenu.Me.MobilePlayClick();
        game.Run(3);

        Assert.False(Tutorial.fameTutorial!.Started);
        Assert.False(Tutorial.IsTutorialActive);
        Assert.True(Tutorial.CanBeClicked(Scene.Find<Clickable>()));
    }
}
