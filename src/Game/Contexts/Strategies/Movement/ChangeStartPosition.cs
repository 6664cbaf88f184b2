namespace Brindlemoor.Game.Contexts;

/// <summary>Shifts the target's entry point for as long as this strategy lives.</summary>
public sealed class ChangeStartPosition : BaseContextStrategy
{
    private (Transform Point, Vector3 LocalPosition)? borrowedEntry;

    /// <summary>Not 0: the shift is as the camera sees it, and not along the world's axes.</summary>
    public float Context_IsFlexible => Setting();

    public float Context_AddStartXPos => Setting();

    public float Context_AddStartYPos => Setting();

    public float Context_AddStartZPos => Setting();

    protected override void Begin()
    {
        if (EntryPoint is { } entry)
        {
            borrowedEntry = (entry, entry.LocalPosition);
            var shift = new Vector3(Context_AddStartXPos, Context_AddStartYPos, Context_AddStartZPos);
            entry.Position += Context_IsFlexible != 0 ? Heading * shift : shift;
        }
        Finish();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (borrowedEntry is var (point, position))
            point.LocalPosition = position;
    }
}
