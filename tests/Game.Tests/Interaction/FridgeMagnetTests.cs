/*
 * Checks when a magnet belongs to the cold store's board and when to the hand, which shows in its
 * parent: a stuck magnet is a child of the board, a held one is not. Each test gets a freshly
 * started kitchen from the constructor, and Board and Magnets search the scene again at every
 * read.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class FridgeMagnetTests : KitchenTest
{
    public FridgeMagnetTests() => Start();

    /// <summary>
    /// The search for surfaces also finds cells, so these are dropped before Single, which throws
    /// unless exactly one board is left.
    /// </summary>
    private static MagneticSurface Board => Scene.FindAll<MagneticSurface>().Single(board => board is not MagneticCell);

    private static List<Magnet> Magnets => Scene.FindAll<Magnet>();

    [Fact]
    public void The_magnets_stay_on_the_cold_store_until_one_is_thrown_back_and_sticks_upright()
    {
        Game.Run(2);
        Assert.Equal(3, Magnets.Count);
        Assert.All(Magnets, magnet => Assert.Same(Board.Transform, magnet.Transform.Parent));
        var magnet = Magnets[0];
        var stuckAt = magnet.Transform.Position;

        Cook.WalkTo(KitchenPlan.Fridge.InFront(1));
        Game.Shot("magnets");
        Cook.Pick(MovableBackup.TryGetComponent<IMovable>(magnet.SceneObject)!);
        Assert.NotSame(Board.Transform, magnet.Transform.Parent);

        Cook.WalkTo(KitchenPlan.Fridge.InFront(1));
        // The aim lies 0.5 above the old place because a short throw loses height on its way.
        Cook.LookAt(stuckAt + Vector3.Up * 0.5f);
        Cook.Press(JoyfulInput.Throw, seconds: 0.3f);
        Game.Run(1);

        Game.Shot("magnet-thrown-back");
        var caught = magnet.Transform.Position;
        Game.Run(1);
        Assert.Same(Board.Transform, magnet.Transform.Parent);
        Assert.Equal(caught, magnet.Transform.Position);
        Assert.True(Vector3.Distance(caught, stuckAt) < 0.5f);
        Assert.Equal(0, magnet.Transform.Right.Y, 0.01f);
    }

    [Fact]
    public void A_magnet_carried_past_the_cold_store_stays_in_the_hand()
    {
        Game.Run(1);
        var magnet = Magnets[0];
        Cook.Approach(Board.Transform.Position);
        Cook.Pick(MovableBackup.TryGetComponent<IMovable>(magnet.SceneObject)!);
        Game.Run(0.5f);

        // Bringing the board to the held magnet makes them meet for certain, whatever way the cook
        // would have walked.
        Board.Transform.Position = magnet.Transform.Position;
        Game.Run(0.3f);

        Assert.Same(magnet.SceneObject, Held?.SceneObject);
        Assert.NotSame(Board.Transform, magnet.Transform.Parent);
    }
}
