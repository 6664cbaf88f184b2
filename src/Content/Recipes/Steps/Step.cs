namespace Brindlemoor.Content.Recipes;

/// <summary>One line of a recipe card, and one action of whoever cooks from it.</summary>
public abstract record Step;
