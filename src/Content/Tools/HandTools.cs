/*
 * Ties each hand tool's id to the code that builds it. Register hands the template registry one
 * factory per entry and builds nothing itself; a tool comes into being when its factory is run.
 */
using Brindlemoor.Content.Builders;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Content.Tools;

/// <summary>The hand tools of the equipment sheet, by id.</summary>
public static class HandTools
{
    public const int Tongs = 5;
    public const int Spatula = 6;
    public const int ChefsKnife = 8;
    public const int Santoku = 10;
    public const int ParingKnife = 11;
    public const int SlottedTurner = 12;
    public const int HandBlender = 13;
    public const int Blowtorch = 14;

    /// <summary>
    /// Each builder receives its own key as the id. A repeated key would silently replace the
    /// earlier entry, since the indexer form does not throw.
    /// </summary>
    private static readonly Dictionary<int, Func<int, MovableTool>> Builders = new()
    {
        [Tongs] = UtensilBuilder.Tongs,
        [Spatula] = id => UtensilBuilder.Spatula(id, "Spatula", UtensilModels.Spatula),
        [ChefsKnife] = id => KnifeBuilder.Build(id, "Chef's knife", KnifeModels.Chef),
        [Santoku] = id => KnifeBuilder.Build(id, "Santoku", KnifeModels.Santoku),
        [ParingKnife] = id => KnifeBuilder.Build(id, "Paring knife", KnifeModels.Paring),
        [SlottedTurner] = id => UtensilBuilder.Spatula(id, "Slotted turner", UtensilModels.SlottedTurner),
        [HandBlender] = UtensilBuilder.HandBlender,
        [Blowtorch] = UtensilBuilder.Blowtorch,
    };

    public static IEnumerable<int> All => Builders.Keys;

    public static void Register()
    {
        // The loop variables are new on each pass, so every factory keeps its own id and builder.
        foreach (var (id, build) in Builders)
            Templates.Register(AssetBundleType.TOOLS, id, () => build(id).SceneObject);
    }
}
