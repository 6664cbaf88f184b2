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

    /// <summary>Optional: the card's close button, which the D-pad reaches above its buttons.</summary>
    public Button? closeButton;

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
        LinkForTheDPad();
        buttons.FirstOrDefault()?.Select();
    }

    // The list lies behind the card, so the D-pad keeps to the card's own buttons: its close button above the rest.
    private void LinkForTheDPad()
    {
        if (!closeButton.Exists() || buttons is not [var first, ..])
            return;
        (closeButton.Navigation, closeButton.SelectOnDown) = (Navigation.Explicit, first);
        for (int i = 0; i < buttons.Count; i++)
        {
            buttons[i].Navigation = Navigation.Explicit;
            buttons[i].SelectOnUp = closeButton;
            buttons[i].SelectOnLeft = i > 0 ? buttons[i - 1] : null;
            buttons[i].SelectOnRight = i < buttons.Count - 1 ? buttons[i + 1] : null;
        }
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
        // A on the close button is that button's, which closes the card.
        if (
            !ButtonsInteractable
            || GameManager.Paused
            || !JoyfulInput.IsJoystickControl
            || closeButton?.HasFocus == true
        )
            return;
        if (JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.JOYSTICK))
            Challenge();
        else if (JoyfulInput.GetButtonDown(JoyfulInput.LeftClick, InputLibraryType.JOYSTICK))
            Tutorial();
    }
}
