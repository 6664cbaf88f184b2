namespace Brindlemoor.Game.Foundation;

/// <summary>A development aid: while it is active, assets come from its own lists in place of the bundles.</summary>
public sealed class AssetBundleEditorHelper : Singleton<AssetBundleEditorHelper>
{
    public bool active;

    /// <summary>Packs of the same type add up.</summary>
    public List<BundlePack> content = [];

    private readonly Dictionary<AssetBundleType, OrderedDictionary<string, EngineObject>> contentDict = [];

    /// <summary>The lists have been indexed, which happens on the first frame.</summary>
    public bool ready { get; private set; }

    /// <summary>A texture can also be had as a sprite of its whole area.</summary>
    public T? GetContent<T>(AssetBundleType type, string asset)
        where T : class
    {
        if (contentDict.GetValueOrDefault(type)?.GetValueOrDefault(asset) is not { } entry)
            return null;
        if (entry.Exists())
            return entry as T ?? (entry as Texture)?.ToSprite() as T;
        Log.Error($"{asset} is null");
        return null;
    }

    public List<string> GetAllAssetsNames(AssetBundleType type) =>
        contentDict.TryGetValue(type, out var assets) ? [.. assets.Keys] : [];

    [Reserved]
    public void SortBundles() =>
        content = content.ConvertAll(pack =>
            pack with
            {
                objects = [.. pack.objects.Distinct().OrderBy(asset => asset.Name, StringComparer.Ordinal)],
            }
        );

    protected override void OnStart()
    {
        Log.Info("ASYNC LOADER - AssetBundleEditorHelper.Start()");
        foreach (var (type, objects) in content)
        {
            contentDict.TryAdd(type, []);
            foreach (var asset in objects.Where(asset => asset.Exists()))
                contentDict[type].TryAdd(asset.Name, asset);
        }
        ready = true;
    }

    /// <summary>The assets of one bundle. Of two with the same name the first is served.</summary>
    public sealed record BundlePack(AssetBundleType type, List<EngineObject> objects);
}
