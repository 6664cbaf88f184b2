namespace Brindlemoor.Game.Contexts;

/// <summary>A view for one kind of held thing.</summary>
public sealed class ContextTypeCameraData : BaseContextCameraData
{
    public ContextObjectsTypes Type;
}
