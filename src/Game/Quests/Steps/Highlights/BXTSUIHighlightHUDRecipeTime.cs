namespace Brindlemoor.Game.Quests;

/// <summary>Marks the order's time bar in authored content; it does nothing by itself.</summary>
public sealed class BXTSUIHighlightHUDRecipeTime : Behaviour;
