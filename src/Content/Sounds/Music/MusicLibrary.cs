/*
 * Holds the music as data, a few styles and the clips made from them, and turns the composer's
 * floating-point samples into the 16-bit words a clip is made of. Building a clip works out only
 * its length; the composing waits inside functions that the clip carries. When its words are
 * wanted, the disk cache is asked for them as bytes, with a function that composes and encodes
 * them, and Decode turns the bytes it returns into words. Encode and Decode are therefore two
 * halves of one format and must change together.
 */
using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Music.Instruments;

namespace Brindlemoor.Content.Sounds.Music;

/// <summary>A built-in station: its name, where it is on the dial, and its songs as "title|author".</summary>
public sealed record StationMusic(
    int Id,
    string Title,
    float Frequency,
    IReadOnlyList<(AudioClip Clip, string Info)> Tracks
);

/// <summary>
/// The menu's music and the radio's built-in stations, all composed by <see cref="Composer"/>. A song is made the first
/// time it is heard, on another thread, and kept in the disk cache.
/// </summary>
public static class MusicLibrary
{
    /// <summary>Every song lasts at least this long.</summary>
    public const float ShortestSong = 125;

    /// <summary>
    /// Encode, Decode and the size asked of the cache all rest on this, so a wider sample would
    /// need new conversions in both methods too.
    /// </summary>
    private const int BytesPerSample = sizeof(short);

    /// <summary>A café trio: swung piano, walking bass and brushes.</summary>
    private static readonly Style Cafe = new()
    {
        Tempo = 104,
        Key = -3,
        Swing = 0.32f,
        Verse = [1, 4, 0, 5, 1, 4, 0, 0],
        Bridge = [3, 6, 2, 5, 1, 4, 0, 4],
        Sevenths = true,
        Chords = Piano,
        Comping = [(0, 3), (6, 2), (10, 3)],
        Bass = Bass,
        BassLine = BassLine.Walking,
        Melody = Vibes,
        Busyness = 0.5f,
        Drums =
        [
            (Instruments.Brush, "x.x.x.x.x.x.x.x.", 0.11f),
            (SoftKick, "x.......x.......", 0.3f),
            (HiHat, "....x.......x...", 0.08f),
        ],
        ChordLevel = 0.16f,
    };

    /// <summary>Four on the floor: synth bass, pads and a bright lead.</summary>
    private static readonly Style Club = new()
    {
        Tempo = 122,
        Key = -5,
        Minor = true,
        Verse = [0, 5, 2, 6],
        Bridge = [3, 4, 0, 0, 3, 4, 6, 6],
        Chords = Pad,
        Comping = [(0, 16)],
        Bass = SynthBass,
        BassLine = BassLine.Pulse,
        Melody = Lead,
        Busyness = 0.6f,
        Drums =
        [
            (Kick, "x...x...x...x...", 0.55f),
            (Clap, "....x.......x...", 0.25f),
            (HiHat, "..x...x...x...x.", 0.14f),
            (HiHat, "x.x.x.x.x.x.x.x.", 0.05f),
        ],
        ChordLevel = 0.12f,
        BassLevel = 0.3f,
        MelodyLevel = 0.2f,
    };

    /// <summary>Acoustic and unhurried: picked guitar, a flute and a shaker.</summary>
    private static readonly Style Folk = new()
    {
        Tempo = 84,
        Key = 2,
        Verse = [0, 4, 5, 3, 0, 3, 4, 0],
        Bridge = [5, 3, 0, 4, 5, 3, 4, 4],
        Chords = Guitar,
        Comping = [(0, 4), (4, 2), (6, 2), (8, 4), (12, 2), (14, 2)],
        Bass = Bass,
        BassLine = BassLine.Roots,
        Melody = Flute,
        Busyness = 0.45f,
        MelodyOctave = 1,
        Drums = [(Shaker, "x.x.x.x.x.x.x.x.", 0.07f), (SoftKick, "x.......x.......", 0.22f)],
        ChordLevel = 0.11f,
        BassLevel = 0.32f,
        MelodyLevel = 0.24f,
    };

    /// <summary>The menu: electric piano and pads, slow and warm.</summary>
    private static readonly Style Lounge = new()
    {
        Tempo = 80,
        Key = 0,
        Verse = [0, 5, 3, 4],
        Bridge = [5, 3, 0, 4],
        Sevenths = true,
        Chords = ElectricPiano,
        Comping = [(0, 8), (8, 8)],
        Bass = Bass,
        BassLine = BassLine.Roots,
        Melody = Vibes,
        Busyness = 0.3f,
        Drums = [(Shaker, "..x...x...x...x.", 0.05f), (SoftKick, "x.........x.....", 0.18f)],
        ChordLevel = 0.14f,
        BassLevel = 0.3f,
        MelodyLevel = 0.22f,
    };

