namespace Brindlemoor.Engine.UI;

/// <summary>A graphic with everything that it inherits from the rectangles around it.</summary>
/// <param name="ToCanvas">Into pixels on a screen canvas, into the root's space in the world.</param>
/// <param name="Clip">In the graphic's own space.</param>
internal readonly record struct CanvasItem(Graphic Graphic, Matrix4x4 ToCanvas, float Alpha, Rect? Clip, bool Hittable);
