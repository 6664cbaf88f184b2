using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Interaction;

// A pad's pointer sits at the screen's centre, which is hard to put on a small thing with a stick. The nearest small
// thing close to the centre draws it, and the D-pad moves it to the next small thing in view that way.
public sealed partial class KitchenInput
{
    /// <summary>Screen heights from the centre within which a small thing draws the pointer.</summary>
    private const float AssistRadius = 0.07f;

    /// <summary>
    /// Screen heights between the rings in which the step buttons look for things, out to the corners of the view, since
    /// a thing that the player can see is one that they may want to step to, also at the sides of a wide screen: some
    /// 14 pixels at 720 pixels high, closer than a burner knob seen from the stove's standing spot, which a sparser
    /// survey could miss.
    /// </summary>
    private const float StepRingGap = 0.7f / 36;

    /// <summary>Rings of samples within the assist's radius, and samples in the innermost ring; each ring has that many more.</summary>
    private const int AssistRings = 4,
        FirstRingSamples = 6;

    /// <summary>Metres across: anything larger is a surface to work on, such as a worktop, and draws no pointer.</summary>
    private const float LargestTarget = 0.6f;

    private readonly List<Sighting> sightings = [];

    /// <summary>What the pad's pointer is on, and where on it in its own space.</summary>
    private Clickable? aimed;
    private Vector3 aimedSpot;

    /// <summary>The pointer stays on a thing chosen with the step buttons until the view is turned.</summary>
    private bool stepped;

    /// <summary>
    /// Whether small things draw a pad's pointer and the D-pad steps it between them. Where the pointer only aims, as
    /// at a target for thrown knives, it stays at the centre, and the view is what the player turns.
    /// </summary>
    public bool AimAssist { get; set; } = true;

    /// <summary>What a pad's pointer is on, when the aim assist or the step buttons put it there.</summary>
    public Clickable? AimedAt => aimed.IfExists();

    /// <summary>Whether a marker that floats in the kitchen and takes a click lies at a screen point; the HUD answers it.</summary>
    public static Func<Vector2, bool>? IsMarkerAt { get; set; }

    /// <summary>The middles of the markers floating in the kitchen that take a click now; the HUD answers it.</summary>
    public static Func<IReadOnlyList<Vector2>>? MarkerSpots { get; set; }

    /// <summary>Where the player is being sent to walk, as by a route drawn on the floor; none when nowhere.</summary>
    public static Func<Vector3?>? WalkGoal { get; set; }

    /// <summary>
    /// Whether a press of the D-pad moved the pad's pointer in this frame. What else answers the D-pad in the kitchen,
    /// as the task panel and the inspect card do, leaves such a press to the pointer.
    /// </summary>
    public static bool DPadMovedThePointer => steppedInFrame == Time.Frame;

    private static int steppedInFrame = -1;

    /// <summary>The marker that the step buttons put the pointer on, by where it was in the last frame.</summary>
    private Vector2? steppedMarker;

    /// <summary>Held while something else answers the D-pad's up and down, as the repair wheel does.</summary>
    public InputLock VerticalSteps { get; } = new("the D-pad's steps up and down");

    /// <summary>Where a pad's pointer goes from the centre of the screen.</summary>
    public Vector2 Aim(Vector2 centre)
    {
        // The pointer's state outlives the kitchen, whose end leaves the pad's pointer at the centre.
        if (!this.Exists() || !Player.Me.Exists() || Camera.Main is not { } camera || IsLocked)
            return Forget(centre);
        // Whether the interface lies under the pointer is asked of where the last frame put it, which for a pad is
        // this method's own answer: asking it here would let go at once of a thing stepped to beside a panel.
        if (!CanAim || !AimAssist)
            return Forget(centre);
        var step = StepWay();
        if (Gamepads.Aiming != Vector2.Zero)
            (stepped, steppedMarker) = (false, null);

        if (step != Vector2.Zero)
            return StepTo(camera, centre, step);
        if (steppedMarker is { } marker && MarkerNear(marker) is { } still)
            return (steppedMarker = still).Value;
        steppedMarker = null;
        // A thing that a step went to keeps the pointer also while a marker floats at the centre, which would otherwise
        // take it back in the next frame. A piece that the step went to and the hand then lifted, as a steak onto the
        // spatula, is let go with it.
        if (stepped && aimed.Exists() && !RidesInHand(aimed) && Welcomes(aimed) && Follow(camera) is { } kept)
            return kept;
        stepped = false;
        if (IsControlAt(centre))
            return Forget(centre);
        return Assist(camera, centre);
    }

