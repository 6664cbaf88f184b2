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
        (tilt, height, wasDown) = (tiltStrategy, Transform.Position.Y, false);
        CircleShadow ??= Transform.Children.FirstOrDefault(child => child.Get<Projector>() is not null);
        BeginGesture(ContextType.Spicing);
        GestureHints.Demonstrate(DemonstratedGesture.Spicing);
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
        {
            var fromShadow = Transform.Position - (CircleShadow ?? Transform).Position;
            tilt?.Punch((Finger.WorldPoint(Transform, hits, onFood: true) + fromShadow) with { Y = height });
        }
        wasDown = Finger.IsDown;
    }
}
