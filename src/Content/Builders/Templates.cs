using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Builders;

/// <summary>Puts templates into the bundles that the game makes things from.</summary>
public static class Templates
{
    /// <summary>The builder runs when the template is first asked for, and what it builds stays dormant.</summary>
    public static void Register(AssetBundleType bundle, int id, Func<SceneObject> build) =>
        Bundles.Register(AssetBundleManager.AssetTypeToName(bundle), id.ToString(), () => Staging.Template(build));
}
