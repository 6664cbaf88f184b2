/*
 * Builds a temporary camera point from the target's settings, locks a stand to it and finishes
 * once that stand is gone or no longer locking. The settings are chosen by the held thing's type
 * first and by its group second, and then adjusted for the viewpoint option and for cutting. The
 * camera point, and a temporary stand if one was needed, belong to the strategy and last until it
 * is destroyed.
 */
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Flies the camera to the target's view for the held thing.</summary>
public sealed class StandLockStrategy : BaseContextStrategy
{
    private const float Raise = 0.25f;
    private const float CuttingDrop = 0.2f;
    private const float CuttingPitch = 89;

    private SceneObject? cameraPoint;
    private Stand? temporaryStand;

    public float Context_LockTime => Seconds();

    /// <summary>Above 0, the camera keeps the direction that it has, if that meets a surface.</summary>
    public float Context_FromViewpoint => Setting();

    protected override void Begin()
    {
        var clickable = Target<Clickable>();
        if (clickable is not (ProductPart or Stand))
            Finish();
        if (StandFor(clickable) is not { } stand)
            return;

        cameraPoint = new SceneObject("Context view");
        Place(cameraPoint.Transform);
        IsInitialized = true;
        stand.Lock(cameraPoint.Transform, null, Context_LockTime);
        FinishWhen(() => !stand.Exists() || !stand.locking);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        cameraPoint.IfExists()?.Destroy();
        temporaryStand.IfExists()?.SceneObject.Destroy();
    }

    private Stand? StandFor(Clickable? clickable)
    {
        // A part or a tool gets a temporary stand at its own pose. Anything else must itself be a
        // stand, or the result is null.
        if (clickable is not (ProductPart or MovableTool))
            return clickable as Stand;
        temporaryStand = StandsManager.Me.CreateTemporaryStand();
        temporaryStand.Transform.SetPose(clickable.Transform.Position, clickable.Transform.Rotation);
        return temporaryStand;
    }

    private void Place(Transform point)
    {
        var (position, rotation) = GetCameraPoint();
        // Only whether the ray meets a surface matters. The present rotation is then kept, while
        // the position still comes from the settings.
        if (
            Context_FromViewpoint > 0
            && PhysicsWorld.Raycast(View.Position, View.Forward, out _, mask: ContextLayers.SurfaceMask)
        )
            rotation = View.Rotation;
        position.Y += Raise;
        if (Source<CuttingMobile>() is not null)
        {
            // The drop is taken from the height already raised, so the camera ends 0.25 - 0.2 =
            // 0.05 above the chosen point, directly over the target.
            position = DestData.Transform.Position with { Y = position.Y - CuttingDrop };
            rotation = Quaternion.Euler(rotation.EulerAngles with { X = CuttingPitch });
        }
        point.SetPose(position, rotation);
    }

    private (Vector3 Position, Quaternion Rotation) GetCameraPoint()
    {
        var entry = ChooseEntry();
        if (entry is { IsFlexible: true, CameraPosition: { } subject })
        {
            // The height difference is removed before normalizing, so Width is a purely horizontal
            // distance towards the player.
            var towardsPlayer = ((Player.Me.Transform.Position - subject.Position) with { Y = 0 }).Normalized;
            var offset = towardsPlayer * entry.Width + Vector3.Up * entry.Height;
            // Place lifts the camera by Raise afterwards. Looking along -offset and down by the
            // same Raise keeps the subject in the centre of the view.
            return (subject.Position + offset, Quaternion.LookRotation(-offset + Vector3.Down * Raise));
        }
        // Without a single matching entry, the target's default view is used, and failing that the
        // camera's present pose, which leaves it where it is.
        var anchor = entry?.CameraPoint ?? DestData.DefaultCameraSettings ?? View;
        return (anchor.Position, anchor.Rotation);
    }

    private BaseContextCameraData? ChooseEntry()
    {
        BaseContextCameraData[] entries = [.. DestData.CameraTypeSettings.Where(entry => entry.Type == SrcData.Type)];
        var by = entries.Length > 0 ? "type" : "group";
        // Groups are consulted only when no entry names the type, so a type entry overrides any
        // group entry.
        if (entries.Length == 0)
            entries = [.. DestData.CameraGroupsSettings.Where(entry => SrcData.Groups.IsGroupCorrect(entry.Group))];
        if (entries.Length <= 1)
            return entries.FirstOrDefault();

        Log.Error(
            $"Found too many camera settings for a certain {by}: {DestData.Type} - {SrcData} -> {DestData}\nReturn default camera settings",
            DestData
        );
        // Null sends GetCameraPoint on to the default view, so ambiguous settings don't stop the
        // flight.
        return null;
    }
}