    /// <summary>The marker that was at a pixel in the last frame, where it is now; markers move as the player walks.</summary>
    private static Vector2? MarkerNear(Vector2 pixel)
    {
        const float FurthestMove = 60;
        Vector2? best = null;
        foreach (var spot in MarkerSpots?.Invoke() ?? [])
        {
            var distance = Vector2.Distance(spot, pixel);
            if (distance < FurthestMove && (best is not { } nearest || distance < Vector2.Distance(nearest, pixel)))
                best = spot;
        }
        return best;
    }

    private Vector2 StepWay()
    {
        if (JoyfulInput.GetButtonDown(JoyfulInput.NextTarget))
            return Vector2.UnitX;
        if (JoyfulInput.GetButtonDown(JoyfulInput.PreviousTarget))
            return -Vector2.UnitX;
        if (VerticalSteps.IsTaken)
            return Vector2.Zero;
        return JoyfulInput.GetButtonDown(JoyfulInput.TargetAbove) ? Vector2.UnitY
            : JoyfulInput.GetButtonDown(JoyfulInput.TargetBelow) ? -Vector2.UnitY
            : Vector2.Zero;
    }

    // A marker or a button under the screen's centre keeps the pointer there: going to a workplace matters more than
    // the small things around its marker.
    private static bool IsControlAt(Vector2 point) =>
        EventSystem.Current?.ObjectAt(point)?.GetInParent<Selectable>() is { IsUsable: true }
        || IsMarkerAt?.Invoke(point) == true;

    private Vector2 Forget(Vector2 centre)
    {
        (aimed, stepped, steppedMarker) = (null, false, null);
        return centre;
    }

    /// <summary>
    /// Whether the interface covers a screen point, so that a press there would not reach the kitchen: a panel, or a
    /// marker, which takes the press itself. The inspect card lets presses through to its object.
    /// </summary>
    private static bool IsCoveredAt(Vector2 pixel)
    {
        if (IsMarkerAt?.Invoke(pixel) == true)
            return true;
        if (EventSystem.Current?.ObjectAt(pixel) is not { } over)
            return false;
        return Card is not { } card || !over.Transform.IsChildOf(card.Transform);
    }

    /// <summary>
    /// A small thing at the centre keeps the pointer there, unless a vessel or a tool is in the hand and a piece that
    /// lies in that thing is near, such as a slice on a board: the piece is what they gather or work on. Else the one
    /// that it was on while that is within reach, else the one nearest to the centre draws it. What the tutorial keeps
    /// locked never does. While the hand carries something, only what can take it counts, and the view's turn lets go
    /// of the last one, so that the pointer follows the free places to put it down.
    /// </summary>
    private Vector2 Assist(Camera camera, Vector2 centre)
    {
        var reach = AssistRadius * Screen.Height;
        Survey(camera, centre, reach, AssistRings);
        var carrying = Player.Me.ActiveMovable.Exists();
        var tutorial = FirstPlay.Tutorial.IfExists();
        Sighting? centred = null,
            kept = null,
            nearest = null;
        foreach (var sighting in sightings)
        {
            if (!IsSmall(sighting.Target) || !Welcomes(sighting.Target))
                continue;
            // What the tutorial keeps locked does nothing when pressed, so it must not hold the pointer either.
            if (tutorial?.CanBeClicked(sighting.Target) == false)
                continue;
            if (sighting.Nearest == 0)
            {
                centred = sighting;
                continue;
            }
            if (sighting.Target == aimed.IfExists() && !(carrying && Gamepads.Aiming != Vector2.Zero))
                kept = sighting;
            if (nearest is null || sighting.Nearest < nearest.Nearest)
                nearest = sighting;
        }
        if (centred is not null)
            return PieceWithin(centred.Target, kept) is { } piece ? Aimed(piece, piece.Anchor) : Aimed(centred, centre);
        return (kept ?? nearest) is { } best ? Aimed(best, best.Anchor) : Forget(centre);
    }

