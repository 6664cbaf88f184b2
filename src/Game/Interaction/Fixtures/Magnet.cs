namespace Brindlemoor.Game.Interaction;

/// <summary>Marks an object that sticks to a <see cref="MagneticSurface"/>.</summary>
public class Magnet : Behaviour;
