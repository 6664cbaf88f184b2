namespace Brindlemoor.Content.Sounds.Music;

/// <summary>How a station's songs go: their speed, key, harmony, band and grooves. Patterns have 16 steps a bar.</summary>
internal sealed record Style
{
    public required float Tempo { get; init; }

    /// <summary>Semitones above middle C of the key note.</summary>
    public required int Key { get; init; }
    public bool Minor { get; init; }

    /// <summary>The share of a step by which every second eighth is late.</summary>
    public float Swing { get; init; }

    /// <summary>Chords of the verse and of the bridge, a scale degree (0 is the key note) a bar.</summary>
    public required int[] Verse { get; init; }
    public required int[] Bridge { get; init; }

    /// <summary>Whether chords carry their seventh.</summary>
    public bool Sevenths { get; init; }

    public required Instrument Chords { get; init; }

    /// <summary>Steps of the bar on which the chord is struck, with how many steps each lasts.</summary>
    public required (int Step, int Steps)[] Comping { get; init; }
    public required Instrument Bass { get; init; }
    public required BassLine BassLine { get; init; }
    public required Instrument Melody { get; init; }

    /// <summary>0..1: how many of the melody's eighths sound.</summary>
    public float Busyness { get; init; } = 0.55f;

    /// <summary>Octaves above middle C of the melody's middle.</summary>
    public int MelodyOctave { get; init; } = 1;
    public required (Instrument Drum, string Pattern, float Level)[] Drums { get; init; }
    public float ChordLevel { get; init; } = 0.22f;
    public float BassLevel { get; init; } = 0.4f;
    public float MelodyLevel { get; init; } = 0.3f;
}

internal enum BassLine
{
    /// <summary>The chord's root on the first and third beats.</summary>
    Roots,

    /// <summary>A note a beat through the chord, leading to the next.</summary>
    Walking,

    /// <summary>The root on every eighth, jumping an octave on the off-beats.</summary>
    Pulse,
}
