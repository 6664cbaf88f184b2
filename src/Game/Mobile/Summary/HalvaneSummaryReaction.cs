using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Mobile;

/// <summary>A scale of five faces, slid so that the guest's stands in the middle.</summary>
public sealed class HalvaneSummaryReaction : Behaviour
{
    private const float HalfTurnSeconds = 12;

    /// <summary>By <see cref="SummaryReaction"/>, as are the positions.</summary>
    public List<HalvaneSummaryReactionSlot> Slots = [];
    public List<float> ReactionsPositions = [];
    public RectTransform RectTrans = null!;
    public Transform Flares = null!;

    public void SetReaction(SummaryReaction reaction)
    {
        foreach (var (index, slot) in Slots.Index())
            slot.SetStatus(index == (int)reaction ? ReactionStatus.On : ReactionStatus.Off);
        RectTrans.AnchoredPosition = RectTrans.AnchoredPosition with { X = ReactionsPositions[(int)reaction] };
    }

    protected override void OnUpdate() => Flares.Rotate(Vector3.Forward, 180 * Time.UnscaledDelta / HalfTurnSeconds);
}
