namespace Brindlemoor.Game.Contexts;

/// <summary>Seasoning by tapping: each tap brings the shaker over that spot and shakes it once.</summary>
public sealed class SpicingMobile : ActionMobile
{
    /// <summary>The circle that shows where the spice falls; by default the first child with a projector.</summary>
    public Transform? CircleShadow;

    private readonly List<RayHit> hits = [];
    private TiltStrategy? tilt;
    private float height;
    private bool wasDown;

    public SpicingMobile() => ActionFOV = CloseUpFieldOfView;

    public void StartSpicingMobile(TiltStrategy tiltStrategy)
    {
        (tilt, height, wasDown) = (tiltStrategy, Transform.Position.Y, Finger.IsDown);
        CircleShadow ??= Transform.Children.FirstOrDefault(child => child.Get<Projector>() is not null);
        BeginGesture(ContextType.Spicing);
        GestureHints.Demonstrate(DemonstratedGesture.Spicing);
        // The click on the food that brought the shaker over it is the first shake, as the hint promises.
        if (TouchRig.Active is not null)
            Shake(Finger.PointOnSomething(Transform, hits, onFood: true));
    }

    public void StopSpicingMobile()
    {
        tilt = null;
        EndGesture();
    }

    protected override void OnUpdate()
    {
        if (!ActionEnabled)
            return;
        if (Finger.IsDown && !wasDown)
            Shake(Finger.WorldPoint(Transform, hits, onFood: true));
        wasDown = Finger.IsDown;
    }

    /// <summary>Brings the shadow over a spot, or leaves the shaker where it is, and shakes once.</summary>
    private void Shake(Vector3? spot)
    {
        var fromShadow = Transform.Position - (CircleShadow ?? Transform).Position;
        var over = spot is { } point ? point + fromShadow : Transform.Position;
        tilt?.Punch(over with { Y = height });
    }
}
