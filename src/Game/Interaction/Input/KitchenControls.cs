namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps the touch rig on its object in step with the game: windows, the device in use, and what the hand holds.</summary>
[RunOrder(-900)]
public sealed class KitchenControls : Behaviour
{
    /// <summary>On-screen sticks, which appear once a finger has touched the screen.</summary>
    public SceneObject? Sticks;

    /// <summary>Buttons that show only while they would do something.</summary>
    public SceneObject? ThrowButton,
        AltClickButton;

    /// <summary>The key pictures on the buttons, of which those of the device in use show.</summary>
    public List<SceneObject> KeyboardCaps = [],
        PadCaps = [];

    private static bool WindowIsOpen =>
        GUIGenericWindow.AnyWindowActive || GameManager.Paused || MainMenu.Me.IfExists()?.IsMainActive() == true;

    protected override void OnCreate()
    {
        Require<TouchRig>().IsOverInterface = point => EventSystem.Current?.IsOverUi(point) == true;
    }

    protected override void OnUpdate()
    {
        Pointer.WindowIsOpen = WindowIsOpen;
        JoyfulInput.Follow(Pointer.Device);

        KeyboardCaps.ForEach(static cap =>
            cap.SetActive(!JoyfulInput.IsJoystickControl && !JoyfulInput.IsTouchControl)
        );
        PadCaps.ForEach(static cap => cap.SetActive(JoyfulInput.IsJoystickControl));

        var inContext = ContextStrategyController.Me.IfExists()?.IsUseContextControll == true;
        var held = inContext ? null : Player.Me.IfExists()?.ActiveMovable;
        Sticks?.SetActive(Fingers.EverTouched);
        ThrowButton?.SetActive(held is { CanThrow: true });
        AltClickButton?.SetActive(held is KitchenTimer or Extinguisher or Blowtorch);
    }
}
