/*
 * Samples the hologram's mesh at intervals during physics steps. For each triangle it casts two
 * short rays from the middle, one along the face normal and one against it, and sums up the hits
 * in OutsideCollision and InsideCollision.
 */
namespace Brindlemoor.Game.Contexts;

/// <summary>Feels, face by face, whether a hologram touches anything.</summary>
public sealed class HologramTriggerDetector : Behaviour
{
    private const float Reach = 0.005f;
    private const int StepsBetweenTests = 10;

    private MeshCollider? shape;
    /// <summary>
    /// The first five steps are skipped and the sixth tests. After that ten are skipped each time,
    /// so the flags can be ten steps old.
    /// </summary>
    private int frameBlocker = 5;

    public bool InsideCollision { get; private set; }

    public bool OutsideCollision { get; private set; }

    /// <summary>What was last touched from outside.</summary>
    public SceneObject? Target { get; private set; }

    protected override void OnStart() => shape = GetInChildren<MeshCollider>();

    protected override void OnPhysicsStep()
    {
        if (frameBlocker-- > 0 || shape.IfExists()?.SharedMesh is not { } mesh)
            return;
        frameBlocker = StepsBetweenTests;
        // Target isn't cleared here, so it means something current only while OutsideCollision is
        // true. If several faces touch, the last one tested sets it.
        InsideCollision = OutsideCollision = false;

        var corners = mesh.Triangles;
        for (var i = 0; i < corners.Length; i += 3)
            TestFace(Corner(i), Corner(i + 1), Corner(i + 2));

        Vector3 Corner(int index) => shape!.Transform.TransformPoint(mesh.Positions[corners[index]]);
    }

    private void TestFace(Vector3 a, Vector3 b, Vector3 c)
    {
        var (middle, normal) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a));
        if (Feel(middle, normal) is { } touched)
            (OutsideCollision, Target) = (true, touched);
        InsideCollision |= Feel(middle, -normal) is not null;
    }

    private static SceneObject? Feel(Vector3 from, Vector3 direction) =>
        PhysicsWorld.Raycast(from, direction, out var hit, Reach)
        && hit.Collider.SceneObject.Layer != Layers.Named("IngredientAreaTrigger")
            ? hit.Collider.SceneObject
            : null;
}
