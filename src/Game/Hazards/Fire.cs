namespace Brindlemoor.Game.Hazards;

/// <summary>A fire in the kitchen.</summary>
// TODO(hazards): burning, spreading and being put out.
public sealed class Fire : Behaviour;
