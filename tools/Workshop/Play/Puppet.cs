using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Workshop.Play;

/// <summary>
/// Plays as a person does: it reads the scene to know what to aim at and to judge, roughly, where it is, but acts only
/// through injected input, within a person's limits.
/// </summary>
public abstract partial class Puppet(GameSession game)
{
    private const float AimedWithin = 0.25f;

    protected GameSession Game => game;

    /// <summary>Degrees within which the device cannot aim.</summary>
    protected virtual float FinestTurn => 0;

    /// <summary>
    /// Pixels round its mark within which the hand may land, where it is so far that the player takes care to aim
    /// clear of the thing's neighbours; none for a hand that lands on its mark.
    /// </summary>
    protected virtual float LandingRoom => 0;

    /// <summary>Seconds that a press lasts at the least, beyond the frame in which it comes.</summary>
    protected virtual float ShortestPress => 0;

    private static Camera Eye => Player.Me.m_Camera;

    /// <summary>Presses or releases the device's control for a logical button other than the click.</summary>
    public abstract void Set(string action, bool down);

    /// <summary>Brings the pointer to a pixel, without pressing.</summary>
    public abstract void MovePointer(Vector2 pixel);

    /// <summary>Presses or releases where the pointer is: the left button, A, or the finger.</summary>
    public abstract void SetPointer(bool down);

    /// <summary>Turns the view by about that many degrees, right and down.</summary>
    protected abstract void Turn(Vector2 degrees);

    /// <summary>Holds the walking control that way, tilted as far as the direction is long; zero lets go.</summary>
    protected abstract void Steer(Vector2 direction);

    public void Press(string action, float seconds = 0)
    {
        Set(action, true);
        game.Step();
        game.Run(Math.Max(seconds, ShortestPress));
        Set(action, false);
        game.Step();
    }

    public void Click()
    {
        SetPointer(true);
        game.Step();
        game.Run(ShortestPress);
        SetPointer(false);
        game.Step();
    }

    /// <summary>Goes back, closing the window on top or opening the menu: Esc, or a pad's Start.</summary>
    public void Back() => Press(JoyfulInput.Cancel);

    /// <summary>Presses a control of the interface with the pointer, once it has settled into view.</summary>
    public virtual void Choose(SceneNode element)
    {
        var point = Hands.PointOn(element);
        var control =
            EventSystem.Current?.ObjectAt(point)?.GetInParent<Selectable>() ?? element.GetInParent<Selectable>();
        game.RunUntil(() => control is not { IsSettled: false }, seconds: 1);
        Aim(point);
        Click();
    }

