namespace Brindlemoor.Game.UI.Hud;

/// <summary>Paths of scene objects, and a search in text.</summary>
public static class GUIExtensions
{
    /// <summary>The names from the root down to the object, joined by slashes.</summary>
    public static string GetPath(this SceneNode node) => node.SceneObject.Path;

    /// <summary>How often a value occurs, not counting overlaps.</summary>
    public static int AllIndexesOf(this string str, string? value) =>
        string.IsNullOrEmpty(value)
            ? throw new ArgumentException("the string to find may not be empty", nameof(value))
            : str.AsSpan().Count(value);
}
