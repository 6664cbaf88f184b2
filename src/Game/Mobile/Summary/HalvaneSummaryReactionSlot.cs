/*
 * Switches one face of the reaction scale between its chosen and its unchosen look, and lets the
 * glow of a chosen face pulse on each update.
 */
namespace Brindlemoor.Game.Mobile;

public enum ReactionStatus
{
    On = 0,
    Off = 1,
}

/// <summary>One face of the scale: small and dimmed, or large with a pulsing glow.</summary>
public sealed class HalvaneSummaryReactionSlot : Behaviour
{
    private const float GlowSwell = 0.05f;

    public SceneObject Glow = null!;
    public SceneObject Overlay = null!;
    public int SizeSmall;
    public int SizeBig;

    public void SetStatus(ReactionStatus status)
    {
        var isOn = status == ReactionStatus.On;
        Glow.SetActive(isOn);
        Overlay.SetActive(!isOn);
        var size = Require<LayoutElement>();
        // Width and height get the same value, which keeps the face square.
        size.PreferredWidth = size.PreferredHeight = isOn ? SizeBig : SizeSmall;
    }

    protected override void OnUpdate()
    {
        // The scale swings between 1 and 1.05, one second each way, on unscaled time so that it
        // goes on while the game is paused.
        if (Glow.ActiveSelf)
            Glow.Transform.LocalScale = WindowRules.Flat(1 + GlowSwell * Calc.PingPong(Time.UnscaledNow, 1));
    }
}
