namespace Brindlemoor.Game.Interaction;

/// <summary>Keeps the touch rig on its object in step with the game: windows and the device in use.</summary>
[RunOrder(-900)]
public sealed class KitchenControls : Behaviour
{
    /// <summary>On-screen sticks, which appear once a finger has touched the screen.</summary>
    public SceneObject? Sticks;

    /// <summary>Something covers the kitchen that the player has to deal with first.</summary>
    public static bool WindowIsOpen =>
        GUIGenericWindow.AnyWindowActive
        || GameManager.Paused
        || GUIKitchen.Me.IfExists()?.containerPopUp.IsShown == true
        || GUIKitchen.Me.IfExists()?.MainToolbar.ClickedOnOrder == true
        || MainMenu.Me.IfExists()?.IsMainActive() == true;

    protected override void OnCreate() =>
        Require<TouchRig>().IsOverInterface = point => EventSystem.Current?.IsOverUi(point) == true;

    protected override void OnUpdate()
    {
        Pointer.WindowIsOpen = WindowIsOpen;
        JoyfulInput.Follow(Pointer.Device);

        Sticks?.SetActive(Fingers.EverTouched);
    }
}
