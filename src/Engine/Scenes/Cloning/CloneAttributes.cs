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
