namespace Brindlemoor.Content.Kit;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