    /// <summary>
    /// With a vessel or a tool in the hand, the piece lying in the thing at the centre that the pointer should go to:
    /// the one it is already on, else the nearest. Where none shows, as when the last slice lies behind the button that
    /// floats over a board, a vessel in the hand goes to that button, which empties the board into it. None with an
    /// empty hand or a piece of food in it.
    /// </summary>
    private Sighting? PieceWithin(Clickable holder, Sighting? kept)
    {
        if (!Works)
            return null;
        if (kept is not null && (LiesIn(kept.Target, holder) || EmptiesIntoHand(kept.Target, holder)))
            return kept;
        Sighting? nearest = null,
            emptying = null;
        foreach (var sighting in sightings)
        {
            if (LiesIn(sighting.Target, holder) && sighting.Nearest < (nearest?.Nearest ?? float.MaxValue))
                nearest = sighting;
            if (EmptiesIntoHand(sighting.Target, holder))
                emptying = sighting;
        }
        return nearest ?? emptying;
    }

    /// <summary>
    /// With a tool that lifts or turns food in the hand, a thing that holds pieces in view is no step of its own, for
    /// what the tool does there it does to them: from the steak, a step down with the spatula goes on to the knob, not
    /// to the pan. A knife cuts on the board and a vessel gathers from it, so for them the board stays a step.
    /// </summary>
    private bool StandsForItsPieces(Clickable holder) =>
        Player.Me.ActiveTool is { } tool
        && tool is not KnifeBetter
        && sightings.Exists(each => each.Target != holder && LiesIn(each.Target, holder));

    /// <summary>Whether a thing is the button over a vessel that empties it into the vessel in the hand.</summary>
    private static bool EmptiesIntoHand(Clickable button, Clickable? vessel = null) =>
        button is IEmptyVesselButton
        && Player.Me.ActiveContainer is not null
        && (vessel is null || button.Transform.IsChildOf(vessel.Transform));

    /// <summary>Whether the hand holds a vessel, which gathers pieces, or a tool, which works on them.</summary>
    private static bool Works => Player.Me.ActiveContainer is not null || Player.Me.ActiveTool is not null;

    /// <summary>
    /// Whether one thing lies in another, as a piece lies on a board or a steak in its pan; not a tool kept in its
    /// place, as a knife in its block, which is put there rather than worked on.
    /// </summary>
    private static bool LiesIn(Clickable piece, Clickable holder) =>
        piece is IMovable { AttachedMovable: { } carrier } && carrier == holder as IMovable
        || piece is IMovable { OwnerSpawnPoint.Owner: { } vessel } and not Tool && vessel == holder;

