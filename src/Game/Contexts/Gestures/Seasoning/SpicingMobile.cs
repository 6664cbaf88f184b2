using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Contexts;

/// <summary>Seasoning by tapping: each tap brings the shaker over that spot and shakes it once.</summary>
public sealed class SpicingMobile : ActionMobile
{
    /// <summary>The circle that shows where the spice falls; by default the first child with a projector.</summary>
    public Transform? CircleShadow;

    public const string MissedKey = "seasoning_missed";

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
        // The click on the food that brought the shaker over it is the first shake, as the hint promises, where that
        // click struck.
        if (TouchRig.Active is not null)
            Shake(tiltStrategy.ClickedSpot ?? Finger.PointOnSomething(Transform, hits, onFood: true));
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
            Shake(Finger.WorldPoint(Transform, hits, onFood: true));
            if (!StruckFoodOrAVessel())
                PlacementNotice.Current?.Show(MissedKey);
        }
        wasDown = Finger.IsDown;
    }

    /// <summary>Whether the tap just made was on food or on a vessel, and not beside them, where the spice is lost.</summary>
    private bool StruckFoodOrAVessel()
    {
        foreach (var hit in hits)
        {
            if (!hit.Collider.Transform.IsChildOf(Transform))
                return hit.Collider.GetInParent<ProductPart>() is not null
                    || hit.Collider.GetInParent<Container>() is not null;
        }
        return false;
    }

    /// <summary>Brings the shadow over a spot, or leaves the shaker where it is, and shakes once.</summary>
    private void Shake(Vector3? spot)
    {
        var fromShadow = Transform.Position - (CircleShadow ?? Transform).Position;
        var over = spot is { } point ? point + fromShadow : Transform.Position;
        tilt?.Punch(over with { Y = height });
    }
}
