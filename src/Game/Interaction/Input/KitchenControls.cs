using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps the touch rig on its object in step with the game: windows and the device in use.</summary>
[RunOrder(-900)]
public sealed class KitchenControls : Behaviour
{
    /// <summary>On-screen sticks, which appear once a finger has touched the screen, away from the main menu.</summary>
    public SceneObject? Sticks;

    /// <summary>
    /// The button that opens the menu, as Esc does, which appears once a finger has touched the screen. On the main
    /// menu it would do nothing, as Esc does nothing there.
    /// </summary>
    public SceneObject? MenuButton;

    /// <summary>
    /// Set while a mode has a button of its own that does what Esc does there, such as photo mode's Done: the menu's
    /// button then keeps out of the way rather than stand beside it named for a menu that does not open.
    /// </summary>
    public static bool MenuButtonGivesWay { get; set; }

    /// <summary>Something covers the kitchen that the player has to deal with first.</summary>
    public static bool WindowIsOpen =>
        GUIGenericWindow.AnyWindowActive
        || GameManager.Paused
        || TouchWindows.Current.IfExists()?.ContainerPopUpShown == true
        || KitchenScreens.Television.IfExists()?.ClickedOnOrder == true
        || MenuModes.MainMenuIsShown;

    protected override void OnCreate()
    {
        var rig = Require<TouchRig>();
        rig.IsOverInterface = point => EventSystem.Current?.IsOverUi(point) == true;
        rig.LooksThroughInterface = point =>
            !WindowIsOpen && EventSystem.Current?.ObjectAt(point) is { } element && !InputModule.TakesPointer(element);
    }

    protected override void OnUpdate()
    {
        Pointer.WindowIsOpen = WindowIsOpen;
        JoyfulInput.Follow(Pointer.Device);

        bool shown = Fingers.EverTouched && !MenuModes.MainMenuIsShown;
        Sticks?.SetActive(shown);
        MenuButton?.SetActive(shown && !MenuButtonGivesWay);
    }
}
