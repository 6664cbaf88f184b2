using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's aid for looking into a vessel: Home cuts the vessel with liquid nearest the view in half across the
/// view, its liquid too, so that the waves and what floats on them are seen from the side; Home again closes it.
/// </summary>
public sealed class CrossSectionAid : Behaviour
{
    public const Key Toggle = Key.Home;

    /// <summary>What a cut wall shows of its inside: darker than any finish, so the cut edge reads as the wall's thickness.</summary>
    private static readonly Color Inside = new(0.16f, 0.15f, 0.15f, 1);

    private readonly List<ClipPlaneController> cuts = [];
    private SceneObject? plane;
    private SceneObject? maskCamera;
    private WaterSurface? cutWater;

    public bool IsOpen => cuts.Count > 0;

    /// <summary>Cuts the vessel with liquid nearest <paramref name="viewer"/>, across the line from it.</summary>
    public bool Open(Transform viewer)
    {
        Close();
        var water = Scene
            .FindAll<WaterSurface>()
            .Where(water => water.Active && water.ownerContainer.Exists())
            .MinBy(water => Vector3.DistanceSquared(water.Transform.Position, viewer.Position));
        if (water is null)
            return false;

        var vessel = water.ownerContainer.Transform;
        var across = (vessel.Position - viewer.Position) with { Y = 0 };
        if (across.LengthSquared() < 1e-6f)
            across = viewer.Forward with { Y = 0 };
        plane = new SceneObject("Cross-section", vessel);
        plane.Transform.SetPose(vessel.Position, Quaternion.LookRotation(across.Normalized, Vector3.Up));

        var segments = water.wmg?.groupedMeshes.Select(mesh => mesh.IfExists()?.Get<Renderer>()).ToHashSet() ?? [];
        foreach (var renderer in vessel.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (renderer != water.surfaceRenderer && !segments.Contains(renderer))
            {
                var cut = renderer.SceneObject.Add(new ClipPlaneController { plane = plane.Transform });
                cut.myMaterial?.SetColor(Shaders.CrossColor, Inside);
                cuts.Add(cut);
            }
        }
        cuts.Add(
            water.surfaceRenderer.SceneObject.Add(
                new ClipPlaneController { plane = plane.Transform, clipCamera = MaskCamera(water) }
            )
        );
        return true;
    }

    public void Close()
    {
        foreach (var cut in cuts)
        {
            if (!cut.Exists())
                continue;
            cut.RevertMaterial();
            cut.myMaterial?.SetVector(Shaders.ClipPlaneNormal, Vector4.Zero);
            cut.myMaterial?.SetVector(Shaders.CrossColor, Vector4.Zero);
            cut.DestroyNow();
        }
        cuts.Clear();
        cutWater.IfExists()?.UseClipCamera(null);
        plane.IfExists()?.DestroyNow();
        maskCamera.IfExists()?.DestroyNow();
        (plane, maskCamera, cutWater) = (null, null, null);
    }

    protected override void OnUpdate()
    {
        if (!Keyboard.Down(Toggle) || !DeveloperAids.On)
            return;
        if (IsOpen)
            Close();
        else if (Camera.Drawing is { } view)
            Open(view.Transform);
    }

    protected override void OnDestroy() => Close();

    /// <summary>
    /// Looks straight down on the surface, just wide enough to see all of it: the vessel, cut and drawn black on white,
    /// shows the liquid where it may lie.
    /// </summary>
    private Camera MaskCamera(WaterSurface water)
    {
        maskCamera = new SceneObject("Cross-section mask", water.Transform);
        var reach = water.surfaceRenderer.Bounds.Extents;
        maskCamera.Transform.SetPose(water.Transform.Position + Vector3.Up * 0.5f, Quaternion.Euler(90, 0, 0));
        var camera = maskCamera.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = Math.Max(reach.X, reach.Z),
                NearClip = 0.01f,
                FarClip = 1,
                BackgroundColor = Color.White,
                Depth = -10,
                // The vessel alone, on white; the liquid reads the picture, so it must not be in it.
                CullingMask =
                    cuts.Aggregate(0, (layers, cut) => layers | 1 << cut.SceneObject.Layer)
                    & ~(1 << water.SceneObject.Layer),
            }
        );
        maskCamera.Add<WaterClipCamera>();
        // Keeps the last mask in main memory, for a developer to look at.
        maskCamera.Add<DebugImageEffect>();
        (cutWater = water).UseClipCamera(camera);
        return camera;
    }
}
