namespace Brindlemoor.Workshop.Interface;

/// <summary>Works interface elements with the mouse, through injected input, as a player would.</summary>
/// <param name="step">Runs one frame.</param>
public sealed class Hands(Action step)
{
    private const int MostFramesToSettle = 60;

    /// <summary>The pixel at those fractions of an element; its middle by default.</summary>
    public static Vector2 PointOn(SceneNode element, float x = 0.5f, float y = 0.5f)
    {
        var rect = element.SceneObject.RectTransform;
        var point = rect.TransformPoint(rect.Rect.PointAt(new(x, y)).WithZ(0));
        bool inKitchen = rect.GetInParent<Canvas>()?.Root.Mode == CanvasMode.World;
        return (inKitchen && Camera.Main is { } eye ? eye.WorldToScreenPoint(point) : point).XY;
    }

    /// <summary>Whether a click on its middle would reach it.</summary>
    public static bool CanReach(SceneNode element) =>
        EventSystem.Current?.ObjectAt(PointOn(element))?.Transform.IsChildOf(element.Transform) == true;

    public void MoveTo(Vector2 point)
    {
        Inject.MouseMove(point);
        step();
    }

    /// <summary>Clicks the middle of the element once the control under it has settled into view, as a person would.</summary>
    public void Click(SceneNode element)
    {
        var point = PointOn(element);
        var control =
            EventSystem.Current?.ObjectAt(point)?.GetInParent<Selectable>() ?? element.GetInParent<Selectable>();
        for (var frames = 0; control is { IsSettled: false } && frames < MostFramesToSettle; frames++)
            step();
        Drag(point);
    }

    /// <summary>Presses at the first point, goes through the others, and lets go.</summary>
    public void Drag(Vector2 start, params Vector2[] way)
    {
        MoveTo(start);
        Inject.MouseButton(MouseButton.Left, down: true);
        step();
        foreach (var point in way)
            MoveTo(point);
        Inject.MouseButton(MouseButton.Left, down: false);
        step();
    }

    public void TurnWheel(SceneNode element, float notches)
    {
        MoveTo(PointOn(element));
        Inject.Wheel(notches);
        step();
    }

    public void Press(Key key)
    {
        Inject.Key(key, down: true);
        step();
        Inject.Key(key, down: false);
        step();
    }
}
