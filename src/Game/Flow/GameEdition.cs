namespace Brindlemoor.Game.Flow;

/// <summary>
/// The two ways to play. Each keeps saves of its own, marked with it, and neither opens the other's: in the phone
/// edition one order comes at a time and is chosen on the television; in the restaurant the day's plan sends the
/// orders while the clock takes the day from preparation through serving to cleaning.
/// </summary>
public enum GameEdition
{
    /// <summary>Every save written before the editions were told apart is the phone edition's, so it is the default.</summary>
    Phone = 0,
    Restaurant = 1,
}
