namespace Brindlemoor.Game.Contexts;

/// <summary>A rule: what happens when the held thing is used on a kind or a group of things.</summary>
public sealed class ContextObjects
{
    public ContextObjectsTypes ContextObject;

    /// <summary>A single flag.</summary>
    public ContextObjectsGroups ContextGroup;

    public List<ContextStrategies> EnterStrategies = [];

    /// <summary>The update steps, which last until the context is closed.</summary>
    public List<ContextStrategies> Strategies = [];

    public List<ContextStrategies> ExitStrategies = [];
}
