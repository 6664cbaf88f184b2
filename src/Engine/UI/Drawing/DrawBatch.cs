using Brindlemoor.Engine.Rendering;

namespace Brindlemoor.Engine.UI;

/// <summary>A run of indices that share a texture; none stands for the list's glyph atlas.</summary>
public readonly record struct DrawBatch(Texture? Texture, int FirstIndex, int IndexCount);
