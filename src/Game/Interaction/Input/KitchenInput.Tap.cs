using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Interaction;

// A fingertip covers far more of the screen than the one spot that the screen reports for it. A finger that lands on a
// small thing stays on it; but with a vessel or a tool in the hand, a finger that also covers what lies in that thing,
// such as a piece on a board, means the piece, which is what a vessel gathers and a tool works on, unless the vessel is
// being brought to a serving dish, which it fills. With an empty hand,
// one that lands beside small things, on the worktop round them or on nothing, is taken to be on the one that most of
// the rest of the fingertip covers, the parts nearest the spot counting most.
public sealed partial class KitchenInput
{
    /// <summary>Screen heights round the reported spot that a fingertip still covers: half of a broad one.</summary>
    private const float FingertipReach = 0.045f;

    private const int FingertipRings = 3,
        FirstFingertipSamples = 6;

    private readonly Dictionary<Clickable, (float Cover, Vector2 Nearest, float Distance)> covered = [];
    private readonly Dictionary<Clickable, bool> smallness = [];

    /// <summary>Where the finger is taken to point: its spot, or the nearest spot of the small thing that its tip covers.</summary>
    private Vector2 Touched(Camera camera, Vector2 spot)
    {
        var reach = FingertipReach * Screen.Height;
        covered.Clear();
        smallness.Clear();
        var met = SmallThingAt(camera, spot);
        // With something in the hand, a finger on a worktop means the worktop, to put the thing down there.
        if (met is null && Player.Me.ActiveMovable is not null)
            return spot;
        for (var ring = 1; ring <= FingertipRings; ring++)
        {
            var samples = FirstFingertipSamples * ring;
            var distance = reach * ring / FingertipRings;
            for (var sample = 0; sample < samples; sample++)
            {
                var angle = MathF.Tau * (sample + 0.5f * (ring % 2)) / samples;
                var pixel = spot + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
                if (SmallThingAt(camera, pixel) is not { } target)
                    continue;
                // The rim of the fingertip barely touches the glass.
                var weight = 1 - distance / (reach * 1.5f);
                covered[target] = covered.TryGetValue(target, out var so)
                    ? (so.Cover + weight, so.Distance <= distance ? so.Nearest : pixel, Math.Min(so.Distance, distance))
                    : (weight, pixel, distance);
            }
        }
        var best = spot;
        var most = 0f;
        foreach (var (target, cover) in covered)
        {
            if ((met is null || (Works && LiesIn(target, met) && !IsServedInto(met))) && cover.Cover > most)
                (best, most) = (cover.Nearest, cover.Cover);
        }
        return best;
    }

    /// <summary>
    /// Whether a vessel in the hand is being brought to a plate, bowl or other serving dish, which it fills: it does not
    /// take back what already lies there, however much of it the fingertip covers.
    /// </summary>
    private static bool IsServedInto(Clickable holder) =>
        Player.Me.ActiveContainer is not null && holder is Container { category: UtensilCategory.Plate };

    private Clickable? SmallThingAt(Camera camera, Vector2 pixel)
    {
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X > Screen.Width || pixel.Y > Screen.Height)
            return null;
        candidates.Clear();
        CollectCandidates(camera.ScreenPointToRay(pixel), PointerReach);
        if (Choose(out _, preferCustom: false, null) is not { } target)
            return null;
        if (!smallness.TryGetValue(target, out var small))
            smallness[target] = small = IsSmall(target);
        return small ? target : null;
    }
}
