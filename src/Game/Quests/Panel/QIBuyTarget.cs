namespace Brindlemoor.Game.Quests;

/// <summary>What a purchase that a buy item counts must be.</summary>
public enum QIBuyTarget
{
    Product = 0,
    Container = 1,
    Tool = 2,
}
