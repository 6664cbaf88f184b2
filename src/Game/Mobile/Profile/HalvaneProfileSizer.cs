/*
 * Fits the booster section into the room beside the profile section, measured one frame after the
 * object is enabled.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Mobile;

/// <summary>Sets the profile's side section beside the main one, at the same height.</summary>
public sealed class HalvaneProfileSizer : Behaviour
{
    public const float RightMargin = 40;

    public RectTransform? ProfileSectionTrans;
    public RectTransform? BoosterSectionTrans;
    public float LeftFrame;
    public float RightFrame;

    public static void SetLeft(RectTransform rect, float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

    /// <summary>
    /// The offset counts inwards from the right edge as a negative number, so a margin of 40 is
    /// stored as -40.
    /// </summary>
    public static void SetRight(RectTransform rect, float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

    public void SetSize()
    {
        if (!ProfileSectionTrans.Exists() || !BoosterSectionTrans.Exists())
            return;
        BoosterSectionTrans.Height = ProfileSectionTrans.Height;
        // With a profile width of 600 and frames of 10 and 20, the left offset is 630.
        SetLeft(BoosterSectionTrans, ProfileSectionTrans.Width + LeftFrame + RightFrame);
        SetRight(BoosterSectionTrans, RightMargin);
    }

    /// <summary>
    /// The wait lets the layout settle before its sizes are read.
    /// </summary>
    protected override void OnEnable() => CoroutineManager.Me.StartWaitForNextFrame(SetSize);
}
