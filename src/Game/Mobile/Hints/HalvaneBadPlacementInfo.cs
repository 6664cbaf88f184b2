/*
 * Flashes a localized message by fading a canvas group in, holding it and fading it out. On
 * creation the object becomes the current notice, unless a living one already holds that place.
 * Show calls Reset first, so a new message replaces the one still running.
 */
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>Says for a moment that something cannot be put where the player tried, or that something broke.</summary>
public sealed class HalvaneBadPlacementInfo : Behaviour, IPlacementNotice
{
    private const float timeShown = 2.5f;
    private const float fadeTime = 0.3f;
    private const float Slack = 0.1f;

    public CanvasGroup fader = null!;
    public LocalizedLabel loc = null!;

    public const string BadPlacementKey = PlacementNotice.BadPlacementKey;
    public const string BrokenKey = PlacementNotice.BrokenKey;

    public static HalvaneBadPlacementInfo Me { get; private set; } = null!;

    public void Show(string key = BadPlacementKey)
    {
        Reset();
        loc.Key = key;
        // Takes 0.3 + 2.6 + 0.3 = 3.2 seconds, untouched by the game's time scale. Targeting the
        // fader is what lets Reset find and kill the sequence.
        Tween
            .Sequence()
            .Append(fader.TweenAlpha(1, fadeTime))
            .AppendInterval(timeShown + Slack)
            .Append(fader.TweenAlpha(0, fadeTime))
            .Targeting(fader)
            .Unscaled();
    }

    public void Reset()
    {
        Tween.KillAll(fader);
        fader.Alpha = 0;
    }

    protected override void OnCreate()
    {
        Me = Me.IfExists() ?? this;
        PlacementNotice.Current = PlacementNotice.Current.IfExists() ?? this;
        fader.Alpha = 0;
        loc.Key = BadPlacementKey;
    }
}
