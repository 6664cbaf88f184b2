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

    /// <summary>Hidden while the pointer is on the interface, or is a finger, unless it shows a repair.</summary>
    public CanvasGroup? kitchenCursors;

    protected override void OnUpdate()
    {
        Transform.Position = Pointer.Position.WithZ(0);
        crosshair?.SetActive(Pointer.Device == DeviceKind.Gamepad);
        if (kitchenCursors is null)
            return;
        bool atTheAim = HazardTools.Repairing && HazardTools.Current?.RepairCursor is not null;
        kitchenCursors.Transform.Position = atTheAim ? (Screen.Size / 2).WithZ(0) : Transform.Position;
        kitchenCursors.Alpha =
            !atTheAim && (Pointer.Device == DeviceKind.Touch || EventSystem.Current?.IsPointerOverUi == true) ? 0 : 1;
    }
}
