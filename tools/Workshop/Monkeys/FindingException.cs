namespace Brindlemoor.Workshop.Monkeys;

/// <summary>The monkey has found something wrong with the game.</summary>
internal sealed class FindingException(string message) : Exception(message);
