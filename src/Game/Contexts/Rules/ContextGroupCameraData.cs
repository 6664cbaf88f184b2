namespace Brindlemoor.Game.Contexts;

/// <summary>A view for one group of held things.</summary>
public sealed class ContextGroupCameraData : BaseContextCameraData
{
    public ContextObjectsGroups Group;
}
