/*
 * Times saving a crowded kitchen and loading it back, as the median of nine runs in milliseconds.
 * Save and Load each build their kitchen with Crowded, which chops potatoes and borrows its stains
 * from StainBench. Load writes one save before the timing, and each of its runs restores that
 * save.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>Saving and loading a kitchen with 150 cut pieces and forty stains in it.</summary>
internal static class SaveBench
{
    private const int Pieces = 150;
    private const int Samples = 9;

    public static double Save()
    {
        using var game = Crowded();
        return Stopclock.MedianMilliseconds(Samples, SaveProgress);
    }

    /// <summary>From the request until the kitchen is playable again, every piece in place.</summary>
    public static double Load()
    {
        using var game = Crowded();
        SaveProgress();
        return Stopclock.MedianMilliseconds(
            Samples,
            () =>
            {
                GameManager.Me.RestoreSave();
                game.WaitUntil(() => GameManager.DuringGame, "the save to load");
            }
        );
    }

    private static void SaveProgress() =>
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);

    private static GameSession Crowded()
    {
        var game = new GameSession();
        List<ProductPart> pieces = [];
        // Counts pieces, not potatoes, since one Chop can add several. Potatoes lie ten to a row:
        // i = 12 gives 2 * 0.18 - 0.6 = -0.24 across and 0.12 + 0.18 = 0.30 deep.
        for (int i = 0; pieces.Count < Pieces; i++)
            pieces.AddRange(
                game.Chop(
                    Props.Place(
                        Vegetables.Potato,
                        KitchenPlan.Island.At(i % 10 * 0.18f - 0.6f, 0.95f, 0.12f + i / 10 * 0.18f)
                    ),
                    3
                )
            );
        // The last potato can overshoot 150, so the surplus goes and the load stays the same.
        pieces[Pieces..].ForEach(piece => piece.SceneObject.Destroy());
        StainBench.StainKitchen();
        game.Run(2);
        return game;
    }
}
