using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>While a throw is charged, dots along the flight that it would take and a ring where it would land.</summary>
public sealed class GUIThrowAim : Behaviour
{
    /// <summary>Metres from the eye at which a dot or the ring shows at its own size; nearer they grow, further they shrink.</summary>
    private const float NaturalDistance = 1.5f;

    private const float SmallestScale = 0.35f,
        LargestScale = 1.4f;

    /// <summary>Placed evenly along the flight, the first just past the hand.</summary>
    public List<Image> dots = [];
    public Image? landing;

    private readonly List<Vector3> path = [];

    protected override void OnLateUpdate()
    {
        var lands = KitchenInput.Me.IfExists()?.ForeseeThrow(path) == true;
        if (Camera.Main is not { } camera || path.Count < 2)
        {
            Hide();
            return;
        }
        for (var i = 0; i < dots.Count; i++)
            Place(dots[i], camera, path[(i + 1) * (path.Count - 1) / (dots.Count + 1)]);
        if (landing.Exists())
        {
            if (lands)
                Place(landing, camera, path[^1]);
            else
                landing.SceneObject.SetActive(false);
        }
    }

    private void Hide()
    {
        foreach (var dot in dots)
            dot.SceneObject.SetActive(false);
        landing?.SceneObject.SetActive(false);
    }

    private static void Place(Image mark, Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        mark.SceneObject.SetActive(pixel.Z > 0);
        if (pixel.Z <= 0)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, point);
        mark.Transform.Position = pixel.XY.WithZ(0);
        mark.Transform.LocalScale = new Vector3(Calc.Clamp(NaturalDistance / distance, SmallestScale, LargestScale));
    }
}
