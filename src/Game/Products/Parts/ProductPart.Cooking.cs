using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    private const string FryingSound = "Frying";
    private const string SmokeResource = "dinnerBurnedSmoked_FX";
    private const string BurntMeatAchievement = "BURNT_MEAT";
    private const int MeatId = 17;
    private const float BurntMeatLook = 90;

    /// <summary>The heat at which a piece sizzles its loudest: a burner turned full up.</summary>
    private const float LoudestSizzleHeat = 2;

    /// <summary>The share of its loudest that a piece sizzles at on the lowest flame.</summary>
    private const float QuietestSizzle = 0.3f;

    /// <summary>Without fat under it, a piece hisses softer than one that fries in oil.</summary>
    private const float DrySizzle = 0.65f;

    /// <summary>Seconds in which the sizzle follows a turn of the knob.</summary>
    private const float SizzleFollowsHeat = 0.4f;

    private ParticleEmitter? smokeParticles;
    private Voice? sizzle;

    public bool SoundIsPlaying { get; private set; }

    /// <summary>The doneness points of all ways of cooking together, as the food shows them to the cook.</summary>
    public float GetSummarizedHeat() => stats.thermalGoodness.ShownDoneness;

    /// <summary>Gives the whole part these points for one way of cooking, and shows them on the food at once.</summary>
    public void SetDoneness(GoodnesType type, float points)
    {
        stats.thermalGoodness.SetPointsAndLook(type, points);
        BlendTextures();
    }

    protected override void OnUpdate()
    {
        if (StandsManager.Me.IfExists() is not { SimTick: true } || stats is null)
            return;
        if (!TakeHeat(out var type))
        {
            smokeParticles.IfExists()?.Stop();
            StopSizzling();
            return;
        }

        if (type is GoodnesType.ThermalFrying or GoodnesType.ThermalGrilled)
            Sizzle();
        // Whatever browns can burn, and burning food smokes; boiling never browns far.
        if (type is not GoodnesType.ThermalBoiling)
            SmokeIfOverdone();
        TakeSmellOfBurning();
        if (PhysicsController.ContainsTriggerContainer is { water.Active: true } vessel)
            vessel.ChangeWaterVisuals(stats);
        AwardBurntMeat();
    }

    private void BindAreas(bool wasCut)
    {
        var doneness = stats.thermalGoodness;
        if (thermalAreaCheckers.Count == 0)
        {
            singleThermalArea = (LoadStart ? doneness.LoadArea(0) : null) ?? MergeIntoOneArea(doneness);
        }
        else if (LoadStart)
        {
            // A piece made afresh from its template for a load has every side still at the template's id: the sides
            // are numbered as they were when the piece was first made, so each finds its own saved area again.
            if (thermalAreaCheckers.DistinctBy(checker => checker.id).Count() < thermalAreaCheckers.Count)
                foreach (var (index, checker) in thermalAreaCheckers.Index())
                    checker.id = index;
            foreach (var checker in thermalAreaCheckers)
                checker.Init(doneness.LoadArea(checker.id) ?? doneness.CreateArea(false), this);
        }
        else if (!wasCut)
        {
            foreach (var (index, checker) in thermalAreaCheckers.Index())
            {
                checker.id = index;
                checker.Init(doneness.CreateArea(false), this);
            }
        }
    }

    private static ThermalGoodnessArea MergeIntoOneArea(ThermalGoodness doneness)
    {
        var before = doneness.Clone();
        doneness.areas.Clear();
        var area = doneness.CreateArea(defaultArea: true);
        area.SetVisualValue(before.AverageThermalGoodness);
        foreach (var type in CookingTypes.All)
            area.SetPointValue(type, before.GetAverageValue(type));
        return area;
    }

    /// <summary>
    /// Louder the higher the heat, and louder in fat than dry. A piece that found every frying voice taken asks
    /// again on later ticks, so that it is heard once another piece has stopped.
    /// </summary>
    private void Sizzle()
    {
        SoundIsPlaying = true;
        PhysicsController.HeatTaken(out float heat, out _);
        bool inFat = PhysicsController.ContainsTriggerContainer is { FluidsQuantity: > 0 };
        float loudness = Calc.Clamp(heat / LoudestSizzleHeat, QuietestSizzle, 1) * (inFat ? 1 : DrySizzle);
        if (sizzle is not { IsPlaying: true })
            sizzle = Sound.PlayAt(FryingSound, Transform, volume: 0);
        sizzle?.FadeTo(loudness, SizzleFollowsHeat);
    }

    private void StopSizzling()
    {
        if (!SoundIsPlaying)
            return;
        SoundIsPlaying = false;
        sizzle?.FadeOut(SizzleFollowsHeat);
        sizzle = null;
    }

    private void SmokeIfOverdone()
    {
        if (GetSummarizedHeat() <= ThermalGoodness.Done)
            return;
        smokeParticles = smokeParticles.IfExists() ?? Effects.Attach(SmokeResource, Transform);
        smokeParticles?.Play();
    }

    private void TakeSmellOfBurning()
    {
        if (CurrentHeatTrigger is { damaged: true, ownerActionDestructable: { } heater })
            stats.takenFlavours[Constants.Me.SmellOfBurningID] = heater.PrecipitationSmellOfBurnRatio;
    }

    private void AwardBurntMeat()
    {
        if (ID != MeatId || stats.thermalGoodness.AverageVisualValue <= BurntMeatLook || MenuModes.SandboxIsOn)
            return;
        AchievementReports.UnlockOnce(BurntMeatAchievement);
    }
}
