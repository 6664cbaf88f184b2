/*
 * Keeps the living tools that have an id other than 0, and makes new tools and movables by cloning
 * templates from the asset bundles. Tools enter themselves here from Tool.OnCreate.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Interaction;

/// <summary>Finds tools by id, and makes tools and other movables from their templates.</summary>
public sealed class ToolsManager : Singleton<ToolsManager>
{
    private readonly Dictionary<int, Tool> nonZeroSpawnPoints = [];

    /// <summary>The first living tool with an id keeps it.</summary>
    public void RegisterNonZeroTool(Tool t)
    {
        // An entry whose tool is gone counts as free, so a tool built later with the same id can
        // take it over.
        if (t.id != 0 && !GetNonZeroTool(t.id).Exists())
            nonZeroSpawnPoints[t.id] = t;
    }

    public Tool? GetNonZeroTool(int id) => nonZeroSpawnPoints.GetValueOrDefault(id).IfExists();

    public void ClearAllSpawnPoints()
    {
        // Walks a copied list, so a Reset that leads to new registrations can't break the loop.
        foreach (var slot in nonZeroSpawnPoints.Values.OfType<SpawnPoint>().ToList())
            slot.IfExists()?.Reset();
    }

    public Tool? CreateTool(int id, Vector3 position, Quaternion rotation, bool pay = false)
    {
        var template = Template(id, AssetBundleType.TOOLS)?.Get<Tool>();
        // Null means either no template or too little cash. The test comes before the clone, so a
        // refused purchase leaves no object behind.
        if (template is null || (pay && !Purchase.CanAfford(template.cost)))
            return null;
        var tool = template.Clone(position, rotation);
        if (pay)
            Purchase.Pay(template.cost, PurchaseKind.Tool);
        return tool;
    }

    public Tool? CreateTool(int id, SpawnPoint spawnPoint, bool copy = false, bool pay = false)
    {
        var tool = CreateTool(id, spawnPoint.Transform.Position, Player.Me.LookRotation, pay);
        // Any payment was made in the call above, so the slot is told not to charge again.
        if (tool is IMovable movable)
            spawnPoint.RegisterMovable(movable, copy, pay: false);
        return tool;
    }

    public IMovable? CreateAsset(int id, Vector3 position, Quaternion rotation, AssetBundleType bundleType) =>
        Template(id, bundleType)?.Clone(position, rotation).Get<IMovable>();

    /// <summary>
    /// Assets are named by their id alone: 12 loads "12".
    /// </summary>
    private static SceneObject? Template(int id, AssetBundleType bundle) =>
        AssetBundleManager.Me.LoadAsset<SceneObject>(bundle, id.ToString());
}
