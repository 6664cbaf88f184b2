namespace Brindlemoor.Game.UI.Hud;

/// <summary>A marker over something in the kitchen. It faces the player and grows with the distance.</summary>
public class EGUIMarker : Behaviour
{
    /// <summary>Metres above a thing's origin.</summary>
    protected static readonly Vector3 Overhead = new(0, 0.4f, 0);

    private const float Reach = 3;
    private const float ScalePerRootMetre = 0.4f;

    public bool rotate = true;
    public bool lookAtCamera = true;
    public bool followParent;
    public float rotationAnglesPerSecond = 90;
    public Transform? rotatingPart;
    public Button? button;
    public SceneObject? menu;
    public float minScale = 0.1f;
    public float maxScale = 1;

    private Transform? parent;
    private Vector3 offset;
    private int? shownSeconds;

    public bool Interactable => Camera.Main is { } camera && DistanceTo(camera) < Reach;

    /// <summary>Minutes and seconds, without sign or hours.</summary>
    public static string SecondsToTimeString(float seconds)
    {
        var span = TimeSpan.FromSeconds(MathF.Abs(seconds));
        return $"{span.Minutes}:{span.Seconds:D2}";
    }

    /// <summary>Turns something that is read from its -z side towards the camera.</summary>
    public static void Face(Transform sign, Camera camera) =>
        sign.LookAt(2 * sign.Position - camera.Transform.Position);

    public void ShowOver(Transform target, Vector3 offset)
    {
        (parent, this.offset) = (target, offset);
        Follow();
        menu?.SetActive(false);
    }

    public virtual void Remove() => SceneObject.DestroyNow();

    public virtual void Click() => menu?.SetActive(!menu.ActiveSelf);

    protected override void OnUpdate()
    {
        if (followParent)
            Follow();
        if (rotate)
            rotatingPart?.Rotate(Vector3.Up, rotationAnglesPerSecond * Time.Delta);
        if (Camera.Drawing is not { } camera)
            return;

        if (lookAtCamera)
            Face(Transform, camera);
        float distance = DistanceTo(camera);
        Transform.LocalScale = new Vector3(Calc.Clamp(ScalePerRootMetre * MathF.Sqrt(distance), minScale, maxScale));
        button?.Interactable = distance < Reach;
        menu?.SetActive(menu.ActiveSelf && distance < Reach);
    }

    protected void Follow()
    {
        if (parent.Exists())
            Transform.Position = parent.Position + offset;
    }

    /// <summary>Writes the time, but only when its whole seconds have changed.</summary>
    protected void ShowTime(Label label, float seconds)
    {
        if (shownSeconds != (int)seconds)
            (shownSeconds, label.Text) = ((int)seconds, SecondsToTimeString(seconds));
    }

    private float DistanceTo(Camera camera) => Vector3.Distance(Transform.Position, camera.Transform.Position);
}
