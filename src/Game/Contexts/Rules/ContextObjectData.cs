using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Contexts;

/// <summary>The tag by which an object takes part in contexts, as the thing held or as its target.</summary>
public sealed class ContextObjectData : Behaviour
{
    public ContextObjectsTypes Type;
    public ContextObjectsGroups Groups;

    /// <summary>On only while the hand holds something.</summary>
    public List<Collider> ClickableCollider = [];

    /// <summary>On only while it does not.</summary>
    public List<Collider> InvertedClickableCollider = [];

    /// <summary>Where a held thing is brought. Strategies move it for the length of a context.</summary>
    public Transform StartObjectPosition = null!;

    public Transform? DefaultCameraSettings;
    public List<ContextTypeCameraData> CameraTypeSettings = [];
    public List<ContextGroupCameraData> CameraGroupsSettings = [];

    /// <summary>Keeps only the first view of each kind and of each group.</summary>
    [Reserved]
    public void CheckCorrectness()
    {
        CameraTypeSettings = [.. CameraTypeSettings.DistinctBy(view => view.Type)];
        CameraGroupsSettings = [.. CameraGroupsSettings.DistinctBy(view => view.Group)];
    }

    public override string ToString() => $"[{Name} - {Type} - {Groups}]";

    protected override void OnStart() => RegisterContextObject();

    protected override void OnDestroy() => ContextStrategyController.Me.IfExists()?.RemoveContextObjects(this);

    private void RegisterContextObject() => ContextStrategyController.Me.IfExists()?.AddContextObjects(this);
}