    /// <summary>
    /// Moves to the nearest thing in view that way from the pointer, or to a workplace's marker; where there is none,
    /// the pointer stays. What lies at the centre is one of them, whatever its size, so that a step can come back to a
    /// spot on a worktop. What the tutorial keeps locked is passed over, and what it outlines comes first, whatever its
    /// size. A thing goes by a part of it that no panel covers, where a press reaches it; one hidden all under the
    /// interface is passed over.
    /// </summary>
    private Vector2 StepTo(Camera camera, Vector2 centre, Vector2 way)
    {
        var corner = (Screen.Size / 2).Length();
        Survey(camera, centre, corner, (int)MathF.Ceiling(corner / (StepRingGap * Screen.Height)));
        var tutorial = FirstPlay.Tutorial.IfExists();
        // Coming back to the centre from a thing beside it is no step at all, unless the hand carries something that
        // the centre takes: the thing beside it would otherwise keep the pointer from the one spot where the player
        // chose to put it down.
        var offCentre = Vector2.Distance(Pointer.Position, centre);
        var centreIsAStep = offCentre > AssistRadius * Screen.Height;
        var carrying = Player.Me.ActiveMovable.Exists() && offCentre > 0.5f;
        var offered = new List<(Sighting? Sighting, PadSpot Spot)>();
        foreach (var each in sightings)
        {
            if (each.Target == aimed.IfExists() || StandsForItsPieces(each.Target))
                continue;
            // A large thing that the tutorial shows, as the pass's mat where the plate goes, is a step as well.
            var shown = tutorial is not null && PointsAt(tutorial, each.Target);
            Vector2? at =
                each.Nearest == 0
                    ? ((centreIsAStep || carrying && Welcomes(each.Target)) && !IsCoveredAt(centre) ? centre : null)
                : shown || IsSmall(each.Target) || IsStation(each.Target)
                    ? each.AnchorWhere(pixel => !IsCoveredAt(pixel))
                : null;
            if (at is { } spot)
            {
                var open = tutorial?.CanBeClicked(each.Target) != false && Welcomes(each.Target);
                offered.Add((each, new PadSpot(spot, open, shown)));
            }
        }
        ToolsFirst(offered);
        var markers = MarkerSpots?.Invoke() ?? [];
        var sought = SoughtMarker(camera, markers);
        foreach (var marker in markers)
        {
            if (steppedMarker is not { } on || Vector2.Distance(on, marker) > 1)
                offered.Add((null, new PadSpot(marker, Offered: true, PointedOut: marker == sought)));
        }

        // From one marker the steps go along the markers first, so that the next workplace is one press away.
        var next = steppedMarker is null
            ? -1
            : PadSteps.Nearest(Pointer.Position, way, [.. offered.Select(OnlyMarkers)]);
        if (next < 0)
            next = PadSteps.Nearest(Pointer.Position, way, [.. offered.Select(each => each.Spot)]);
        if (next < 0)
        {
            if (steppedMarker is { } marker && MarkerNear(marker) is { } still)
                return (steppedMarker = still).Value;
            return aimed.Exists() && Follow(camera) is { } kept ? kept : Assist(camera, centre);
        }
        steppedInFrame = Time.Frame;
        if (offered[next].Sighting is not { } sighting)
        {
            (aimed, stepped) = (null, false);
            return (steppedMarker = offered[next].Spot.At).Value;
        }
        (stepped, steppedMarker) = (true, null);
        return Aimed(sighting, offered[next].Spot.At);
    }

    /// <summary>
    /// With an empty hand, a tool that the tutorial points at comes before the rest that it points at, since the work
    /// begins by taking it: while the steak is to be turned, a press on its pan would lift the pan off the heat.
    /// </summary>
    private static void ToolsFirst(List<(Sighting? Sighting, PadSpot Spot)> offered)
    {
        if (Player.Me.ActiveMovable.Exists())
            return;
        static bool IsShownTool((Sighting? Sighting, PadSpot Spot) each) =>
            each.Spot is { Offered: true, PointedOut: true } && each.Sighting?.Target is MovableTool;
        if (!offered.Exists(IsShownTool))
            return;
        for (var i = 0; i < offered.Count; i++)
        {
            if (offered[i].Spot.PointedOut && !IsShownTool(offered[i]))
                offered[i] = offered[i] with { Spot = offered[i].Spot with { PointedOut = false } };
        }
    }

    /// <summary>
    /// Whether the tutorial points at a thing, or at a piece lying in it that it keeps locked: the steak that is to fry
    /// shows where its pan is, which is what the hand takes.
    /// </summary>
    private bool PointsAt(IFirstPlayTutorial tutorial, Clickable target) =>
        tutorial.PointsAt(target)
        || sightings.Exists(each =>
            LiesIn(each.Target, target) && !tutorial.CanBeClicked(each.Target) && tutorial.PointsAt(each.Target)
        );

    /// <summary>
    /// The marker nearest on the screen to where the player is sent to walk, which comes before the things in view as
    /// what the player is told to use; none when the player is sent nowhere, or somewhere out of view.
    /// </summary>
    private static Vector2? SoughtMarker(Camera camera, IReadOnlyList<Vector2> markers)
    {
        if (markers.Count == 0 || WalkGoal?.Invoke() is not { } goal)
            return null;
        var at = camera.WorldToScreenPoint(goal);
        if (at.Z <= 0)
            return null;
        return markers.MinBy(marker => Vector2.Distance(marker, at.XY));
    }

