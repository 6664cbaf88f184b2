using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Offers the skip, with its question, for as long as the first play runs.</summary>
public sealed class SkipTutorialButton : Behaviour
{
    public Button button = null!;

    protected override void OnCreate() => button.Clicked.Add(() => FirstPlayTutorial.Me.SkipTutorialButtonClick());

    protected override void OnUpdate()
    {
        // The menu covers the kitchen, and the tutorial with it; a lesson's kitchen is not the one the first play teaches
        // in, and the first play waits there until the player is back.
        bool running =
            FirstPlayTutorial.Me.IfExists() is { FirstPlayFinished: false }
            && !MenuModes.MainMenuIsShown
            && !GameManager.LessonKitchen;
        if (button.SceneObject.ActiveSelf != running)
            button.SceneObject.SetActive(running);
    }
}
