namespace Brindlemoor.Game.UI.Hud;

/// <summary>A tooltip on a screen in the kitchen, which follows the mouse across that screen's plane.</summary>
public class TooltipAgentWithPlane : TooltipAgent
{
    public Plane plane;
    public bool hasMaxLocalPosition;
    public float maxLocalXPosition;

    public override Vector3 GetPosition() =>
        Camera.Main?.ScreenPointToRay(Pointer.Position) is { } ray && plane.Raycast(ray, out float distance)
            ? ray.Origin + ray.Direction * distance
            : Vector3.Zero;

    public override void AfterPositionUpdate()
    {
        if (hasMaxLocalPosition && Transform.LocalPosition.X > maxLocalXPosition)
            Transform.LocalPosition = Transform.LocalPosition with { X = maxLocalXPosition };
    }
}
