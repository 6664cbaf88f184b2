using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One lesson in detail, with a button for the lesson and one for its challenge.</summary>
public sealed class GUICookSchoolChoiceCard : Behaviour
{
    /// <summary>Frames in which the press that showed the card does nothing more.</summary>
    private const int SettleFrames = 5;

    public GUICookSchoolChoice choice = null!;
    public Label title = null!;
    public Label description = null!;

    /// <summary>The lesson's picture; the layout gives it, the card leaves it as it is.</summary>
    public Image? thumbnail;

    /// <summary>The buttons that begin the lesson or its challenge: focused on showing, usable once the card has settled.</summary>
    public List<Button> buttons = [];

    [NotCloned]
    private int lessonId;

    [NotCloned]
    private int showFrame;

    public bool IsShown => SceneObject.ActiveSelf;

    public bool ButtonsInteractable => Time.Frame - showFrame > SettleFrames;

    public void Close() => SceneObject.SetActive(false);

    public void Show(int lesson)
    {
        SceneObject.SetActive(true);
        (lessonId, showFrame) = (lesson, Time.Frame);
        title.Text = Localization.Get($"cookschool_lessontitle_{lesson}");
        description.Text = Localization.Get($"cookschool_lessondesc_{lesson}");
        SetButtonsUsable();
        buttons.FirstOrDefault()?.Select();
    }

    public void Tutorial() => choice.StartTutorial(lessonId);

    public void Challenge() => choice.StartChallenge(lessonId);

    private void SetButtonsUsable()
    {
        foreach (var button in buttons)
            button.Interactable = ButtonsInteractable;
    }

    protected override void OnUpdate()
    {
        SetButtonsUsable();
        if (!ButtonsInteractable || GameManager.Paused || !JoyfulInput.IsJoystickControl)
            return;
        if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.JOYSTICK))
            Challenge();
        else if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.JOYSTICK))
            Tutorial();
    }
}
