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

    public Sprite? GetBorder(Intercom.Attitude attitude) => At(attitudesBorders, attitude);

    public Sprite? GetBackground(Intercom.Attitude attitude) => At(attitudesBackgrounds, attitude);

    public SpeakerAttitudes? GetSpeaker(Intercom.Speaker speaker) =>
        speakersAndAttitudes.Find(entry => entry.speaker == speaker);

    private static Sprite? At(List<Sprite?> sprites, Intercom.Attitude attitude) =>
        (int)attitude < sprites.Count ? sprites[(int)attitude] : null;

    /// <summary>One speaker's face for each attitude.</summary>
    public sealed class SpeakerAttitudes
    {
        public Intercom.Speaker speaker;
        public Sprite? neutral;
        public Sprite? negative;
        public Sprite? positive;

        public Sprite? Get(Intercom.Attitude attitude) =>
            attitude switch
            {
                Intercom.Attitude.Negative => negative,
                Intercom.Attitude.Positive => positive,
                _ => neutral,
            };
    }
}
