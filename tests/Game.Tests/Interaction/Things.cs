/*
 * Builds blocks and slots for the interaction tests, gives two spots on the island to put them,
 * and checks outlines and the state of input. The short overloads forward to the generic ones,
 * which assemble their objects inside Staging.Build.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

/// <summary>Plain things to handle, and free places to put them.</summary>
internal static class Things
{
    /// <summary>
    /// The edge of a block, which tests also use as the allowed range for its resting height.
    /// </summary>
    public const float Side = 0.08f;

    /// <summary>Two free spots on the island's near edge.</summary>
    public static readonly Vector3 Here = KitchenPlan.Island.At(0.1f, KitchenPlan.WorktopHeight, -0.38f),
        There = KitchenPlan.Island.At(1.1f, KitchenPlan.WorktopHeight, -0.35f);

    public static DummyMovable Block(Vector3? on = null, bool canDump = true) => Block<DummyMovable>(on, canDump);

    public static T Block<T>(Vector3? on = null, bool canDump = true)
        where T : DummyMovable, new() =>
        Staging.Build(() =>
        {
            // Raised by half its side plus 0.003, so 0.043 above the given point: the block starts
            // just clear of the surface instead of inside it.
            var root = Shapes
                .Box(Side, Side, Side)
                .In(Materials.Oak)
                .Spawn("Block", null, (on ?? Here) + Vector3.Up * (Side / 2 + 0.003f));
            root.Add<BoxCollider>();
            var block = root.Add<T>();
            block.canDump = canDump;
            block.movableDestinations = [MovableDestination.Movables, MovableDestination.Hook];
            // Applied last, once the collider and the movable are on the root. Tests of mass count
            // on the 0.3.
            new MovableRig(0.3f) { HookPoint = Vector3.Up * Side }.ApplyTo(root);
            return block;
        });

    /// <summary>
    /// Without a place, the slot goes one block's height above There.
    /// </summary>
    public static T Slot<T>(Vector3? at = null, params MovableDestination[] accepts)
        where T : SpawnPoint, new() =>
        Staging.Build(() =>
            new SceneObject("Slots").AddSlot<T>("Slot", 0, at ?? There + Vector3.Up * Side, new(0.15f), accepts)
        );

    public static SpawnPoint Slot(Vector3? at = null, params MovableDestination[] accepts) =>
        Slot<SpawnPoint>(at, accepts);

    /// <summary>
    /// One outline material on the node or below it is enough.
    /// </summary>
    public static bool IsOutlined(SceneNode node) =>
        node.GetAllInChildren<Renderer>()
            .Any(renderer => renderer.SharedMaterials.Any(material => material.Shader == Shaders.Outline));

    /// <summary>
    /// Fails on the first thing that still holds input back, and its message tells which: clicks,
    /// the pick lock or a move under way.
    /// </summary>
    public static void AssertInputIsFree()
    {
        Assert.True(KitchenInput.Me.ClickEnabled, "Clicks are disabled.");
        Assert.False(ActionsManager.Me.PickIsLocked, "Picking is locked.");
        Assert.False(ActionsManager.Me.SomethingIsMoving, "Something still counts as moving.");
    }
}
