using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One lesson in detail, with a button for the lesson and one for its challenge.</summary>
public sealed class GUICookSchoolChoiceCard : Behaviour
{
    public GUICookSchoolChoice choice = null!;
    public Label title = null!;
    public Label description = null!;

    [NotCloned]
    private int lessonId;

    public bool IsShown => SceneObject.ActiveSelf;

    public void Close() => SceneObject.SetActive(false);

    public void Show(int lesson)
    {
        lessonId = lesson;
        title.Text = Localization.Get($"cookschool_lessontitle_{lesson}");
        description.Text = Localization.Get($"cookschool_lessondesc_{lesson}");
        SceneObject.SetActive(true);
    }

    public void Tutorial() => choice.StartTutorial(lessonId);

    public void Challenge() => choice.StartChallenge(lessonId);
}
