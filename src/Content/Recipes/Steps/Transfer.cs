namespace Brindlemoor.Content.Recipes;

/// <summary>Move a vessel's liquid, or else all its pieces, into another. Fat and cooking water may stay behind.</summary>
public sealed record Transfer(Utensil From, Utensil To, bool Liquid) : Step;
