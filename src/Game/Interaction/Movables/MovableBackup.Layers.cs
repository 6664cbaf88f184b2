namespace Brindlemoor.Game.Interaction;

public sealed partial class MovableBackup
{
    [Cloned]
    private int backupLayerBackup;

    /// <summary>The layer that <see cref="RevertLayer()"/> restores.</summary>
    public int LayerBackup { get; set; }

    /// <summary>Puts the logical tree on a layer, sparing the objects now on one of <paramref name="notWhenThis"/>.</summary>
    public void SetLayer(int layer, IReadOnlyCollection<int>? notWhenThis = null)
    {
        if (notWhenThis?.Contains(SceneObject.Layer) != true)
            SceneObject.Layer = layer;
        foreach (var child in Children)
            child.Get<MovableBackup>()?.SetLayer(layer, notWhenThis);
    }

    public void RevertLayer()
    {
        SceneObject.Layer = LayerBackup;
        foreach (var child in Children)
            child.Get<MovableBackup>()?.RevertLayer();
    }

    /// <summary>Changes the layer to return to, here and on the direct children; can be undone once.</summary>
    public void ChangeBackupLayer(int layer)
    {
        foreach (var backup in SelfAndChildren())
            (backup.backupLayerBackup, backup.LayerBackup) = (backup.LayerBackup, layer);
    }

    public void RevertBackupLayer()
    {
        foreach (var backup in SelfAndChildren())
            backup.LayerBackup = backup.backupLayerBackup;
    }

    public static void SetLayer(IMovable movable, int layer, IReadOnlyCollection<int>? notWhenThis = null) =>
        Of(movable)?.SetLayer(layer, notWhenThis);

    public static void RevertLayer(IMovable movable) => Of(movable)?.RevertLayer();

    public static void ChangeBackupLayer(IMovable movable, int layer) => Of(movable)?.ChangeBackupLayer(layer);

    public static void RevertBackupLayer(IMovable movable) => Of(movable)?.RevertBackupLayer();

    private static MovableBackup? Of(IMovable movable) =>
        movable.IfExists()?.PhysicsController.IfExists()?.MovableBackup;

    private IEnumerable<MovableBackup> SelfAndChildren() =>
        Children.Select(child => child.Get<MovableBackup>()).OfType<MovableBackup>().Prepend(this);
}
