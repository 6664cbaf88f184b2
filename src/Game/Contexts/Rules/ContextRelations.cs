namespace Brindlemoor.Game.Contexts;

/// <summary>The rules for one kind of held thing.</summary>
public sealed class ContextRelations
{
    public ContextObjectsTypes Tool;

    /// <summary>By the target's kind; these win over <see cref="Groups"/>.</summary>
    public List<ContextObjects> Objects = [];

    public List<ContextObjects> Groups = [];
}
