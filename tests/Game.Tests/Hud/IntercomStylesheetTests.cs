/*
 * Builds a stylesheet with one border and one portrait, then checks that lookups by attitude and
 * speaker return those very sprites, and null where nothing was filled in.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The intercom's stylesheet finds its pictures by attitude and speaker.</summary>
public sealed class IntercomStylesheetTests : KitchenTest
{
    [Fact]
    public void The_stylesheet_finds_a_picture_by_attitude_and_speaker_or_none()
    {
        Game.Step();
        var (frame, face) = (new Sprite(new Texture(1, 1), "frame"), new Sprite(new Texture(1, 1), "face"));
        var style = new IntercomStylesheet
        {
            attitudesBorders = [null, frame],
            speakersAndAttitudes = [new() { speaker = IntercomSpeaker.Manager, positive = face }],
        };
        Assert.Same(frame, style.GetBorder(IntercomAttitude.Negative));
        Assert.Null(style.GetBorder(IntercomAttitude.Positive));
        Assert.Null(style.GetBackground(IntercomAttitude.Neutral));
        // Only the Manager has an entry, from which Get picks the sprite by attitude; the Cook's
        // lookup has to give null.
        Assert.Same(face, style.GetSpeaker(IntercomSpeaker.Manager)?.Get(IntercomAttitude.Positive));
        Assert.Null(style.GetSpeaker(IntercomSpeaker.Cook));
    }
}
