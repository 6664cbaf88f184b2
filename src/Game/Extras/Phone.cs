using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Extras;

/// <summary>The kitchen's telephone.</summary>
// TODO(extras): calls, and the repair mode that holding it starts.
public sealed class Phone : DummyMovable;
