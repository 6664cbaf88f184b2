namespace Brindlemoor.Game.Products;

public partial class ProductPart
{
    private const string FryingSound = "Frying";
    private const string SmokeResource = "dinnerBurnedSmoked_FX";
    private const string BurntMeatAchievement = "BURNT_MEAT";
    private const int MeatId = 17;
    private const float BurntMeatLook = 90;

    private ParticleEmitter? smokeParticles;

    public bool SoundIsPlaying { get; private set; }

    /// <summary>The doneness points of all ways of cooking together.</summary>
    public float GetSummarizedHeat()
    {
        var sum = 0f;
        foreach (var type in CookingTypes.All)
            sum += stats.thermalGoodness.GetAverageValue(type);
        return sum;
    }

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

    private void Sizzle()
    {
        if (SoundIsPlaying)
            return;
        SoundIsPlaying = true;
        Sound.PlayAt(FryingSound, Transform);
    }

    private void StopSizzling()
    {
        if (!SoundIsPlaying)
            return;
        SoundIsPlaying = false;
        Sound.StopAllOf(Transform);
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
        if (ID != MeatId || stats.thermalGoodness.AverageVisualValue <= BurntMeatLook || SandboxManager.IsOn)
            return;
        if (!GamingPlatformManager.Achievements.IsAchievementUnlocked(BurntMeatAchievement))
            GamingPlatformManager.Achievements.UnlockAchievement(BurntMeatAchievement);
    }
}
