using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>How the cut face of one sub-mesh looks.</summary>
/// <param name="Region">The rectangle of the texture that shows the inside.</param>
/// <param name="DonenessAt">The doneness to show at a point in mesh space; without it, that of the first vertex.</param>
public sealed record CapStyle(Rect Region, Func<Vector3, DonenessLook>? DonenessAt = null);
