namespace Brindlemoor.Game.UI.Hud;

/// <summary>What a hint says, as text keys, and where it belongs on the screen.</summary>
public sealed class HintorialArgs
{
    public string? title;
    public string? description;
    public RectTransform? hinge;
    public Vector2 hingeOffset;

    public HintorialArgs() { }

    /// <param name="description">Empty for the title's key with "_desc" added.</param>
    public HintorialArgs(string title, string? description, SceneObject? hinge = null, Vector2 hingeOffset = default)
    {
        (this.title, this.description) = (title, description is "" ? title + "_desc" : description);
        (this.hinge, this.hingeOffset) = (hinge?.Get<RectTransform>(), hingeOffset);
    }
}
