namespace Brindlemoor.Game.Foundation;

/// <summary>Finds templates by catalogue and name, opening each catalogue on first use.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>Off, the bundles never count as loaded and the game does not start.</summary>
    public bool autoInit;

    // A bundle that could not be opened stays here as null, so that it is reported once.
    private readonly Dictionary<AssetBundleType, Catalogue?> bundles = [];

    private bool allLoaded;

    public bool BundlesLoaded => allLoaded || ActiveHelper is { ready: true };

    private static AssetBundleEditorHelper? ActiveHelper =>
        AssetBundleEditorHelper.Me.IfExists() is { active: true } helper ? helper : null;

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
        where T : class =>
        ActiveHelper is { } helper ? helper.GetContent<T>(type, name) : LoadBundle(type)?.Load<T>(name);

    public List<string> GetAllAssetNames(AssetBundleType bundleType) =>
        ActiveHelper?.GetAllAssetsNames(bundleType) ?? [.. LoadBundle(bundleType)?.Names ?? []];

    public IEnumerator<Wait> WaitUntilAllBundlesLoaded()
    {
        while (!(ActiveHelper?.ready ?? allLoaded))
            yield return Wait.Frame;
    }

    /// <summary>Opens a bundle ahead of its first use, a frame after the call.</summary>
    [Reserved]
    public IEnumerator<Wait> LoadBundleAsync(AssetBundleType bundleType)
    {
        yield return Wait.Frame;
        Open(bundleType, "ASYNC");
    }

    protected override void Init()
    {
        if (!autoInit || ActiveHelper is not null)
            return;

        Log.Info("LoadAsset - Init()");
        allLoaded = true;
    }

    private Catalogue? LoadBundle(AssetBundleType bundleType) => Open(bundleType, "NO-SYNC");

    private Catalogue? Open(AssetBundleType bundleType, string manner)
    {
        if (bundles.TryGetValue(bundleType, out var bundle))
            return bundle;

        bundle = bundles[bundleType] = Bundles.Open(AssetTypeToName(bundleType));
        if (bundle is null)
            Log.Warning($"Missing bundle: {bundleType}");
        else
            Log.Info($"{manner} Bundle type: {bundleType}");
        return bundle;
    }
}
