/*
 * Drops cloned parts one at a time for as long as the source stays tipped and has stock. The
 * inherited update calls StartAdd once the spout dips below the body, which starts the loop here,
 * and EndAdd stops it when the spout rises or the stock runs out.
 */
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>A dispenser: tipped, it drops solid parts at a steady pace.</summary>
public sealed class InfiniteSpawnProduct : InfiniteProduct
{
    /// <summary>Seconds between two parts.</summary>
    public float partsSpawnTime;

    /// <summary>Grams in each part.</summary>
    public float spawnQuantity;

    private SpawnContainerMobile? spawnMobileAction;

    /// <summary>
    /// Without this check, an empty source still held tipped would start again on the next update
    /// after EndAdd.
    /// </summary>
    public override bool AddingReady => stats.quantity > 0;

    /// <summary>Names the gesture that is told about each part.</summary>
    public void InitializeSpawner(SpawnContainerMobile mobileAction) => spawnMobileAction = mobileAction;

    protected override IEnumerator<Wait> AddingCoroutine()
    {
        if (AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.PARTS, ID.ToString()) is not { } template)
            yield break;

        while (stats.quantity > 0)
        {
            DropPart(template);
            yield return Wait.Seconds(partsSpawnTime);
        }
        EndAdd();
    }

    private void DropPart(SceneObject template)
    {
        var part = template.Clone(partSpawnPoint.Position, Rng.Rotation).Require<ProductPart>();
        part.SceneObject.SetActive(true);
        MovableBackup.AddBackup(part.SceneObject, false);

        // The last part gets only what is left: with 25 in stock and 10 a part, the drops are 10,
        // 10 and 5.
        var grams = Math.Min(spawnQuantity, stats.quantity);
        part.stats = stats.CloneToPartStats(this, grams);
        stats.quantity -= grams;
        spawnMobileAction.IfExists()?.AddSavedMovable(part);
    }
}
