using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The intercom's strip as it is drawn.</summary>
public sealed class IntercomTests : HudTest
{
    // The text slides in from the left, past the speaker's portrait: only the part inside the text's own box shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_sliding_in_never_shows_over_the_portrait(bool needsConfirmation)
    {
        var intercom = Hud.intercom!;
        intercom.ShowCommunicate(
            new(IntercomSpeaker.Cook, IntercomAttitude.Neutral, "tut_say_welcome", needConfirmation: needsConfirmation)
        );
        var sawText = false;
        for (var frame = 0; frame < 90; frame++)
        {
            Game.Step();
            var portrait = intercom.portraitPic.PixelRect;
            foreach (var label in intercom.textPanelsParent.GetAllInChildren<Label>())
            {
                if (!label.IsActiveAndEnabled || label.Text == "")
                    continue;
                sawText = true;
                Assert.False(Shown(label.RectTransform).Overlaps(portrait), $"frame {frame}");
            }
        }
        Assert.True(sawText);
    }

    /// <summary>The part of an element's rectangle that the clipping of the elements round it lets show.</summary>
    private static Rect Shown(RectTransform element)
    {
        var shown = element.PixelRect;
        for (var outer = element.Parent as RectTransform; outer is not null; outer = outer.Parent as RectTransform)
        {
            if (outer.SceneObject.Get<RectClip>() is { Enabled: true })
                shown = shown.Intersection(outer.PixelRect);
        }
        return shown;
    }
}
