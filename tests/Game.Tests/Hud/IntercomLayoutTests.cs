/*
 * Checks, without showing a message, which hidden height ApplyLayout gives the intercom for a
 * message, and which sprites a stylesheet built in the test hands back or answers with null.
 */
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>The intercom lays a message out by whether it waits for the button, and its stylesheet finds its pictures.</summary>
public sealed class IntercomLayoutTests : KitchenTest
{
    /// <summary>
    /// Being on top outranks waiting for the button: the third row sets both flags and gets 250,
    /// not the 108 of the first.
    /// </summary>
    [Theory]
    [InlineData(true, false, 108)]
    [InlineData(false, false, 100)]
    [InlineData(true, true, 250)]
    public void A_message_takes_the_layout_of_its_kind(bool confirm, bool onTop, float hiddenY)
    {
        Game.Step();
        var intercom = GUIKitchen.Me.intercom!;
        intercom.hiddenYClickable = 108;
        intercom.hiddenYNonClickable = 100;
        var message = new IntercomCommunicate(
            Intercom.Speaker.Cook,
            Intercom.Attitude.Neutral,
            "lesson_say_done",
            needConfirmation: confirm
        )
        {
            shouldCookOnTop = onTop,
        };
        intercom.ApplyLayout(message);
        Assert.Equal(hiddenY, intercom.hiddenY);
        // The shown height is the same for all three rows, compared to one decimal place.
        Assert.Equal(-108, intercom.shownY, 1);
    }

    [Fact]
    public void The_stylesheet_finds_a_picture_by_attitude_and_speaker_or_none()
    {
        Game.Step();
        var (frame, face) = (new Sprite(new Texture(1, 1), "frame"), new Sprite(new Texture(1, 1), "face"));
        // The frame sits in the second slot and no backgrounds are set, so a lookup with no
        // picture behind it must give null rather than throw.
        var style = new IntercomStylesheet
        {
            attitudesBorders = [null, frame],
            speakersAndAttitudes = [new() { speaker = Intercom.Speaker.Manager, positive = face }],
        };
        Assert.Same(frame, style.GetBorder(Intercom.Attitude.Negative));
        Assert.Null(style.GetBorder(Intercom.Attitude.Positive));
        Assert.Null(style.GetBackground(Intercom.Attitude.Neutral));
        Assert.Same(face, style.GetSpeaker(Intercom.Speaker.Manager)?.Get(Intercom.Attitude.Positive));
        Assert.Null(style.GetSpeaker(Intercom.Speaker.Cook));
    }
}
