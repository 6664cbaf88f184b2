using Brindlemoor.Content.Kit;
using static Brindlemoor.Content.Sounds.Foley;
using static Brindlemoor.Content.Sounds.Recording;

namespace Brindlemoor.Content.Sounds;

/// <summary>
/// What is heard when nothing happens: the street, the guests beyond the pass, the hood and the cold store. Each is
/// a long, soft loop, so that the kitchen is never dead silent.
/// </summary>
public static class AmbientSounds
{
    /// <summary>The hood's fan, which runs all day: the kitchen's room tone.</summary>
    public static readonly AudioClip HoodFan = Hum(
        "hood fan",
        6,
        0.028f,
        length => Wave.Tone(length, _ => 50, 0.5f, 1, 0.3f, 0.4f, 0.1f) * 0.12f,
        length => Air(length, 190, 0.5f).Wavering(0.7f, 0.15f) + Air(length, 720, 0.4f, take: 1) * 0.45f
    );

    /// <summary>The cold store's compressor and the fans inside it.</summary>
    public static readonly AudioClip ColdStoreHum = Hum(
        "cold store hum",
        4,
        0.02f,
        length => Wave.Tone(length, _ => 50, 0.25f, 1, 0.5f, 0.45f, 0.2f, 0.15f),
        length => Air(length, 140, 1, take: 2).Wavering(2, 0.3f) * 0.5f + Air(length, 1900, 0.6f, take: 3) * 0.12f
    );

    private const float StreetLoop = 20;

    internal static SoundGroup[] Groups() =>
        [
            Ambience("Ambient_City", StreetLoop, 0.07f, 0.4f, length => Street(length, 0.28f, 1, 0)),
            Ambience("Ambient_City_Calm", StreetLoop, 0.05f, 0.4f, length => Street(length, 0.1f, 0.6f, 1)),
            Ambience("Ambient_City_Rush", StreetLoop, 0.09f, 0.45f, length => Street(length, 0.7f, 1.3f, 2)),
            Ambience("Ambient_Restaurant", 12, 0.06f, 0.5f, Guests),
            Ambience("Ambient_Heli", 2, 0.12f, 1, Rotor) with
            {
                NearDistance = 30,
            },
        ];

    /// <summary>Traffic through closed windows: a low roll, with cars passing now and then.</summary>
    private static Wave Street(float length, float carsPerSecond, float roll, int take) =>
        (
            Wave.Hiss(length, 10 + take).LowPass(140).Normalised() * roll
            + Air(length, 420, 0.4f, take: 20 + take).Wavering(0.3f, 0.5f) * 0.25f
            + Wave.Scatter(StreetLoop, carsPerSecond, CarPassing, 30 + take, circular: true)
                .Normalised()
                .Repeated(length)
        ).LowPass(1600);

    private static Wave CarPassing(float size)
    {
        float seconds = 2.5f + 2 * size;
        return Wave.Hiss(seconds, (int)(size * 97))
            .BandPass(t => float.Lerp(700, 260, t / seconds), 0.7f)
            .Shaped(t => MathF.Pow(MathF.Sin(MathF.PI * t / seconds), 2))
            .Normalised(0.4f + 0.6f * size);
    }

    /// <summary>Diners talking beyond the wall, and their cutlery.</summary>
    private static Wave Guests(float length) =>
        (
            Wave.Mix([
                    .. Enumerable
                        .Range(0, 7)
                        .Select(talker =>
                        {
                            float voice = 330 + 90 * talker;
                            return Wave.Hiss(length, 40 + talker)
                                .BandPass(t => voice * (1 + 0.25f * MathF.Sin(t * (1.3f + 0.4f * talker))), 2.5f)
                                .Wavering(4.5f, 0.95f, talker)
                                .Wavering(0.25f, 0.8f, talker + 10)
                                .Normalised();
                        }),
                ])
                .LowPass(1500)
            + Wave.Scatter(length, 0.7f, size => China(1900 + 2400 * size, (int)(size * 3)), 50).Normalised(0.25f)
        ).LowPass(3500);

    /// <summary>A helicopter far above: the blades' beat over the turbine's rush.</summary>
    private static Wave Rotor(float length)
    {
        const float Beat = 11;
        return (
            Wave.Hiss(length, 60)
                .LowPass(420)
                .Shaped(t => 0.25f + MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * Beat * t), 6))
                .Normalised()
            + Air(length, 1100, 1.5f, take: 61) * 0.15f
        ).LowPass(2200);
    }
}
