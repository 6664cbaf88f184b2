using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Platform.Rendering;
using Brindlemoor.Platform.Windowing;
using Brindlemoor.Workshop.Gallery;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What moving water adds to a frame: four pots boiling on the line, first still, then with their waves.</summary>
internal static class WaveBench
{
    /// <summary>Frames measured of each kind, over <see cref="Rounds"/> rounds.</summary>
    private const int Frames = 120;

    private const int Rounds = 6;
    private const int Settling = 10;
    private const int Pots = 4;

    /// <summary>Milliseconds that the waves add to a step of the world, the graphics card running their passes.</summary>
    public static double Step() => Measure().Step;

    /// <summary>Milliseconds that the waves add to drawing the view of the pots at low quality.</summary>
    public static double DrawLow() => Measure().Draw;

    /// <summary>Four pots of water on lit burners along the line, boiling.</summary>
    public static Container[] BoilOnTheLine()
    {
        var pots = new Container[Pots];
        for (var i = 0; i < Pots; i++)
        {
            var spot = KitchenPlan.NorthEastCounter.At(0.36f * i - 1.6f, KitchenPlan.WorktopHeight, 0);
            pots[i] = Props.Place(Cookware.Saucepan, spot);
            pots[i].Fill(Liquids.Water, pots[i].FluidsMaxVolume * 0.6f, temperature: 99);
            Props.Burner(spot, heat: 30);
        }
        return pots;
    }

    private static (double Step, double Draw) Measure()
    {
        using var game = new GameSession();
        using var window = GlWindow.OpenHidden(Screen.Width, Screen.Height);
        using var renderer = new GlRenderer(window);
        game.SetQuality(QualityLevel.Low);
        var pots = BoilOnTheLine();
        var middle = KitchenPlan.NorthEastCounter.At(-1.06f, KitchenPlan.WorktopHeight, 0);
        game.Cook.WalkTo((middle + new Vector3(0, 0, -0.8f)) with { Y = 0 });
        game.Cook.LookAt(middle);
        game.WaitUntil(() => pots.All(pot => pot.water!.Boiling), "the pots to boil", seconds: 60);

        // Still and moving frames take turns in short rounds, so that what else the machine does weighs on both alike.
        var (still, moving) = (new List<(double Step, double Draw)>(), new List<(double Step, double Draw)>());
        for (int round = 0; round < Rounds; round++)
        {
            SetWaves(pots, on: false);
            Block(still);
            SetWaves(pots, on: true);
            Block(moving);
        }
        return (
            Median(moving.Select(frame => frame.Step)) - Median(still.Select(frame => frame.Step)),
            Median(moving.Select(frame => frame.Draw)) - Median(still.Select(frame => frame.Draw))
        );

        // The first frames after a switch settle what switching did: compiling, the first textures, the first waves.
        void Block(List<(double Step, double Draw)> frames)
        {
            for (int i = 0; i < Settling; i++)
                Frame();
            for (int i = 0; i < Frames / Rounds; i++)
                frames.Add(Frame());
        }

        (double Step, double Draw) Frame()
        {
            double step = Stopclock.Milliseconds(() => game.Step());
            double draw = Stopclock.Milliseconds(() =>
            {
                renderer.Draw();
                renderer.Finish();
            });
            return (step, draw);
        }
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static void SetWaves(Container[] pots, bool on)
    {
        foreach (var pot in pots)
        foreach (var waves in pot.GetAllInChildren<SurfaceWaves>(includeInactive: true))
        {
            waves.Enabled = on;
            waves.flow.runStepsOnUpdate = false;
            // Still water draws without the waves' part of the shader.
            pot.water!.wmg!.selectedMaterial!.SetTexture("_HeightTex", null);
        }
    }
}
