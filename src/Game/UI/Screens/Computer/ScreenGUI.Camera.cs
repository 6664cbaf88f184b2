namespace Brindlemoor.Game.UI.Screens;

// Fitting the view onto the screen: the whole screen shows, however wide the window is.
public sealed partial class ScreenGUI
{
    /// <summary>From this aspect up, the screen's height fills the view.</summary>
    private const float WideAspect = 1.777f;

    /// <summary>Aspects over which the view moves from the wide to the narrow distance: from 16:9 down to 6:5.</summary>
    private const float AspectSpan = 0.577f;

    /// <summary>Moves the view's place back on windows narrower than 16:9, and further still below 6:5.</summary>
    public void MatchCameraPositionToAspectRatio()
    {
        float aspect = Screen.Height > 0 ? (float)Screen.Width / Screen.Height : WideAspect;
        float distance =
            aspect >= WideAspect
                ? wideDistance
                : wideDistance + (narrowDistance - wideDistance) * (WideAspect - Math.Max(aspect, 1)) / AspectSpan;
        standTransform.LocalPosition = standTransform.LocalPosition with { Z = -distance };
    }
}
