/*
 * Builds small scene objects by hand in a running kitchen and steps the game to watch one
 * component on each. The first test strikes a resting body and follows it until it rests again;
 * the second shifts the texture of one of two objects that share a material. Both let the kitchen
 * run for half a second before they add anything.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>Small components that sit on scene objects: a body that rests until hit, and a shifted texture.</summary>
public sealed class SceneCompanionTests : KitchenTest
{
    /// <summary>
    /// A flat square of two triangles, 0.2 wide, which serves as collider shape in one test and as
    /// textured surface in the other.
    /// </summary>
    private static readonly Mesh Quad = new()
    {
        Positions = [new(-0.1f, 0, -0.1f), new(-0.1f, 0, 0.1f), new(0.1f, 0, 0.1f), new(0.1f, 0, -0.1f)],
        Uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A kinematic box above a counter; a hit frees it only when it may change and has no concave collider.</summary>
    [Theory]
    [InlineData("box", true, true)]
    [InlineData("convex mesh", true, true)]
    [InlineData("concave mesh", true, false)]
    [InlineData("box", false, false)]
    public void A_body_that_rests_until_hit_falls_once_struck_and_rests_kinematic_again(
        string shape,
        bool mayChange,
        bool falls
    )
    {
        Game.Run(0.5f);
        // High enough above the counter for a fall to show: a box 0.2 high drops about 0.2 before
        // it lands, twice the 0.1 that the last check asks for.
        var start = KitchenPlan.LineCounters[3].Top + new Vector3(0, 0.3f, 0);
        var crate = new SceneObject("Crate");
        crate.Transform.Position = start;
        Collider collider =
            shape == "box"
                ? crate.Add(new BoxCollider { Size = new(0.2f, 0.2f, 0.2f) })
                : crate.Add(new MeshCollider { SharedMesh = Quad, Convex = shape == "convex mesh" });
        var body = crate.Add(new Body { Mass = 1, IsKinematic = true });
        var listener = crate.Add(new HalvaneAddCollisionsListener { CanChangeKinematicState = mayChange });
        var striker = new SceneObject("Striker").Add(new BoxCollider { Size = new(0.05f, 0.05f, 0.05f) });
        Game.Run(0.5f);
        // Half a second without a hit must leave the body hanging where it was put.
        Assert.Equal(start, body.Position);

        // The hit is reported by a direct call, so the striker need not touch the crate and the
        // outcome depends on the listener alone.
        listener.OnCollisionEnter(new Collision(striker, collider, start, Vector3.Down, Vector3.Down));
        Assert.Equal(!falls, body.IsKinematic);
        Game.Run(3);

        // Holds in every case: a freed body has turned kinematic again after landing, and the
        // others never stopped being so.
        Assert.True(body.IsKinematic);
        Assert.False(listener.CheckVelocityEnabled);
        Assert.Equal(falls, body.Position.Y < start.Y - 0.1f);
    }

    [Fact]
    public void A_shifted_texture_moves_its_renderers_own_material_and_not_the_shared_one()
    {
        Game.Run(0.5f);
        var shared = new Material(Shaders.Stainable);
        var (shifted, plain) = (new SceneObject("Shifted"), new SceneObject("Plain"));
        MeshRenderer.AddTo(shifted, Quad, shared);
        MeshRenderer.AddTo(plain, Quad, shared);
        shifted.Add<HalvaneMaterialOffset>();
        Game.Step(2);

        Assert.Equal(new Vector2(0.256f), shifted.Require<Renderer>().Material.GetTextureOffset("_MainTex"));
        // Both renderers began with the same material, so a shift written to the shared one would
        // show here.
        Assert.Equal(Vector2.Zero, plain.Require<Renderer>().SharedMaterial!.GetTextureOffset("_MainTex"));
    }
}
