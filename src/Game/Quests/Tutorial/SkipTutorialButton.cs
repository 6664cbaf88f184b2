using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>Offers the skip, with its question, for as long as the first play runs.</summary>
public sealed class SkipTutorialButton : Behaviour
{
    public Button button = null!;

    protected override void OnCreate() => button.Clicked.Add(() => FirstPlayTutorial.Me.SkipTutorialButtonClick());

    protected override void OnUpdate()
    {
        // The menu covers the kitchen, and the tutorial with it.
        bool running = FirstPlayTutorial.Me.IfExists() is { FirstPlayFinished: false } && !MenuModes.MainMenuIsShown;
        if (button.SceneObject.ActiveSelf != running)
            button.SceneObject.SetActive(running);
    }
}