    private static PadSpot OnlyMarkers((Sighting? Sighting, PadSpot Spot) each) =>
        each.Sighting is null ? each.Spot : each.Spot with { Offered = false };

    private Vector2 Aimed(Sighting sighting, Vector2 pixel)
    {
        aimed = sighting.Target;
        aimedSpot = aimed.Transform.InverseTransformPoint(sighting.SpotAt(pixel));
        return pixel;
    }

    /// <summary>Where on the screen the aimed spot is now, while the pointer there still meets the aimed thing.</summary>
    private Vector2? Follow(Camera camera)
    {
        var spot = camera.WorldToScreenPoint(aimed!.Transform.TransformPoint(aimedSpot));
        if (spot.Z <= 0 || spot.X < 0 || spot.Y < 0 || spot.X > Screen.Width || spot.Y > Screen.Height)
            return null;
        if (IsCoveredAt(spot.XY))
            return null;
        return Raycast(camera.ScreenPointToRay(spot.XY)) == aimed ? spot.XY : null;
    }

    /// <summary>
    /// Casts rays in rings round the centre, and notes each thing that they meet first. The rings lie some pixels
    /// apart, so a thin slice between them is looked for where it lies: each piece in a vessel or on a board that they
    /// met, within the radius.
    /// </summary>
    private void Survey(Camera camera, Vector2 centre, float radius, int rings)
    {
        sightings.Clear();
        Sight(camera, centre, centre);
        for (var ring = 1; ring <= rings; ring++)
        {
            var samples = FirstRingSamples * ring;
            for (var sample = 0; sample < samples; sample++)
            {
                var angle = MathF.Tau * (sample + 0.5f * (ring % 2)) / samples;
                Sight(
                    camera,
                    centre,
                    centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (radius * ring / rings)
                );
            }
        }
        SightPiecesIn(camera, centre, radius);
    }

    private readonly List<Vector3> pieceMiddles = [];

    private void SightPiecesIn(Camera camera, Vector2 centre, float radius)
    {
        pieceMiddles.Clear();
        foreach (var sighting in sightings)
        {
            if (sighting.Target is not Container holder)
                continue;
            foreach (var piece in holder.parts)
            {
                if (!piece.Exists() || sightings.Exists(each => each.Target == piece))
                    continue;
                foreach (var collider in piece.GetAllInChildren<Collider>())
                {
                    if (collider is { IsTrigger: false, Enabled: true })
                        pieceMiddles.Add(collider.Bounds.Center);
                }
            }
        }
        foreach (var middle in pieceMiddles)
        {
            var pixel = camera.WorldToScreenPoint(middle);
            if (pixel.Z > 0 && Vector2.Distance(pixel.XY, centre) <= radius)
                Sight(camera, centre, pixel.XY);
        }
    }

