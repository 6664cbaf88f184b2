using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Workshop.Play;

public abstract partial class Puppet
{
    private const float ArrivedWithin = 0.1f;

    /// <summary>Metres from a spot at which a player eases off the stick, and the least tilt kept till there.</summary>
    private const float EaseOffWithin = 0.5f;
    private const float EasedTilt = 0.6f;
    private const float LongestLegSeconds = 6;
    private const float FacedWithin = 40;

    /// <summary>Walks to the free spot of floor nearest to a point, unless already within arm's length of there.</summary>
    public void Approach(Vector3 point, float closeEnough = 0.35f)
    {
        var spot = FloorMap.StandingSpotFor(point);
        var here = Player.Me.Transform.Position with { Y = 0 };
        if (
            Vector3.Distance(spot, here) > closeEnough
            || Vector3.Distance(point with { Y = 0 }, here) < PlayerRig.Radius
        )
            WalkTo(spot);
    }

    /// <summary>Walks to a spot of floor, round the furniture.</summary>
    public void WalkTo(Vector3 spot)
    {
        foreach (var corner in FloorMap.Route(Player.Me.Transform.Position, spot))
            WalkStraightTo(corner);
        Game.RunUntil(() => !Player.Me.IsMoving, seconds: 1);
    }

    private void WalkStraightTo(Vector3 spot)
    {
        Vector3 Way() => (spot - Player.Me.Transform.Position) with { Y = 0 };

        // A long way off to the side is faced before setting off; a short one, or one ahead, is walked at once.
        var offAhead = Vector3.Angle(Player.Me.Transform.Forward with { Y = 0 }, Way());
        if (Way().Length() > 1 && offAhead > FacedWithin)
            LookAt(
                Eye.Transform.Position + Way().Normalized * 3 + Vector3.Down,
                withinDegrees: FacedWithin / 2,
                onTheWay: true
            );
        var arrived = Game.RunUntil(
            () =>
            {
                var local = Player.Me.LookRotation.Inverted * Way();
                var there = local.Length() <= ArrivedWithin;
                // Full tilt to the end would overshoot on a slow machine, whose every frame is a long stride.
                var tilt = Math.Clamp(local.Length() / EaseOffWithin, EasedTilt, 1);
                Steer(there ? Vector2.Zero : Vector2.Normalize(new(local.X, local.Z)) * tilt);
                return there;
            },
            LongestLegSeconds
        );
        Steer(Vector2.Zero);
        Game.Step();
        if (!arrived && Way().Length() > 3 * ArrivedWithin)
            throw new PlayException($"Stuck at {Player.Me.Transform.Position} on the way to {spot}.");
    }
}
