namespace Brindlemoor.Content.Kit;

/// <summary>One point of a painted surface: its colour, its relief in metres, and a 0..1 factor on the material's roughness.</summary>
public readonly record struct Texel(Color Color, float Height = 0, float Roughness = 1);
