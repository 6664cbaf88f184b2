namespace Brindlemoor.Game.UI.Hud;

/// <summary>A tooltip that follows a screen's own cursor while that is in use.</summary>
public sealed class TooltipAgentWithVirtualCursor : TooltipAgentWithPlane
{
    public WorldSpaceVirtualCursor? virtualCursor;

    public override Vector3 GetPosition() =>
        virtualCursor is { IsActiveAndEnabled: true } ? virtualCursor.Transform.Position : base.GetPosition();
}
