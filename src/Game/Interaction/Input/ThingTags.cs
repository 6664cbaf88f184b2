namespace Brindlemoor.Game.Interaction;

/// <summary>A tag that floats in the kitchen beside a thing and names it; a press on the tag goes to the thing.</summary>
public interface IThingTag
{
    /// <summary>What the tag names; none while it names nothing that can be used.</summary>
    Clickable? Thing { get; }

    /// <summary>Where a ray through that point of the screen meets the tag's face; none where it misses it.</summary>
    Vector3? Under(Vector2 screenPoint);
}

/// <summary>The tags that show now; each comes and goes with its own showing.</summary>
public static class ThingTags
{
    public static readonly List<IThingTag> Shown = [];
}
