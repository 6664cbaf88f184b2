namespace Brindlemoor.Game.Foundation;

/// <summary>One language that the settings offer.</summary>
public sealed record Language(int ID, string CommonName, string NativeName);
