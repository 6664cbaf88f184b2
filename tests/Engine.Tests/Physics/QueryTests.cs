/*
 * Checks raycasts, sphere casts, overlap queries and character movement against geometry that can
 * be worked out by hand. Each case gets its own HeadlessHost and places colliders through Props.
 * Some queries run without any step after colliders are added or moved, so they also prove that
 * the queries see the current transforms. The character tests do the reverse: they move a
 * CharacterController and step the host, then compare where it ends up.
 */
using Brindlemoor.Engine.Physics;
using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.Tests.Physics;

public sealed class QueryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Rays_see_new_and_moved_colliders_at_once_and_respect_mask_and_triggers()
    {
        var ray = new Ray(Vector3.Zero, Vector3.Forward);
        // This box holds the ray's origin and the next one is on layer 2; neither may appear among
        // the hits, though no mask is given.
        Props.Box(Vector3.Zero, Vector3.One);
        Props.Box(Vector3.Forward, new Vector3(0.1f)).SceneObject.Layer = 2;
        var trigger = Props.Box(Vector3.Forward * 2, Vector3.One, trigger: true);
        var ball = new SceneObject("Ball").Add<SphereCollider>();
        ball.Transform.Position = Vector3.Forward * 5;
        ball.Transform.LocalScale = new(1, 2, 1);

        Assert.Equal([trigger, ball], PhysicsWorld.RaycastAll(ray).Select(each => each.Collider));
        Assert.True(PhysicsWorld.Raycast(ray, out var hit, triggers: false));
        // The ball's centre is at 5 and the hit is at 4, so its radius is 1: the largest scale, 2
        // on the y axis, counts even along z.
        Props.Near(Vector3.Forward * 4, hit.Point);
        Props.Near(Vector3.Back, hit.Normal, 0.02f);
        // The trigger's front face is at z = 1.5, just beyond the 1.4 allowed.
        Assert.False(PhysicsWorld.Raycast(ray, out _, maxDistance: 1.4f));

        Assert.True(PhysicsWorld.SphereCast(Vector3.Up * 0.55f, 0.1f, Vector3.Forward, out hit));
        Assert.Equal(trigger, hit.Collider);
        // The ball's centre passes 0.05 above the trigger's top edge, so it touches when it is
        // sqrt(0.1² - 0.05²) = sqrt(0.0075) short of z = 1.5, after about 1.413. The box around
        // the start is already touched and does not count.
        Assert.Equal(1.5f - MathF.Sqrt(0.0075f), hit.Distance, 0.002f);
    }

    [Fact]
    public void Overlaps_go_by_shape_and_not_by_bounds()
    {
        var plank = Props.Box(Vector3.Zero, new(2, 0.1f, 0.1f));
        // The plank now runs along the diagonal, so its bounds cover a large square of which it
        // fills just a strip. The queries that must come back empty reach into that square but not
        // into the strip.
        plank.Transform.Rotation = Quaternion.Euler(0, 0, 45);

        Assert.Single(PhysicsWorld.OverlapSphere(new(0.5f, 0.5f, 0), 0.01f));
        Assert.Empty(PhysicsWorld.OverlapSphere(new(0.5f, -0.5f, 0), 0.3f));
        Assert.Single(PhysicsWorld.OverlapCapsule(new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), 0.01f));
        // The query box lies parallel to the plank: 0.3 * cos 45 is about 0.21 between their
        // middles, more than the two half thicknesses of 0.05 together.
        Assert.Empty(PhysicsWorld.OverlapBox(Vector3.Up * 0.3f, new(1, 0.05f, 0.05f), plank.Transform.Rotation));
    }

    [Fact]
    public void Overlaps_beside_a_box_go_by_the_distance_from_its_faces_edges_and_corners()
    {
        var turn = Quaternion.Euler(0, 30, 0);
        var block = Props.Box(Vector3.Zero, Vector3.One);
        block.Transform.Rotation = turn;
        // Turned by 45 degrees, a cube of half size 0.05 reaches 0.0707 along x. From 0.54 it gets
        // to 0.469, inside the face at 0.5; from 0.58 it stops at 0.509.
        var onEdge = Quaternion.Euler(0, 0, 45);
        (string Where, Func<Collider[]> Query, bool Meets)[] cases =
        [
            ("ball inside", () => PhysicsWorld.OverlapSphere(Place(0.3f, 0.2f, 0.1f), 0.1f), true),
            ("ball by a face", () => PhysicsWorld.OverlapSphere(Place(0.58f, 0, 0), 0.1f), true),
            ("ball off a face", () => PhysicsWorld.OverlapSphere(Place(0.62f, 0, 0), 0.1f), false),
            ("ball by an edge", () => PhysicsWorld.OverlapSphere(Place(0.56f, 0.56f, 0), 0.1f), true),
            ("ball off an edge", () => PhysicsWorld.OverlapSphere(Place(0.58f, 0.58f, 0), 0.1f), false),
            ("ball off a corner", () => PhysicsWorld.OverlapSphere(Place(0.56f, 0.56f, 0.56f), 0.1f), false),
            (
                "rod along a face",
                () => PhysicsWorld.OverlapCapsule(Place(0.7f, 0.7f, 0), Place(0.7f, -0.7f, 0), 0.25f),
                true
            ),
            (
                "rod off a face",
                () => PhysicsWorld.OverlapCapsule(Place(0.7f, 0.7f, 0), Place(0.7f, -0.7f, 0), 0.15f),
                false
            ),
            (
                "cube poking a corner in",
                () => PhysicsWorld.OverlapBox(Place(0.54f, 0, 0), new(0.05f), turn * onEdge),
                true
            ),
            (
                "cube with its corner out",
                () => PhysicsWorld.OverlapBox(Place(0.58f, 0, 0), new(0.05f), turn * onEdge),
                false
            ),
        ];

        foreach (var (where, query, meets) in cases)
            Assert.True(query().Contains(block) == meets, where);

        // Gives points in the block's own frame, so the distances above hold although the block is
        // turned.
        Vector3 Place(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), turn);
    }

    [Fact]
    public void Overlaps_find_what_is_in_reach_among_hundreds_of_colliders_added_moved_and_removed()
    {
        var boxes = Enumerable
            .Range(0, 300)
            .Select(i => Props.Box(new(i, 0, 0), new(0.5f), trigger: i % 2 == 0))
            .ToList();
        host.Step();
        foreach (var box in boxes.Where((_, i) => i % 3 == 0))
            box.SceneObject.Destroy();
        host.Step();
        var left = boxes.Where((_, i) => i % 3 != 0).ToList();
        // The last box, number 299, jumps from the end of the row to z = 5 with no step
        // afterwards, so the queries have to find it at its new place.
        left[^1].Transform.Position = new(150, 0, 5);

        // Far along the row are the boxes that took the places of the removed ones.
        foreach (var (x, triggers) in (ValueTuple<float, bool>[])[(150, true), (150, false), (285, true)])
        {
            var found = PhysicsWorld.OverlapBox(new(x, 0, 2.5f), new(12, 1, 3), triggers: triggers);
            // The expected set comes from a plain scan. The query's sizes are half extents, and
            // each box adds its own 0.25: 12 + 0.25 and 3 + 0.25.
            var expected = left.Where(box =>
                    Math.Abs(box.Transform.Position.X - x) <= 12.25f
                    && Math.Abs(box.Transform.Position.Z - 2.5f) <= 3.25f
                    && (triggers || !box.IsTrigger)
                )
                .ToHashSet<Collider>();
            Assert.Equal(expected, found.ToHashSet());
        }
    }

    [Fact]
    public void New_colliders_fit_the_mesh_whose_triangles_give_texture_coordinates_from_both_sides()
    {
        var sheet = new SceneObject("Sheet");
        sheet.Add<MeshFilter>().SharedMesh = new Mesh
        {
            Positions = [new(0, 0, 0), new(0, 0, 2), new(4, 0, 0)],
            Uv = [new(0, 0), new(0, 1), new(1, 0)],
            Triangles = [0, 1, 2],
        };
        // The new box takes its centre and size from the mesh's bounds, 4 by 0 by 2; cloning
        // checks that the copy carries the fitted values.
        var box = sheet.Add<BoxCollider>().Clone();
        var triangles = sheet.Add<MeshCollider>();

        Assert.Equal((new Vector3(2, 0, 1), new Vector3(4, 0, 2)), (box.Center, box.Size));
        foreach (int side in (int[])[1, -1])
        {
            Assert.True(triangles.Raycast(new Ray(new(1, side, 1), Vector3.Down * side), out var hit));
            // The point (1, 0, 1) is a quarter of the way along x and half way along z, hence
            // (0.25, 0.5) from above and from below.
            Props.Near(new(0.25f, 0.5f, 0), new Vector3(hit.TextureCoord, 0));
        }
        // This point is within the mesh's bounds but beyond the triangle's long side, since 3 / 4
        // + 1.5 / 2 is more than 1.
        Assert.False(triangles.Raycast(new Ray(new(3, 1, 1.5f), Vector3.Down), out _));
    }

    [Fact]
    public void A_character_stands_on_the_floor_slides_along_a_counter_and_enters_triggers()
    {
        Props.Floor();
        Props.Box(new(1.5f, 0.45f, 0), new(1, 0.9f, 10));
        var door = Props.Box(new(0, 1, 2), new(1.8f, 1.8f, 0.1f), trigger: true).SceneObject.Add<Witness>();
        var walker = new SceneObject("Walker").Add(new CharacterController { Radius = 0.3f, Height = 1.8f });
        // The start is 1 cm lower than standing height, which is half of 1.8, so the floor has to
        // lift the walker to 0.9.
        walker.Transform.Position = Vector3.Up * 0.89f;

        for (int i = 0; i < 100; i++)
        {
            walker.Move(new(0.03f, -0.01f, 0.03f));
            host.Step();
        }

        // The counter's face is at x = 1, so a radius of 0.3 stops the walker at 0.7, while z
        // still gains the full 100 * 0.03 = 3.
        Props.Near(new(0.7f, 0.9f, 3), walker.Transform.Position, 0.015f);
        Assert.Equal(CollisionFlags.Below | CollisionFlags.Sides, walker.CollisionFlags);
        Assert.Equal(["enter", "exit"], door.Heard);
    }

    [Fact]
    public void A_character_walking_in_physics_steps_covers_the_same_ground_in_every_frame()
    {
        var walker = new SceneObject("Walker").Add<CharacterController>().SceneObject.Add<Stroller>();
        host.Step(2);

        for (int frame = 0; frame < 10; frame++)
        {
            var before = walker.Transform.Position;
            host.Step();
            // The walker moves in physics steps but is compared once a frame, so its shown
            // position has to advance evenly, however many steps fall within a frame.
            Props.Near(before + Vector3.Forward * 3 * HeadlessHost.FrameSeconds, walker.Transform.Position);
        }

        walker.Transform.Position = Vector3.Right * 10;
        host.Step();
        // A position set from outside has to take effect at once and not be blended with the old
        // one; the wide tolerance leaves room for the walking that goes on meanwhile.
        Props.Near(Vector3.Right * 10, walker.Transform.Position, 0.07f);
    }

    private sealed class Stroller : Behaviour
    {
        /// <summary>
        /// Covering 3 m a second this way relies on Time.Delta being the length of the physics step
        /// while this runs.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Require<CharacterController>().Move(Vector3.Forward * 3 * Time.Delta);
    }
}
