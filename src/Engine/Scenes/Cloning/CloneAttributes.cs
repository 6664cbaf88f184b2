namespace Brindlemoor.Engine.Scenes;

/// <summary>A clone inherits this field although a builder cannot set it directly.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ClonedAttribute : Attribute;

/// <summary>A clone never inherits this member, or any reference to this class.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class NotClonedAttribute : Attribute;

/// <summary>Clones share instances of this class, or the value of this member, instead of copying them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>
/// A plain class that a component makes for itself, in its constructor, to hold one concern of its state. A clone
/// makes its own in the same way and then takes over what a builder can set in the original's, as it does with the
/// component's own fields; play state starts fresh. Each one belongs to a single component.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentPartAttribute : Attribute;
