namespace Brindlemoor.Engine.Scenes;

/// <summary>Lower orders get each hook first. The default is 0; equals go in the order in which they were enabled.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
