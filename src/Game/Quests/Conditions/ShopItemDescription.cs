namespace Brindlemoor.Game.Quests;

/// <summary>One thing a step asks the player to buy: so many of any of the listed catalogue ids.</summary>
public sealed record ShopItemDescription(QIBuyTarget Type, List<int> AcceptableIds, int Quantity);
