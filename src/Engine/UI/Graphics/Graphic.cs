namespace Brindlemoor.Engine.UI;

/// <summary>Something that is drawn in a rectangle, and that the pointer can hit. An object has one at most.</summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color
    {
        get;
        set => SetLook(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here. A transparent graphic still stops it.</summary>
    public bool RaycastTarget
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Laid over the colour by the control whose state this graphic shows.</summary>
    internal Color Wash
    {
        get;
        set => SetLook(ref field, value);
    }

    private protected Color ShownColor => Washed(Color);

    internal virtual Extent Measure(Axis axis) => default;

    internal abstract void Paint(Painter painter);

    private protected Color Washed(Color color)
    {
        if (Wash.A <= 0)
            return color;

        float alpha = Wash.A + color.A * (1 - Wash.A);
        return Color.Lerp(color, Wash, Wash.A / alpha) with { A = alpha };
    }
}
