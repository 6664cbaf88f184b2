namespace Brindlemoor.Engine.Input;

/// <summary>One row of a bindings table: the control, times the scale, adds to the named action.</summary>
[Shared]
public sealed record Binding(string Action, Control Control, float Scale = 1)
{
    /// <summary>The row counts only while this holds.</summary>
    public Func<bool>? When { get; init; }
}
