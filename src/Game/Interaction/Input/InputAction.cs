namespace Brindlemoor.Game.Interaction;

/// <summary>A logical input, asked for by name whatever key, button, stick or gesture stands behind it.</summary>
/// <remarks>The name is the entry's text in the bindings and the touch rig, which know actions as text.</remarks>
public readonly record struct InputAction(string Name)
{
    public static implicit operator string(InputAction action) => action.Name;

    public override string ToString() => Name;
}
