using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>Selects its button under the pointer and, for a gamepad, shows beside it which control presses it.</summary>
public sealed class GUIButtonInMainMenu : Behaviour, IHoverHandler
{
    public SceneObject? _tutorialLabel;

    public void OnPointerEnter(PointerEvent pointer) => EventSystem.Current?.Selected = SceneObject;

    public void OnPointerExit(PointerEvent pointer) { }

    public void Deselect()
    {
        if (EventSystem.Current?.Selected == SceneObject)
            EventSystem.Current.Selected = null;
    }

    protected override void OnUpdate() =>
        _tutorialLabel?.SetActive(JoyfulInput.IsJoystickControl && EventSystem.Current?.Selected == SceneObject);

    protected override void OnDisable() => Deselect();
}
