/*
 * Checks the logical tree that MovableBackup keeps apart from the scene's own parents, and the
 * layers that pass down it. The constructor builds a chain, the piece on the pan and the pan on
 * the tray, with layers 10, 9 and 8, so that a wrong result shows which link it came from.
 */
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class MovableBackupTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly MovableBackup tray,
        pan,
        piece;

    public MovableBackupTests()
    {
        (tray, pan, piece) = (Make(8), Make(9), Make(10));
        pan.Attach(tray.Transform);
        piece.Attach(pan.Transform);

        static MovableBackup Make(int layer)
        {
            var thing = new SceneObject("Thing") { Layer = layer };
            MovableBackup.AddBackup(thing);
            return thing.Require<MovableBackup>();
        }
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Searches_follow_the_logical_tree_not_the_scene()
    {
        var marker = tray.SceneObject.Add<Magnet>();
        // Cuts only the scene link; the search still climbs from the piece over the pan to the
        // tray.
        piece.Transform.SetParent(null);
        Assert.Same(marker, MovableBackup.TryGetComponent<Magnet>(piece.SceneObject));

        pan.Detach();
        Assert.Null(MovableBackup.TryGetComponent<Magnet>(piece.SceneObject));
        Assert.Equal([tray], MovableBackup.GetComponentsInChildern<MovableBackup>(tray.SceneObject));
    }

    [Fact]
    public void Nothing_is_attached_into_a_cycle_or_to_its_own_ancestor()
    {
        Assert.False(tray.CanBeAttached(piece.Transform));
        // This would make no cycle, but the tray is already above the piece by way of the pan.
        Assert.False(piece.CanBeAttached(tray.Transform));
        Assert.True(piece.CanBeAttached(new SceneObject("Elsewhere").Transform));
    }

    [Fact]
    public void A_temporary_layer_spares_what_it_is_told_to_and_is_undone()
    {
        (int, int, int) Now() => (tray.SceneObject.Layer, pan.SceneObject.Layer, piece.SceneObject.Layer);

        tray.SetLayer(14, notWhenThis: [9]);
        // The pan is spared for its layer 9, yet the change passes through it to the piece below.
        Assert.Equal((14, 9, 14), Now());
        tray.ChangeBackupLayer(15);
        tray.RevertLayer();
        // The tray and the spared pan end on the new backup layer, while the piece, which had
        // taken 14, returns to its own 10.
        Assert.Equal((15, 15, 10), Now());
        tray.RevertBackupLayer();
        tray.RevertLayer();
        Assert.Equal((8, 9, 10), Now());
    }
}
