namespace Brindlemoor.Game.UI.Screens;

/// <summary>A button of the pause menu, and whether it stays offered while a cooking-school lesson runs.</summary>
public sealed class PauseMenuButtons
{
    public Button Button = null!;
    public bool IsActiveTutorial;

    /// <summary>
    /// Shows the buttons that may be used now and links each, up and down, to the nearest shown button on that side.
    /// A side with no shown button keeps the link it had.
    /// </summary>
    public static void Arrange(IReadOnlyList<PauseMenuButtons> buttons, bool lessonRunning)
    {
        bool Shown(PauseMenuButtons entry) => !lessonRunning || entry.IsActiveTutorial;

        for (int i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i].Button;
            button.SceneObject.SetActive(Shown(buttons[i]));
            var above = buttons.Take(i).LastOrDefault(Shown)?.Button;
            var below = buttons.Skip(i + 1).FirstOrDefault(Shown)?.Button;
            if (above is not null)
                button.SelectOnUp = above;
            if (below is not null)
                button.SelectOnDown = below;
            if (above is not null || below is not null)
                button.Navigation = Navigation.Explicit;
        }
    }
}
