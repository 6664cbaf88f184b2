namespace Brindlemoor.Game.Interaction;

/// <summary>The whetstone, which a knife knows by its type.</summary>
public sealed class WhetstoneStand : WorkStand;