    private void Sight(Camera camera, Vector2 centre, Vector2 pixel)
    {
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X > Screen.Width || pixel.Y > Screen.Height)
            return;
        candidates.Clear();
        CollectCandidates(camera.ScreenPointToRay(pixel), PointerReach);
        if (Choose(out var point, preferCustom: false, null) is not { } target || RidesInHand(target))
            return;
        var sighting = sightings.Find(each => each.Target == target);
        if (sighting is null)
            sightings.Add(sighting = new Sighting(target));
        sighting.Add(pixel, point, Vector2.Distance(pixel, centre));
    }

    /// <summary>Food that rides on the held tool, as a steak on the spatula's blade, is in the hand as much as the tool.</summary>
    private static bool RidesInHand(Clickable target) =>
        target is IMovable { AttachedMovable: { } carrier } && IsInPlayerHand(carrier);

    private static bool IsSmall(Clickable target)
    {
        var solids = target.GetAllInChildren<Collider>().FindAll(collider => collider is { IsTrigger: false });
        if (solids.Count == 0)
            return true;
        var bounds = solids[0].Bounds;
        foreach (var solid in solids)
            bounds = bounds.Including(solid.Bounds);
        return Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z)) <= LargestTarget;
    }

    /// <summary>
    /// Whether a thing too large to draw the pointer is still one that the player uses rather than a surface to work on,
    /// and so a step: a door, as an oven's, and a place that takes what is put there, as the bin or an oven's rack. A
    /// worktop and the room's walls and counters are surfaces.
    /// </summary>
    private static bool IsStation(Clickable target) =>
        target is Door || target is SpawnPoint and not (TableSpawnPoint or GhostSpawnPoint);

    /// <summary>
    /// Whether a click on the target can do something with what the hand carries: a free slot or a stand that takes it,
    /// a piece that a vessel in the hand gathers or a tool works on, the button that empties a vessel into the one in
    /// the hand, a switch that the hand presses beside a tool, or a
    /// use of one on the other. With an empty hand everything can.
    /// </summary>
    private static bool Welcomes(Clickable? target)
    {
        if (Player.Me.IfExists()?.ActiveMovable is not { } held || !target.Exists())
            return true;
        if (target is IMovable && (Player.Me.ActiveContainer is not null || Player.Me.ActiveTool is not null))
            return true;
        // A stock sells a portion into the vessel in the hand, as the steak goes from the cold store into the pan.
        if (target is Product { Template: true } and not IMovable && Player.Me.ActiveContainer is not null)
            return true;
        if (EmptiesIntoHand(target))
            return true;
        // The hand that holds a tool still turns a knob or opens a door, as the heat goes off with the spatula in it.
        if (target is Switch { IsDead: false } && Player.Me.ActiveTool is not null)
            return true;
        if (target is SpawnPoint slot)
            return slot.spawn is null && SpawnPoint.CheckDestination(held, slot);
        // A stock takes back its own kind, as the salt goes back onto its shelf.
        if (
            target is Product stock and not IMovable
            && ((held as Product)?.ID ?? Player.Me.ActivePart.IfExists()?.ID) == stock.ID
        )
            return true;
        if (target is WorkStand stand && stand.spawnPoints.Exists(slot => SpawnPoint.CheckDestination(held, slot)))
            return true;
        return target.Get<ContextObjectData>() is { } tag
            && ContextStrategyController.Me.IfExists()?.IsAvailableContext(null, tag) == true;
    }

    /// <summary>The samples that met one thing: the one nearest to the centre, and the one nearest to their middle.</summary>
    private sealed class Sighting(Clickable target)
    {
        private readonly List<(Vector2 Pixel, Vector3 Point)> samples = [];

        public Clickable Target => target;

        /// <summary>Pixels from the centre to the nearest sample.</summary>
        public float Nearest { get; private set; } = float.MaxValue;

        /// <summary>The sample nearest to the middle of all, where the pointer stays on the thing as the view moves.</summary>
        public Vector2 Anchor
        {
            get
            {
                var middle = Vector2.Zero;
                foreach (var (pixel, _) in samples)
                    middle += pixel;
                middle /= samples.Count;
                return samples.MinBy(sample => Vector2.DistanceSquared(sample.Pixel, middle)).Pixel;
            }
        }

        /// <summary>The sample nearest to the middle of all among those that pass, if any does.</summary>
        public Vector2? AnchorWhere(Func<Vector2, bool> passes)
        {
            var middle = Anchor;
            Vector2? best = null;
            foreach (var (pixel, _) in samples)
            {
                if (
                    (
                        best is not { } chosen
                        || Vector2.DistanceSquared(pixel, middle) < Vector2.DistanceSquared(chosen, middle)
                    ) && passes(pixel)
                )
                    best = pixel;
            }
            return best;
        }

        public void Add(Vector2 pixel, Vector3 point, float fromCentre)
        {
            samples.Add((pixel, point));
            Nearest = Math.Min(Nearest, fromCentre);
        }

        /// <summary>Where the sample at that pixel met the thing.</summary>
        public Vector3 SpotAt(Vector2 pixel) =>
            samples.MinBy(sample => Vector2.DistanceSquared(sample.Pixel, pixel)).Point;
    }
}
