/*
 * Restores a shard by cloning one child of the fractured template, picked by the index that Set
 * recorded. The base class then restores its physics and slot, unless a missing template or child
 * made the result null.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Flow;

/// <summary>The record of one shard of a broken vessel.</summary>
public class FracturedSave : MovableSave
{
    public int childIndex;

    public override MovableSave Set(IMovable movable)
    {
        // The cast throws for any other kind of movable, before the base records anything.
        childIndex = ((FracturedDummyMovable)movable).childId;
        return base.Set(movable);
    }

    public override IMovable? AfterLoadMovable()
    {
        var template = AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.FRACTURED, $"{assetId}");
        if (template is null)
        {
            Log.Error($"LOAD: Missing Fractured {movableId} {assetId}");
            return null;
        }
        // An index outside the children gives null rather than throwing: with three children, 3 or
        // -1 ends here.
        if (template.Transform.Children.ElementAtOrDefault(childIndex) is not { } child)
        {
            Log.Error($"LOAD: Missing FracturedChild {movableId} {assetId} {childIndex}");
            return null;
        }

        var piece = child.SceneObject.Clone(position, rotation);
        var shard = piece.Get<FracturedDummyMovable>() ?? piece.Add<FracturedDummyMovable>();
        shard.canDump = true;
        shard.childId = childIndex;
        shard.id = assetId;
        piece.Get<Renderer>()?.Enabled = true;
        MovableBackup.AddBackup(piece, reset: true);
        return shard;
    }
}