    /// <summary>
    /// Presses near one pixel and moves evenly by the way to the other. The pointer stays down unless told to let go.
    /// </summary>
    /// <param name="landWithin">
    /// Pixels from the start within which the press must land: where it is further off, the hand sees it and lifts
    /// before it has moved, and presses again. By default any landing will do.
    /// </param>
    public virtual void Drag(
        Vector2 from,
        Vector2 to,
        float seconds = 0.25f,
        bool release = true,
        float landWithin = float.MaxValue
    )
    {
        const int MostLandings = 5;
        // The hand lands a little off the spot, and the stroke keeps that offset all the way.
        var off = Scatter(PointError);
        for (var landings = 1; off.Length() > landWithin && landings < MostLandings; landings++)
        {
            MovePointer(from + off);
            SetPointer(true);
            game.Step(2);
            React();
            SetPointer(false);
            game.Step(2);
            off = Scatter(PointError);
        }
        (from, to) = (from + off, to + off);
        MovePointer(from);
        SetPointer(true);
        game.Step(2);
        var frames = Math.Max(1, game.Host.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        SetPointer(!release);
        game.Step();
    }

    /// <summary>Moves the pointer, held down or not, evenly from one pixel to another in about that many seconds.</summary>
    public virtual void Glide(Vector2 from, Vector2 to, float seconds)
    {
        var frames = Math.Max(1, game.Host.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public static Vector2 PixelOf(Vector3 point) => Eye.WorldToScreenPoint(point).XY;

    /// <summary>
    /// Turns until the point seems to be in the middle of the view, or as near as the neck allows. The eye judges the
    /// way only roughly, and each turn is looked at before the next, except on the way somewhere, where walking and
    /// turning go together.
    /// </summary>
    public void LookAt(Vector3 point, float withinDegrees = AimedWithin, bool onTheWay = false)
    {
        var within = Math.Max(withinDegrees, Math.Max(FinestTurn, LookSlack));
        for (var tries = 0; tries < 12; tries++)
        {
            var seen = AimError(point) + Scatter(LookSlack / 2);
            if (seen.Length() <= within)
                break;
            Turn(seen);
            if (!onTheWay)
                React();
        }
    }

    /// <summary>Turns to a point and puts the pointer on it, as a player does before a throw, which flies towards the pointer.</summary>
    public virtual void AimAt(Vector3 point) => LookAt(point);

    /// <summary>Brings the pointer onto a point of the kitchen, turning first if it is out of sight or behind the interface.</summary>
    public void PointAt(Vector3 point)
    {
        Bring(point);
        var there = FirstOnTheWayTo(point);
        Confirm([point], met => met == there);
    }

    /// <summary>Finds a spot of the object that nothing hides, and leaves the pointer on it.</summary>
    /// <param name="alike">What will do as well, once the pointer is on it, such as any piece in a pot to gather.</param>
    public void PointAt(SceneNode target, Func<Clickable, bool>? alike = null)
    {
        var spots = SpotsOn(target);
        var visible = spots.FindIndex(spot => Meets(spot, target));
        if (visible < 0)
            throw new PlayException(
                $"{target.SceneObject.Path} cannot be seen from {Player.Me.Transform.Position}; {FirstOnTheWayTo(spots.FirstOrDefault())} hides it."
            );
        List<Vector3> seen = [.. spots.Skip(visible).Where(spot => Meets(spot, target))];
        if (LandingRoom > 0)
        {
            // A hand that lands only near its mark aims where most round the mark is the thing, such as a plate's
            // rim rather than beside what lies on it.
            Face(seen[0]);
            seen = [.. seen.OrderByDescending(spot => Room(spot, target))];
        }
        Bring(seen[0]);
        Confirm(seen, met => met.Exists() && (met.Transform.IsChildOf(target.Transform) || alike?.Invoke(met) == true));
    }

    /// <summary>
    /// Makes sure that the pointer is on the wanted thing, where the device may have missed it: it was brought near the
    /// first of the spots, and the others can be seen too.
    /// </summary>
    protected virtual void Confirm(IReadOnlyList<Vector3> spots, Func<Clickable?, bool> isWanted) { }

    /// <summary>Brings the pointer as near to a point as the device can.</summary>
    protected virtual void Bring(Vector3 point)
    {
        Face(point);
        if (Eye.WorldToViewportPoint(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
            throw new PlayException($"{point} does not come into view.");
        Aim(PixelOf(point));
    }

    /// <summary>Turns until a point is well in view, clear of the interface.</summary>
    private void Face(Vector3 point)
    {
        // Markers float in the kitchen, so a spot behind one may only come free when the view is a little off.
        for (var tries = 0; tries < 4 && !IsInPlainView(point); tries++)
            LookAt(point + Vector3.Down * (0.15f * tries), withinDegrees: 2);
    }

    /// <summary>How much of the ring that the hand may land in round a spot is on the thing: 0 to 1.</summary>
    private float Room(Vector3 spot, SceneNode target)
    {
        const int Samples = 12;
        if (Eye.WorldToViewportPoint(spot) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 })
            return 0;
        var (pixel, on) = (PixelOf(spot), 0);
        for (var sample = 0; sample < Samples; sample++)
        {
            var angle = MathF.Tau * sample / Samples;
            var reach = LandingRoom * (sample % 2 == 0 ? 1 : 0.5f);
            var sampled = pixel + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            var met = KitchenInput.Me.Raycast(Eye.ScreenPointToRay(sampled));
            if (met.Exists() && met.Transform.IsChildOf(target.Transform) && !TagOfAnotherOver(sampled, target))
                on++;
        }
        return (float)on / Samples;
    }

    /// <summary>Whether the tag of another thing is drawn over that pixel: a press there would go to that thing.</summary>
    private static bool TagOfAnotherOver(Vector2 pixel, SceneNode target) =>
        ThingTags.Shown.Exists(tag =>
            tag.Thing.IfExists() is { } thing
            && !thing.Transform.IsChildOf(target.Transform)
            && tag.Under(pixel) is not null
        );

    public static bool CanSee(SceneNode target) => SpotsOn(target).Exists(spot => Meets(spot, target));

    public static Clickable? WhatHides(SceneNode target) => FirstOnTheWayTo(SpotsOn(target).FirstOrDefault());

    public void Click(Vector3 point)
    {
        PointAt(point);
        ClickAndWait();
    }

    public void Click(SceneNode target, Func<Clickable, bool>? alike = null)
    {
        PointAt(target, alike);
        ClickAndWait();
    }

    /// <summary>Walks up to something and clicks it.</summary>
    public void Use(SceneNode target)
    {
        Approach(target.Transform.Position);
        Click(target);
    }

    /// <summary>Walks up to a movable and takes it into the empty hand.</summary>
    public void Pick(IMovable movable)
    {
        Use(movable.SceneObject);
        game.WaitUntil(
            () => Player.Me.ActiveMovable == movable,
            $"{movable.SceneObject.Name} to come into the hand",
            seconds: 2
        );
    }

    /// <summary>Walks up to a point of a worktop and puts down there what the hand holds.</summary>
    public void PutDown(Vector3 point)
    {
        Approach(point);
        Click(point);
        game.WaitUntil(() => Player.Me.ActiveMovable is null, $"the hand to be empty at {point}", seconds: 2);
    }

    /// <summary>Waits until nothing flies and the kitchen takes clicks again.</summary>
    public void WaitForMoves() =>
        game.WaitUntil(
            () => !ActionsManager.Me.SomethingIsMoving && !Stand.LockedStand.locking,
            "the moves to end",
            seconds: 5
        );

    private void ClickAndWait()
    {
        // An autosave takes no clicks while its indicator fades in, and one may begin during the rest, in which
        // the probe learns whether the move would fit.
        const int MostRests = 4;
        var rests = 0;
        // A person's aim has already waited to see the pointer on its mark, which is rest enough for an unlocked
        // kitchen; an exact one rests now.
        if (game.Exact)
            game.Step(4);
        while (KitchenInput.Me.IsLocked && rests++ < MostRests)
        {
            game.RunUntil(() => !KitchenInput.Me.IsLocked, seconds: 1);
            game.Step(4);
        }
        Click();
        WaitForMoves();
        game.Step();
    }

    private static Vector2 AimError(Vector3 point)
    {
        static Vector2 Angles(Vector3 way) =>
            new Vector2(MathF.Atan2(way.X, way.Z), -MathF.Atan2(way.Y, (way with { Y = 0 }).Length())) * Calc.RadToDeg;

        var (now, wanted) = (Angles(Eye.Transform.Forward), Angles(point - Eye.Transform.Position));
        var look = Player.Me.m_MouseLook;
        return new(Calc.DeltaAngle(now.X, wanted.X), Math.Clamp(wanted.Y, look.MinimumX, look.MaximumX) - now.Y);
    }

    private static bool IsInPlainView(Vector3 point) =>
        Eye.WorldToViewportPoint(point) is { X: > 0.15f and < 0.85f, Y: > 0.15f and < 0.85f, Z: > 0 }
        && EventSystem.Current is { } events
        && !events.IsOverUi(PixelOf(point));

    /// <summary>A pixel near the middle of the screen at which a press reaches the kitchen.</summary>
    public static Vector2 FreePixel() =>
        Enumerable
            .Range(0, 40)
            .Select(i => Screen.Size / 2 + new Vector2(MathF.Cos(i * 2.4f), MathF.Sin(i * 2.4f)) * (i * 8))
            .FirstOrDefault(ReachesKitchen, Screen.Size / 2);

    /// <summary>
    /// Whether a press at that pixel reaches the kitchen: it is on the screen and no interface covers it. While a kitchen
    /// loads there is no interface to take a press, and the kitchen listens to none.
    /// </summary>
    public static bool ReachesKitchen(Vector2 pixel) =>
        pixel is { X: >= 0, Y: >= 0 }
        && pixel.X < Screen.Size.X
        && pixel.Y < Screen.Size.Y
        && EventSystem.Current is { } events
        && !events.IsOverUi(pixel);

    private static List<Vector3> SpotsOn(SceneNode target)
    {
        // Near the edges last, for a frame round a pane that is looked through.
        float[] shares = [0, 0.6f, -0.6f],
            edges = [0, 0.95f, -0.95f];
        var solids = target
            .GetAllInChildren<Collider>()
            .Where(collider => collider is { IsTrigger: false, Enabled: true })
            .Select(collider => collider.Bounds)
            .ToList();
        return [.. Spread(shares), .. Spread(edges)];

        IEnumerable<Vector3> Spread(float[] at) =>
            from bounds in solids
            from y in at
            from x in at
            from z in at
            select bounds.Center + bounds.Extents * new Vector3(x, y, z);
    }

    private static bool Meets(Vector3 spot, SceneNode target) =>
        FirstOnTheWayTo(spot)?.Transform.IsChildOf(target.Transform) == true;

    private static Clickable? FirstOnTheWayTo(Vector3 spot) =>
        KitchenInput.Me.Raycast(new Ray(Eye.Transform.Position, (spot - Eye.Transform.Position).Normalized));
}
