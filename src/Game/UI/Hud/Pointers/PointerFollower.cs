namespace Brindlemoor.Game.UI.Hud;

/// <summary>Keeps its rectangle at the pointer.</summary>
[RunOrder(-100)]
public sealed class PointerFollower : Behaviour
{
    /// <summary>Shown only for a gamepad, for which the system draws no arrow.</summary>
    public SceneObject? crosshair;

    /// <summary>Hidden while the pointer is on the interface, or is a finger.</summary>
    public CanvasGroup? kitchenCursors;

    protected override void OnUpdate()
    {
        Transform.Position = Pointer.Position.WithZ(0);
        crosshair?.SetActive(Pointer.Device == DeviceKind.Gamepad);
        kitchenCursors?.Alpha =
            Pointer.Device == DeviceKind.Touch || EventSystem.Current?.IsPointerOverUi == true ? 0 : 1;
    }
}
