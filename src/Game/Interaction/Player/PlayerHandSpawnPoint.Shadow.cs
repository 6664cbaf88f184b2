/*
 * Projects a spot straight down from the held item onto what lies below. CreateTableShadow picks
 * the renderer and sizes the spot when an item is taken; OnLateUpdate then moves it each frame, or
 * hides it once the item or its renderer is gone.
 */
namespace Brindlemoor.Game.Interaction;

// The soft spot under the held item, which shows what it is held above.
public sealed partial class PlayerHandSpawnPoint
{
    private const float _marginForFarClipError = 0.2f;
    private const float _projectorYPivot = 0.004f;
    private const float _defaultProjectorSize = 0.25f;
    private const float ShadowReach = 1;

    public Projector tableShadowProjector = null!;

    private Renderer? shadowCaster;

    public void CreateTableShadow(SceneObject go)
    {
        shadowCaster = go.Get<MovablePhysics>()?.CurrentRenderer;
        tableShadowProjector.SceneObject.SetActive(true);
        // Half the diagonal of the bounds: extents of 0.3, 0 and 0.4 give 0.5.
        tableShadowProjector.OrthographicSize = shadowCaster.Exists()
            ? shadowCaster.Bounds.Extents.Length()
            : _defaultProjectorSize;
    }

    protected override void OnLateUpdate()
    {
        var projector = tableShadowProjector;
        if (spawn is null || !shadowCaster.Exists())
        {
            projector.SceneObject.SetActive(false);
            return;
        }

        var bounds = shadowCaster.Bounds;
        // Starting just under the lowest point keeps the ray outside the item's own bounds.
        var origin = bounds.Center with { Y = bounds.Min.Y - _projectorYPivot };
        projector.Transform.Position = origin;
        projector.Transform.Rotation = Quaternion.LookRotation(Vector3.Down, Vector3.Forward);
        // A surface 0.5 metres below gives a clip distance of 0.7, so the projection reaches
        // slightly past it.
        projector.FarClip = PhysicsWorld.Raycast(origin, Vector3.Down, out var below, ShadowReach, triggers: false)
            ? below.Distance + _marginForFarClipError
            : ShadowReach;
    }
}
