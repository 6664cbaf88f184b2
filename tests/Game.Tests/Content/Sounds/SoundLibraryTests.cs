/*
 * Checks the clips of SoundLibrary as raw samples, and the names by which the sources ask for
 * them. One test measures length, peak and ends of each variation; another looks closer at the
 * seam of looping clips and takes in SoundLibrary.Hums too. The third scans the C# sources as
 * text, so an unknown sound name fails without the game running.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Brindlemoor.Content.Sounds;

namespace Brindlemoor.Game.Tests.Content.Sounds;

public class SoundLibraryTests
{
    private static IEnumerable<SoundVariation> Variations => SoundLibrary.Groups.SelectMany(group => group.Variations);

    [Fact]
    public void Every_clip_is_audible_as_long_as_it_says_and_neither_clips_nor_clicks() =>
        Assert.All(
            Variations,
            variation =>
            {
                float[] samples = variation.Clip.Samples;
                Assert.Equal(variation.Clip.Length * AudioClip.SampleRate, samples.Length, tolerance: 1);
                Assert.True(samples.All(float.IsFinite));
                // The floor catches a near-silent clip, which an upper bound alone would pass.
                Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.7f);

                // The root mean square step between neighbouring samples scales the limit to the
                // clip: a noisy loop may jump further at its seam than a smooth one.
                float usualStep = MathF.Sqrt(samples.Zip(samples.Skip(1), (a, b) => (a - b) * (a - b)).Average());
                if (variation.Loops)
                    Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0, 4 * usualStep);
                else
                    Assert.InRange(MathF.Abs(samples[^1]) + MathF.Abs(samples[0]), 0, 0.001f);
            }
        );

    [Fact]
    public void Every_loop_joins_its_start_without_a_jump_or_a_swell() =>
        Assert.All(
            Variations
                .Where(variation => variation.Loops)
                .Select(variation => variation.Clip)
                .Concat(SoundLibrary.Hums),
            clip =>
            {
                float[] samples = clip.Samples;
                float largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
                Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0, largestStep);

                // The start is where the end was blended in; it must be no louder or softer than the rest.
                const int Window = AudioClip.SampleRate / 20;
                // Mean power of each 50 ms window in decibels; the last chunk is dropped because
                // it may be short.
                float[] levels =
                [
                    .. samples.Chunk(Window).SkipLast(1).Select(chunk => 10 * MathF.Log10(chunk.Average(s => s * s))),
                ];
                // 0.3 s makes about six windows, which may lie at most 1 dB outside the range of
                // the others.
                int blended = (int)MathF.Ceiling(0.3f * AudioClip.SampleRate / Window);
                var rest = levels.Skip(blended).ToArray();
                Assert.All(levels.Take(blended), level => Assert.InRange(level, rest.Min() - 1, rest.Max() + 1));
            }
        );

    [Fact]
    public void Every_group_and_variation_that_the_sources_name_exists()
    {
        // Group 1 captures a literal passed to a Sound call, first or after one plain argument,
        // one assigned to Sound, or any starting with SFX_. Names built at run time go unseen.
        var naming = new Regex("""(?:Sound\.(?:Play|Stop|Fade|Set)\w*\((?:\w+, )?|Sound = |(?="SFX_))"(\w+)["]""");
        string[] named =
        [
            .. Directory
                .EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
                .SelectMany(file => naming.Matches(File.ReadAllText(file)))
                .Select(match => match.Groups[1].Value),
        ];
        var known = SoundLibrary
            .Groups.Select(group => group.Name)
            .Concat(Variations.Select(variation => variation.Name));

        // Without a name known to be found, a pattern or folder that matched nothing would pass
        // the next check.
        Assert.Contains("Frying", named);
        Assert.Empty(named.Except(known));
    }

    /// <summary>
    /// The compiler fills in this file's path; its file name uses up the first of the five steps
    /// up.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../../../src", thisFile);
}
