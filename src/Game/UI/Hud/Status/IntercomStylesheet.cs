/*
 * Looks up the intercom's sprites in its public fields. Borders and backgrounds are indexed by the
 * attitude's numeric value, so both lists must follow the enum's order. A face takes two steps:
 * GetSpeaker finds the entry, whose Get picks the sprite.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The pictures of the intercom: backgrounds by length and by attitude, frames, and each speaker's faces.</summary>
public sealed class IntercomStylesheet
{
    public Sprite? multilineBackground;
    public Sprite? singlelineBackground;

    /// <summary>By attitude.</summary>
    public List<Sprite?> attitudesBackgrounds = [];

    /// <summary>By attitude.</summary>
    public List<Sprite?> attitudesBorders = [];
    public List<SpeakerAttitudes> speakersAndAttitudes = [];

    public Sprite? GetBorder(IntercomAttitude attitude) => At(attitudesBorders, attitude);

    public Sprite? GetBackground(IntercomAttitude attitude) => At(attitudesBackgrounds, attitude);

    /// <summary>
    /// Of entries with the same speaker the first wins; without a match the result is null.
    /// </summary>
    public SpeakerAttitudes? GetSpeaker(IntercomSpeaker speaker) =>
        speakersAndAttitudes.Find(entry => entry.speaker == speaker);

    /// <summary>
    /// A list too short for the attitude gives null instead of throwing: with two sprites, value 2
    /// yields null.
    /// </summary>
    private static Sprite? At(List<Sprite?> sprites, IntercomAttitude attitude) =>
        (int)attitude < sprites.Count ? sprites[(int)attitude] : null;

    /// <summary>One speaker's face for each attitude.</summary>
    public sealed class SpeakerAttitudes
    {
        public IntercomSpeaker speaker;
        public Sprite? neutral;
        public Sprite? negative;
        public Sprite? positive;

        public Sprite? Get(IntercomAttitude attitude) =>
            attitude switch
            {
                IntercomAttitude.Negative => negative,
                IntercomAttitude.Positive => positive,
                _ => neutral,
            };
    }
}
