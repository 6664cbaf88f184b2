namespace Brindlemoor.Game.Contest;

/// <summary>One line of the board on the end screen: the names column's text and the points column's.</summary>
/// <param name="Own">The player's own row, which the board picks out.</param>
public sealed record BoardLine(string Name, string Points, bool Own = false);
