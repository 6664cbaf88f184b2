namespace Brindlemoor.Game.Foundation;

/// <summary>Finds templates by catalogue and name, opening each catalogue on first use.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>Off, the bundles never count as loaded and the game does not start.</summary>
    public bool autoInit;

    // A bundle that could not be opened stays here as null, so that it is reported once.
    private readonly Dictionary<AssetBundleType, Catalogue?> bundles = [];

    public bool BundlesLoaded { get; private set; }

    public static string AssetTypeToName(AssetBundleType at) =>
        at switch
        {
            AssetBundleType.CONTAINERS => "containers",
            AssetBundleType.PRODUCTS => "products",
            AssetBundleType.PARTS => "parts",
            AssetBundleType.FRACTURED => "fractured",
            AssetBundleType.DUMMY => "dummy",
            AssetBundleType.TOOLS => "tools",
            AssetBundleType.CHECKOUT => "checkout",
            AssetBundleType.DISHRENDERS => "dishrender",
            AssetBundleType.DECORATIONS => "decoration",
            AssetBundleType.REWARDS => "reward",
            _ => "",
        };

    public T? LoadAsset<T>(AssetBundleType type, string name)
        where T : class => LoadBundle(type)?.Load<T>(name);

    public List<string> GetAllAssetNames(AssetBundleType bundleType) =>
        LoadBundle(bundleType) is { } bundle ? [.. bundle.Names] : [];

    public IEnumerator<Wait> WaitUntilAllBundlesLoaded()
    {
        while (!BundlesLoaded)
            yield return Wait.Frame;
    }

    protected override void Init()
    {
        if (!autoInit)
            return;

        Log.Info("LoadAsset - Init()");
        BundlesLoaded = true;
    }

    private Catalogue? LoadBundle(AssetBundleType bundleType)
    {
        if (bundles.TryGetValue(bundleType, out var bundle))
            return bundle;

        bundle = bundles[bundleType] = Bundles.Open(AssetTypeToName(bundleType));
        if (bundle is null)
            Log.Warning($"Missing bundle: {bundleType}");
        else
            Log.Info($"NO-SYNC Bundle type: {bundleType}");
        return bundle;
    }
}
