namespace Brindlemoor.Game.Contest;

/// <summary>A throw that counted: its points, whether it was a test, whether it ended on a knife already thrown.</summary>
/// <param name="At">Real seconds since the start when it struck.</param>
public readonly record struct ThrowResult(int Points, bool Test, bool OffAKnife, float At);
