namespace Brindlemoor.Game.Equipment;

/// <summary>The sink's swinging spout. The tap's stream starts from a child of it, and so swings along.</summary>
public sealed class SinkSwitch : Door;
