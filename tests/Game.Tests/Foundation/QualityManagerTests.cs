/*
 * Checks how QualityManager applies presets to the post-processing profile and the global quality
 * settings, and what it stores in and loads from Prefs. Each test gets a fresh headless host and a
 * manager built with a profile that the test also holds, so the effect of a preset can be read
 * straight from that profile. The last tests take particle effects from the same manager and play
 * one on a spout.
 */
using Brindlemoor.Content.Effects;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Tests.Foundation;

public sealed class QualityManagerTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly PostProfile profile = new();
    private readonly QualityManager manager;

    public QualityManagerTests()
    {
        EffectLibrary.Register();
        manager = Staging.Build(() =>
        {
            var added = new SceneObject("Quality").Add<QualityManager>();
            added.PostProcessing = profile;
            return added;
        });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void GoingBackToLowUndoesHighAndOnlyAChoiceIsStored()
    {
        // With init set, the preset is applied but not stored, so loading still yields the
        // default, Ultra, and no key appears.
        manager.UpdateOverallQualitySettings(QualityPresetType.High, init: true);
        Assert.True(
            profile is { Antialiasing: true, AntialiasingPreset: 3, Bloom: true, OcclusionDownsampling: false }
        );
        Assert.Equal(ShadowResolution.High, Quality.ShadowResolution);
        Assert.Equal(QualityPresetType.Ultra, manager.LoadSettingsFromPrefs().QualityType);
        Assert.False(Prefs.Has("Shadows"));

        manager.UpdateOverallQualitySettings(QualityPresetType.Low, init: false);
        Assert.True(profile is { Antialiasing: false, Bloom: false, Reflections: ReflectionDetail.Off });
        Assert.False(Quality.SoftShadows);
        Assert.Equal(QualityPresetType.Low, manager.LoadSettingsFromPrefs().QualityType);
    }

    [Fact]
    public void ACustomPresetComesBackFromItsOwnKeysWithoutTheLevelThatWasRefused()
    {
        var custom = new QualityPreset
        {
            QualityType = QualityPresetType.Custom,
            Shadows = 3,
            Bloom = 2,
            Resolution = "800x600",
        };

        manager.UpdateOverallQualitySettings(custom, init: false);

        host.ExpectError("specified key for bloom!");
        // Custom levels live under keys prefixed with "Quality_", so the plain key stays absent.
        Assert.Equal((3, false), (Prefs.GetInt("Quality_Shadows"), Prefs.Has("Shadows")));
        // Bloom level 2 was refused with the expected error, so it loads as 0 while the other
        // levels survive.
        Assert.True(manager.LoadSettingsFromPrefs() is { Shadows: 3, Bloom: 0, Resolution: "800x600" });
        // The resolution is shared: choosing it in the custom preset changes it in the High preset
        // too.
        Assert.Equal("800x600", manager.Qualities[QualityPresetType.High].Resolution);

        // A reset puts the levels back but keeps the choice of the custom preset.
        manager.ResetPrefsValues();
        Assert.True(
            manager.LoadSettingsFromPrefs() is { QualityType: QualityPresetType.Custom, Shadows: 1, Effects: 0 }
        );
    }

    [Fact]
    public void StoredCustomLevelsOutOfRangeLoadAsTheNearestLevelThatCanBeApplied()
    {
        // These setters store the numbers as given, so the limits have to be enforced on loading:
        // 99 becomes 3, -5 becomes 0 and int.MaxValue becomes 2.
        manager.SetQualityTypePlayerPrefs((int)QualityPresetType.Custom);
        manager.SetPlayerPrefs(QualityType.Shadows, 99, custom: true);
        manager.SetPlayerPrefs(QualityType.Bloom, -5, custom: true);
        manager.SetPlayerPrefs(QualityType.Effects, int.MaxValue, custom: true);

        var loaded = manager.LoadSettingsFromPrefs();
        manager.UpdateOverallQualitySettings(loaded, init: true);

        Assert.True(loaded is { Shadows: 3, Bloom: 0, Effects: 2 });
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// A missing height falls back to 720, while a text with no numbers or with three parts asks
    /// for no size at all.
    /// </summary>
    [Theory]
    [InlineData("1920x1080", 1920, 1080)]
    [InlineData("1000x", 1000, 720)]
    [InlineData("x", null, null)]
    [InlineData("1x2x3", null, null)]
    public void AResolutionAsksForAWindowSize(string resolution, int? width, int? height)
    {
        manager.UpdateResolution(new() { Resolution = resolution });

        Assert.Equal((width, height), (Screen.WantedSize?.Width, Screen.WantedSize?.Height));
    }

    [Fact]
    public void EverythingThatPoursHasAnEffectOfItsOwn()
    {
        VFXType[] streams =
        [
            .. Ingredients.Spices.Select(it => it.Stream),
            .. Ingredients.Liquids.Select(it => it.Stream),
        ];

        Assert.Distinct(streams);
        Assert.All(streams, stream => Assert.NotNull(manager.GetVFX(stream)));
    }

    [Fact]
    public void AStreamFallsFromItsSpoutAndIsTintedAlone()
    {
        var spout = new SceneObject("Spout").Transform;
        spout.SetPose(new(1, 2, 3), Quaternion.Euler(120, 0, 0));
        var template = manager.GetVFX(VFXType.PourWater)!;

        var stream = manager.CreateAndPlayParticle(template, spout);
        stream.Require<QualityVFXController>().SetupParticleSystemColor(Color.Black);
        host.Run(1);

        // After a second the stream is still centred on the spout's X and Z to within 0.01 and
        // reaches at least 0.7 below its height of 2, although the spout is tilted.
        Assert.True(stream.Bounds is { Center.X: > 0.99f and < 1.01f, Center.Z: > 2.99f and < 3.01f, Min.Y: < 1.3f });
        // The tint must go to the instance's own material; colouring the shared one would turn
        // later streams black as well.
        Assert.Equal(Color.White, template.GetParticleSystem().SharedMaterial!.Color);
    }
}
