namespace Brindlemoor.Game.Contexts;

/// <summary>All the rules of what can be used on what.</summary>
public sealed class ContextRelationsData : DataAsset
{
    public const string ResourcePath = "ContextData/ContextRelationsData";

    public List<ContextRelations> ContextRules = [];
}
