namespace Brindlemoor.Engine.UI;

/// <summary>The soft shadow of an image's box.</summary>
/// <param name="Drop">How far it lies below the box.</param>
public readonly record struct Shadow(Color Color, float Blur, float Drop);
