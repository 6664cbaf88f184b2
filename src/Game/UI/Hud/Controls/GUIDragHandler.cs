namespace Brindlemoor.Game.UI.Hud;

/// <summary>Lets its panel be dragged about, within margins of the screen.</summary>
public sealed class GUIDragHandler : Behaviour, IDragHandler
{
    /// <summary>In pixels.</summary>
    public Insets margins;

    public void OnDrag(PointerEvent pointer) =>
        Transform.Position = Vector2
            .Clamp(
                Transform.Position.XY + pointer.Delta,
                new Vector2(margins.Left, margins.Bottom),
                Screen.Size - new Vector2(margins.Right, margins.Top)
            )
            .WithZ(Transform.Position.Z);
}
