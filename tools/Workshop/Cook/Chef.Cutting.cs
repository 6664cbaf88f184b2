using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

public sealed partial class Chef
{
    /// <summary>Cuts each of some items on the board into so many pieces of about equal weight.</summary>
    public void Cut(IReadOnlyCollection<ProductPart> items, int pieces)
    {
        var board = Vessel(Utensil.Board);
        var bystanders = board.parts.Except(items).ToList();
        int wanted = items.Count * pieces;
        float gramsEach = items.Sum(item => item.stats.quantity) / wanted;
        List<ProductPart> Pieces() => [.. board.parts.Except(bystanders)];

        FetchTool(HandTools.ChefsKnife);
        BeginGesture(board);
        for (int misses = 0; Pieces().Count < wanted; )
        {
            game.RunUntil(board.AllMovablesFrozen, seconds: 3);
            var heaviest = Pieces().MaxBy(piece => piece.stats.quantity)!;
            int shares = Math.Max(2, Calc.RoundToInt(heaviest.stats.quantity / gramsEach));
            var (from, to) = CutPlan.Lines(heaviest, (float)(shares / 2) / shares, board).ElementAtOrDefault(misses);
            if (from == to)
                throw new PlayException($"No line cuts {heaviest.Name} of {heaviest.stats.quantity} g.");
            DrawCut(from, to);
            misses = heaviest.Exists() ? misses + 1 : 0;
        }
        Shot("cut-up");
        EndGesture();
        PutAside();
    }

    /// <summary>
    /// During a cutting gesture, draws a line between two points of the board and waits for the stroke. The knife shows
    /// where the line begins, and a press that lands too far off is lifted before it has drawn anything that cuts.
    /// </summary>
    public void DrawCut(Vector3 from, Vector3 to)
    {
        const float LandWithin = 6;
        Puppet.Drag(Puppet.PixelOf(from), Puppet.PixelOf(to), release: false, landWithin: LandWithin);
        Shot("cut-line");
        Puppet.SetPointer(false);
        game.Run(0.5f);
    }
}
