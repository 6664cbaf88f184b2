/*
 * Holds a line's points, widths and colours, and gives its points and bounds in world space even
 * when the points are stored in local space.
 */
namespace Brindlemoor.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned towards the camera.</summary>
public sealed class LineRenderer : Renderer
{
    public Vector3[] Positions { get; set; } = [];

    public bool UseWorldSpace { get; set; } = true;
    public float StartWidth { get; set; } = 0.01f;
    public float EndWidth { get; set; } = 0.01f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => Positions.Length;
        set
        {
            // Growing from 2 to 4 swaps in a new array that keeps both points and adds two at
            // zero; an array read earlier is no longer the line's.
            var resized = Positions;
            Array.Resize(ref resized, value);
            Positions = resized;
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var box = Bounds.Around(Positions);
            if (!UseWorldSpace)
                box = box.Transformed(Transform.LocalToWorld);
            // Widened after the transform, so the object's scale leaves the width alone; half
            // falls on each side.
            return new(box.Center, box.Size + new Vector3(Math.Max(StartWidth, EndWidth)));
        }
    }

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    public Vector3 WorldPosition(int index) =>
        UseWorldSpace ? Positions[index] : Transform.TransformPoint(Positions[index]);
}
