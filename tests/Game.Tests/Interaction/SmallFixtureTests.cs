/*
 * Sets small hand-built fixtures and blocks in the running kitchen and checks how holding,
 * breaking, spraying and loading act on them. The constructor starts the game, Volume makes
 * trigger boxes and Things supplies the blocks. Each test then lets time pass or acts through the
 * cook before it reads the result.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class SmallFixtureTests : KitchenTest
{
    /// <summary>
    /// High enough above the worktop that a thing which falls ends well outside the range expected
    /// of one that is held.
    /// </summary>
    private static readonly Vector3 Air = Things.Here + Vector3.Up * 0.4f;

    public SmallFixtureTests() => Start();

    [Fact]
    public void A_cell_holds_a_fridge_magnet_until_it_leaves_and_lets_other_things_fall()
    {
        var cell = Volume<MagneticCell>(Air);
        // Both start in touch with the cell, which reaches 0.05 above and below Air: the block's
        // centre is at -0.1 + 0.043 = -0.057, so its top is at -0.017. Only the magnet may stay
        // up.
        var (magnet, block) = (Things.Block(Air), Things.Block(Air - Vector3.Up * 0.1f));
        magnet.SceneObject.Add<FridgeMagnet>();
        Game.Run(1);
        Assert.True(cell.IsBusy);
        Assert.InRange(magnet.Transform.Position.Y, Air.Y, Air.Y + Things.Side);
        Assert.InRange(block.Transform.Position.Y, Things.Here.Y, Things.Here.Y + Things.Side);

        Cook.Pick(magnet);
        Cook.PutDown(Things.There);
        Assert.False(cell.IsBusy);
    }

    [Fact]
    public void A_touch_on_one_piece_of_a_cracked_bowl_lets_all_of_them_fall()
    {
        var bowl = Things.Block();
        var pieces = new[]
        {
            Volume<DestructibleBowlPart>(Air).SceneObject,
            Volume<DestructibleBowlPart>(Air + Vector3.Right).SceneObject,
        };
        foreach (var piece in pieces)
            piece.Transform.SetParent(bowl.Transform);
        MovableBackup.AddBackup(bowl.SceneObject, reset: true);
        // With nothing touching them, the pieces must stay on the bowl; this rules out that they
        // come loose by themselves.
        Game.Run(0.1f);
        Assert.All(pieces, piece => Assert.Same(bowl.Transform, piece.Transform.Parent));

        // Touches the first piece only, as the second is a whole unit to the right, yet both must
        // come loose.
        Things.Block(Air);
        Game.Run(0.1f);
        Assert.All(
            pieces,
            piece => Assert.True(piece.Transform.Parent is null && piece.Require<Body>().Velocity.Y < 0)
        );
    }

    [Fact]
    public void An_extinguisher_with_its_pin_out_sprays_and_cannot_be_put_down()
    {
        var extinguisher = Things.Block<Extinguisher>();
        // The foam, its particles and the lever are wired by hand, before the extinguisher is
        // picked up and used.
        extinguisher.stopFire = new SceneObject("Foam", extinguisher.Transform);
        extinguisher.stopFire.SetActive(false);
        extinguisher.particles = extinguisher.stopFire.Add<ParticleEmitter>();
        extinguisher.trigger = new SceneObject("Lever", extinguisher.Transform).Transform;
        Cook.Pick(extinguisher);
        Cook.Press(JoyfulInput.AltClick);

        var sprayed = false;
        // The spray is over before the run ends, so a waiting coroutine records that it was on at
        // some moment.
        CoroutineManager.Me.StartWaitForCondition(() => extinguisher.StopFireActive, () => sprayed = true);
        Cook.Click(Things.Here);
        Game.Run(1);
        // Sprayed, no longer spraying, and still in hand although the click was aimed at a free
        // spot.
        Assert.Equal((true, false, extinguisher), (sprayed, extinguisher.StopFireActive, Held));

        // The second press undoes the first, after which putting down works again.
        Cook.Press(JoyfulInput.AltClick);
        Cook.PutDown(Things.Here);
        Assert.Null(Held);
    }

    [Fact]
    public void A_load_put_on_a_frozen_body_is_counted_once()
    {
        var physics = Things.Block().PhysicsController;
        physics.SetFrozen(true);
        physics.UpdateMass(1);
        physics.UpdateMass(2);
        physics.SetFrozen(false);
        // The block weighs 0.3 and the last load is 2, which makes 2.3. UpdateMass takes the whole
        // load, not an addition; summing both calls would give 3.3.
        Assert.Equal(2.3f, physics.MoveRigidbody.Mass, 0.001f);

        physics.UpdateMass(0);
        Assert.Equal(0.3f, physics.MoveRigidbody.Mass, 0.001f);
    }

    /// <summary>
    /// Makes a trigger box with sides of 0.1 at the given place. The collider is added before the
    /// component, so it is already there when T arrives.
    /// </summary>
    private static T Volume<T>(Vector3 at)
        where T : Component, new()
    {
        var volume = new SceneObject(typeof(T).Name);
        volume.Transform.Position = at;
        volume.Add(new BoxCollider { Size = new(0.1f), IsTrigger = true });
        return volume.Add<T>();
    }
}
