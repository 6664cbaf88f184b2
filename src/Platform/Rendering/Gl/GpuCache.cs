/*
 * Creates an upload when an asset is first asked for and hands out the same one afterwards. The
 * weak table finds uploads without keeping assets alive; the list holds the uploads strongly, so
 * they can still be disposed after their asset has been collected. FreeOrphans does that when
 * called.
 */
using System.Runtime.CompilerServices;

namespace Brindlemoor.Platform.Rendering;

/// <summary>The uploaded twins of assets, each freed once its asset is destroyed or collected.</summary>
internal abstract class GpuCache<TAsset, TUpload> : IDisposable
    where TAsset : Asset
    where TUpload : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TUpload> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TUpload Upload)> all = [];

    public int Count => all.Count;

    public void FreeOrphans()
    {
        // Going backwards lets the last entry fill a freed place: it has already been checked.
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out var asset) && asset.Exists())
                continue;
            // A destroyed asset may still be referenced, so its entry is removed before the upload
            // is disposed.
            if (asset is not null)
                byAsset.Remove(asset);
            all[i].Upload.Dispose();
            all[i] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }

    public void Dispose()
    {
        all.ForEach(entry => entry.Upload.Dispose());
        all.Clear();
        byAsset.Clear();
    }

    protected TUpload? TryTwinOf(TAsset asset) => byAsset.TryGetValue(asset, out var upload) ? upload : null;

    protected TUpload TwinOf(TAsset asset)
    {
        if (!byAsset.TryGetValue(asset, out var upload))
        {
            byAsset.Add(asset, upload = Create(asset));
            all.Add((new(asset), upload));
        }
        return upload;
    }

    protected abstract TUpload Create(TAsset asset);
}
