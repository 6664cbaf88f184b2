using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Containers;

public sealed partial class WaterSurface
{
    public const float BlendPropertiesTime = 0.25f;

    private const string ColourProperty = "_MainColor";
    private const string SkinProperty = "_Skin";
    private const string BoilingSound = "Water_Boil";
    private const string WarmingSound = "Water_Heating";

    // In degrees Celsius.
    private const float SteamsAbove = 40;
    private const float SpitsAbove = 85;
    private const float BoilsAbove = 95;

    /// <summary>Warming water is heard from this temperature, softly at first and louder as it nears the boil.</summary>
    private const float HeardWarmingAbove = 24;
    private const float SoftestWarming = 0.18f;
    private const float WarmingPitchLow = 0.85f;
    private const float WarmingPitchHigh = 1.15f;

    // Seconds: the warming fades in and out and hands over to the boil without a jump.
    private const float WarmingFadeIn = 1.5f;
    private const float WarmingGlide = 0.3f;
    private const float HandOver = 1.5f;

    public ParticleEmitter? BoilingParticles;
    public ParticleEmitter? SteamParticles;
    public ParticleEmitter? SparkParticles;

    /// <summary>The mesh whose shader shows the simulated waves, if the surface has them.</summary>
    public WaveMeshGroup? wmg;

    /// <summary>The flavours that make a hot fluid spit, and that give no steam.</summary>
    public int[] GreasyFluidID = [2];

    private Material[] materials = [];
    private Tween? colourTween;
    private readonly List<Tween> valueTweens = [];
    private float steamRateAt80Degrees;
    private bool hasLook;
    private Voice? warming;

    public LiquidVisualsData LiquidVisualsData { get; private set; }

    public bool Boiling { get; private set; }

    [Reserved]
    public Material? WallsMaterial => wallsRenderer?.SharedMaterial;

    /// <summary>Gives the surface materials of its own.</summary>
    public void InitOnlyWater()
    {
        materials = wallsRenderer.Exists()
            ? [surfaceRenderer.Material, wallsRenderer.Material]
            : [surfaceRenderer.Material];
        steamRateAt80Degrees = SteamParticles?.Rate ?? 0;
        wmg.IfExists()?.selectedMaterial = materials[0];
        CreateMask();
    }

    /// <summary>Blends to a look. The first fluid in a dry vessel shows its own at once, not that of the last one.</summary>
    public void UpdateLiquidVisuals(LiquidVisualsData data)
    {
        var (previous, isFirst) = (LiquidVisualsData, !hasLook);
        (LiquidVisualsData, hasLook) = (data, true);

        if (isFirst)
            SetColour(data.Color);
        else if (data.Color != previous.Color)
            BlendColour(data.Color);
        if (data.Data is { } values && (isFirst || values != previous.Data))
            BlendValues(values, isFirst ? 0 : BlendPropertiesTime);
        if (isFirst || data.Skin != previous.Skin)
        {
            foreach (var material in materials)
                material.SetFloat(SkinProperty, data.Skin);
        }
    }

    /// <summary>Shows the steam, spitting and bubbles that go with the fluid's temperature.</summary>
    public void Boil(Container container)
    {
        if (container.FluidsStats is not { takenFlavours: var flavours })
            return;

        var greasy = 0;
        foreach (var id in GreasyFluidID)
            greasy += flavours.ContainsKey(id) ? 1 : 0;

        var (temperature, isHeated) = (container.FluidsTemperature, container.Heat > 0);
        var isWatery = flavours.Count > greasy;
        SteamParticles?.Rate = Math.Max(0, temperature / SteamsAbove - 1) * steamRateAt80Degrees;
        Show(SteamParticles, isWatery && temperature > SteamsAbove);
        Show(SparkParticles, isHeated && greasy > 0 && temperature > SpitsAbove);
        SetBoiling(isHeated && isWatery && temperature > BoilsAbove);
        SetWarming(isHeated && isWatery && !Boiling ? temperature : null);
    }

    private void SetBoiling(bool boiling)
    {
        if (boiling == Boiling)
            return;
        Boiling = boiling;
        Show(BoilingParticles, boiling);
        if (boiling)
            Sound.PlayAt(BoilingSound, Transform, volume: 0)?.FadeTo(1, HandOver);
        else
            Sound.StopGroupOf(Transform, BoilingSound);
    }

    /// <summary>Water on the heat is heard before it boils: it hisses and ticks, louder and higher as it nears the boil.</summary>
    private void SetWarming(float? degrees)
    {
        if (degrees is not { } temperature || temperature < HeardWarmingAbove)
        {
            warming?.FadeOut(Boiling ? HandOver : WarmingGlide);
            warming = null;
            return;
        }

        var nearness = Calc.Clamp01((temperature - HeardWarmingAbove) / (BoilsAbove - HeardWarmingAbove));
        var starts = warming is null;
        warming ??= Sound.PlayAt(WarmingSound, Transform, volume: 0);
        warming?.Pitch = float.Lerp(WarmingPitchLow, WarmingPitchHigh, nearness);
        warming?.FadeTo(float.Lerp(SoftestWarming, 1, nearness * nearness), starts ? WarmingFadeIn : WarmingGlide);
    }

    protected override void OnDestroy()
    {
        ReleaseMask();
        SetBoiling(false);
        SetWarming(null);
    }

    private void ForgetLook()
    {
        SetBoiling(false);
        SetWarming(null);
        colourTween?.Kill();
        hasLook = false;
    }

    private static void Show(ParticleEmitter? effect, bool shown)
    {
        if (effect is null || effect.IsPlaying == shown)
            return;
        if (shown)
            effect.Play();
        else
            effect.Stop();
    }

    private void SetColour(Color colour)
    {
        foreach (var material in materials)
            material.SetColor(ColourProperty, colour);
    }

    private void BlendColour(Color colour)
    {
        colourTween?.Kill();
        colourTween = Tween
            .To(() => materials[0].GetColor(ColourProperty), SetColour, colour, BlendPropertiesTime)
            .Targeting(this);
    }

    private void BlendValues(FluidData values, float seconds)
    {
        valueTweens.ForEach(tween => tween.Kill());
        valueTweens.Clear();
        foreach (var material in materials)
        foreach (var (property, value) in values.ShaderValues)
            valueTweens.Add(material.TweenFloat(property, value, seconds));
    }
}
