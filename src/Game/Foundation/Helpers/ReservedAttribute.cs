namespace Brindlemoor.Game.Foundation;

/// <summary>
/// Marks a member that nothing in the game calls yet and that is kept on purpose: it belongs to what its area offers,
/// for code still to be written, for a developer's aid or for a caller outside the game. A member that nothing calls
/// and that carries no such mark is dead code and may go.
/// </summary>
[AttributeUsage(
    AttributeTargets.Method
        | AttributeTargets.Property
        | AttributeTargets.Field
        | AttributeTargets.Event
        | AttributeTargets.Constructor
)]
public sealed class ReservedAttribute : Attribute;
