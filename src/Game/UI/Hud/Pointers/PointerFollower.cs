namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Keeps its rectangle at the pointer. A repair aims where the view looks, for every device, so that the pointer stays
/// free for the firms' panel: the badge of a repair is drawn there instead, and shown for a finger too.
/// </summary>
[RunOrder(-100)]
public sealed class PointerFollower : Behaviour
{
    /// <summary>Shown only for a gamepad, for which the system draws no arrow.</summary>
    public SceneObject? crosshair;

    /// <summary>
    /// The crosshair shows only where it aims at the kitchen: not over the main menu or the cover of a load, nor at the
    /// middle of a window, where the pad's pointer rests while A goes to the focus; a stick that moves the pointer in a
    /// window brings it back.
    /// </summary>
    public bool onlyOverTheKitchen;

    /// <summary>Hidden while the pointer is on the interface, or is a finger, unless it shows a repair.</summary>
    public CanvasGroup? kitchenCursors;

    protected override void OnUpdate()
    {
        Transform.Position = Pointer.Position.WithZ(0);
        crosshair?.SetActive(Pointer.Device == DeviceKind.Gamepad && (!onlyOverTheKitchen || AimsAtTheKitchen()));
        if (kitchenCursors is null)
            return;
        bool atTheAim = HazardTools.Repairing && HazardTools.Current?.RepairCursor is not null;
        kitchenCursors.Transform.Position = atTheAim ? (Screen.Size / 2).WithZ(0) : Transform.Position;
        kitchenCursors.Alpha =
            !atTheAim && (Pointer.Device == DeviceKind.Touch || EventSystem.Current?.IsPointerOverUi == true) ? 0 : 1;
    }

    private static bool AimsAtTheKitchen() =>
        !Intercom.KitchenOutOfView
        && (!Pointer.WindowIsOpen || Vector2.Distance(Pointer.Position, Screen.Size / 2) > RestingPixels);

    /// <summary>Pixels from the middle of the screen within which a pad's pointer counts as resting there.</summary>
    private const float RestingPixels = 1;
}