    /// <summary>Plays round and round behind the main menu.</summary>
    public static readonly AudioClip MenuMusic = Clip("Menu music", Lounge, seed: 1, loops: true, phrases: 4);

    /// <summary>
    /// Static fields are initialised in the order they are written, so the styles must stay above
    /// this list and above MenuMusic: a clip reads its style's tempo as soon as it is built, and
    /// would find null. The songs of a station share one style and differ by their seed. The clip's
    /// name also serves the cache, while the text beside it does not, so a title can be reworded
    /// here without asking the cache for a new entry.
    /// </summary>
    public static readonly IReadOnlyList<StationMusic> Stations =
    [
        new(
            1,
            "Brindle FM",
            91.4f,
            [
                (Clip("Copper Pans", Cafe, 1), "Copper Pans|The Brindle Trio"),
                (Clip("Late Table", Cafe, 2), "Late Table|The Brindle Trio"),
                (Clip("Salt And Smoke", Cafe, 3), "Salt and Smoke|Ida Marsh Quartet"),
            ]
        ),
        new(
            2,
            "Moor Beats",
            98.7f,
            [
                (Clip("Night Service", Club, 1), "Night Service|Hob & Flame"),
                (Clip("Induction", Club, 2), "Induction|Hob & Flame"),
                (Clip("Extractor", Club, 3), "Extractor|Steel Counter"),
            ]
        ),
        new(
            3,
            "Heather Radio",
            104.2f,
            [
                (Clip("Over The Fells", Folk, 1), "Over the Fells|Wren Hollow"),
                (Clip("Barley Bread", Folk, 2), "Barley Bread|Wren Hollow"),
                (Clip("The Miller's Lane", Folk, 3), "The Miller's Lane|Tom Ashby"),
            ]
        ),
    ];

    /// <summary>
    /// For a loop, the length comes from the phrases; for a song, phrases is ignored and the bars
    /// are as many as the composer needs to reach ShortestSong in that style. Names must differ
    /// from clip to clip: the key given to the cache holds neither style nor seed, so two clips of
    /// one name would ask for the same entry.
    /// </summary>
    private static AudioClip Clip(string name, Style style, int seed, bool loops = false, int phrases = 0)
    {
        // A phrase is eight bars, so the four phrases of MenuMusic make 32.
        int bars = loops ? phrases * 8 : Composer.BarsFor(style, ShortestSong);
        float seconds = bars * Composer.BarSeconds(style);
        // Settled before a note exists, because the cache is told the size in advance. Encode gets
        // the same count and so returns exactly that many bytes, whatever length the composer
        // delivers: 1000 samples are always 2000 bytes.
        int count = (int)MathF.Round(seconds * AudioClip.SampleRate);
        // The outer function reads through the cache and the inner one composes, so the cost of
        // composing falls on whoever first asks for the words, not on the static fields above.
        return AudioClip.OfWords(
            name,
            seconds,
            () =>
                Decode(
                    DiskCache.Get(
                        $"music {name}",
                        count * BytesPerSample,
                        () =>
                            Encode(
                                loops ? Composer.Loop(style, seed, phrases) : Composer.Song(style, seed, bars),
                                count
                            )
                    )
                ),
            madeInBackground: true
        );
    }

    /// <summary>Sixteen bits a sample are plenty for what the cache keeps.</summary>
    private static byte[] Encode(float[] samples, int count)
    {
        // The array starts out as zeros, so if the composer delivers fewer samples than count, the
        // rest is silence; surplus samples are dropped by the loop's first condition.
        var bytes = new byte[count * BytesPerSample];
        // Clamping comes before scaling because a peak of 1.2 would become 39320, beyond the 32767
        // a short can hold. A sample of 0.5 is stored as 16384, and -1 as -32767.
        for (int i = 0; i < count && i < samples.Length; i++)
            BitConverter.TryWriteBytes(
                bytes.AsSpan(i * BytesPerSample),
                (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * short.MaxValue)
            );
        return bytes;
    }

    /// <summary>
    /// Reads in the machine's own byte order, as Encode writes. An odd byte at the end would be
    /// left out by the whole-number division, and an empty array gives no words.
    /// </summary>
    private static short[] Decode(byte[] bytes)
    {
        var words = new short[bytes.Length / BytesPerSample];
        for (int i = 0; i < words.Length; i++)
            words[i] = BitConverter.ToInt16(bytes, i * BytesPerSample);
        return words;
    }
}
