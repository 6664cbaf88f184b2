/*
 * Plays short scenes with water and takes pictures at chosen moments of game time. Photograph runs
 * them in a fixed order: a stock pot at the plating spot, the boil in the same spot, a second pot
 * stirred on the range, and last the whetstone. Each scene clears its vessel away before the next
 * begins, since the places and the game session are shared. PhotographBoil can also be called by
 * itself, with a folder of its own for the pictures.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Extras;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Gallery;

/// <summary>Liquids that move: a splash, a boil, a leaf riding the waves, the spoon, the whetstone and a cut pot.</summary>
internal static class WavesSection
{
    private static readonly Vector3 Spot = KitchenPlan.PlatingSpot.Position;
    private static readonly Vector3 OnTheRange = KitchenPlan.GasRange.At(-0.24f, 1, -0.17f);
    /// <summary>
    /// Offset of the camera from the water's surface; multiplied by 0.8 it comes nearer along the
    /// same line, to (0.144, 0.336, -0.288).
    /// </summary>
    private static readonly Vector3 Eye = new(0.18f, 0.42f, -0.36f);

    public static void Photograph(Photographer photos, GameSession game)
    {
        game.Run(2);
        // Remembers what stood in the scene, so that all that this part adds can be found and
        // removed afterwards.
        var before = Scene.Roots.ToHashSet();
        var pot = Props.Place(Cookware.StockPot, Spot);
        pot.Fill(Liquids.Water, pot.FluidsMaxVolume / 2);
        game.Run(2);
        var level = pot.water!.Transform.Position;
        photos.View("waves/calm", level + Eye, level, 45);
        pot.Put(Vegetables.Potato, right: 0.04f, above: 0.05f);
        // The potato has just been let go above the water, so these catch it after about 0.15, 0.3
        // and 0.45 seconds.
        for (int i = 0; i < 3; i++)
        {
            game.Run(0.15f);
            photos.View($"waves/drop-{i}", level + Eye, level, 45);
        }

        // Three seconds let the splash of the leaf pass, so that the pictures show it floating.
        pot.Put(Vegetables.Basil, above: 0.1f);
        game.Run(3);
        for (int i = 0; i < 3; i++)
        {
            game.Run(0.2f);
            photos.View($"waves/float-{i}", level + Eye * 0.8f, level, 40);
        }

        var aid = Scene.Find<CrossSectionAid>()!;
        var side = level + new Vector3(0.5f, 0.25f, 0.05f);
        // The aid is opened with a transform to look from, so a bare object is put where the
        // camera will be. It is a new root too and goes in the clean-up below.
        aid.Open(new SceneObject("Viewer") { Transform = { Position = side } }.Transform);
        game.Run(0.2f);
        photos.View("waves/cross-section", side, level + Vector3.Down * 0.06f, 45);
        photos.Texture("waves/cross-section-mask", pot.water!.renderTexture!);
        aid.Close();
        // The list is completed before the first Destroy, so the roots are not walked while they
        // change. The spot must be empty for the saucepan that comes next.
        foreach (var prop in Scene.Roots.Except(before).ToList())
            prop.Destroy();

        PhotographBoil(photos, game, "waves");

        var stirred = Props.Place(Cookware.StockPot, OnTheRange);
        stirred.Fill(Liquids.Water, stirred.FluidsMaxVolume / 2);
        game.Run(2);
        var spoon = Scene.Find<SpoonController>()!;
        game.Cook.Approach(spoon.Transform.Position);
        game.Cook.Click(spoon);
        game.Run(1.2f);
        var stirring = stirred.water!.Transform.Position;
        photos.View("waves/stirring", stirring + new Vector3(0.3f, 0.45f, -0.35f), stirring, 50);
        game.Run(3);
        stirred.SceneObject.Destroy();

        var whetting = Scene.Find<Whetting>()!;
        new Chef(game).FetchTool(HandTools.ChefsKnife);
        game.Cook.Use(whetting.stone);
        // Waits at most 2 seconds for the sharpening to begin, then 0.6 more so that the picture
        // falls in the middle of it.
        game.RunUntil(() => whetting.IsSharpening, seconds: 2);
        game.Run(0.6f);
        var stone = whetting.stone.Transform.Position;
        photos.View("waves/whetstone", stone + new Vector3(0.35f, 0.4f, -0.4f), stone, 45);
    }

    /// <summary>A saucepan of water brought to the boil on a burner of the range, close up and as the cook sees it.</summary>
    public static void PhotographBoil(Photographer photos, GameSession game, string folder)
    {
        var boiling = Props.Place(Cookware.Saucepan, Spot);
        boiling.Fill(Liquids.Water, 1400);
        Props.Burner(Spot);
        var water = boiling.water!;
        // A pot that does not boil within 240 seconds stops nothing: the console line then says
        // False and the pictures are taken all the same.
        bool boils = game.RunUntil(() => water.Boiling, seconds: 240);
        Console.WriteLine($"boiling: {boils} at {boiling.FluidsTemperature:F0} degrees");
        game.Run(1);
        var surface = water.Transform.Position;
        for (int i = 0; i < 3; i++)
        {
            game.Run(0.2f);
            photos.View($"{folder}/boil-{i}", surface + Eye * 0.8f, surface, 45);
        }
        photos.View($"{folder}/boil-far", surface + new Vector3(0.1f, 0.55f, -0.75f), surface, 50);
        boiling.SceneObject.Destroy();
    }
}
