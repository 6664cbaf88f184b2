using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

public sealed partial class Chef
{
    /// <summary>Cuts each of some items on the board into so many pieces of about equal weight.</summary>
    public void Cut(IEnumerable<ProductPart> items, int pieces)
    {
        var board = Vessel(Utensil.Board);
        var toCut = new Queue<(ProductPart Part, int Pieces)>(items.Select(item => (item, pieces)));
        FetchTool(HandTools.ChefsKnife);
        BeginGesture(board);
        while (toCut.TryDequeue(out var next))
        {
            if (next.Pieces == 1)
                continue;
            int fewer = next.Pieces / 2;
            var (lighter, heavier) = Divide(next.Part, (float)fewer / next.Pieces, board);
            toCut.Enqueue((lighter, fewer));
            toCut.Enqueue((heavier, next.Pieces - fewer));
        }
        Shot("cut-up");
        EndGesture();
        PutAside();
    }

    /// <summary>During a cutting gesture, draws a line between two points of the board and waits for the stroke.</summary>
    public void DrawCut(Vector3 from, Vector3 to)
    {
        Puppet.Drag(Puppet.PixelOf(from), Puppet.PixelOf(to), release: false);
        Shot("cut-line");
        Puppet.SetPointer(false);
        game.Run(0.5f);
    }

    private (ProductPart Lighter, ProductPart Heavier) Divide(ProductPart part, float share, Container board)
    {
        game.RunUntil(board.AllMovablesFrozen, seconds: 2);
        var others = board.parts.FindAll(each => each != part);
        var (from, to) = CutPlan.Across(part, share, others, board.PhysicsController.CurrentRenderer.Bounds.Max.Y);
        DrawCut(from, to);
        return board.parts.Except(others).OrderBy(piece => piece.stats.quantity).ToArray() is [var lighter, var heavier]
            ? (lighter, heavier)
            : throw new PlayException($"The line from {from} to {to} did not cut {part.Name} in two.");
    }
}
