using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Bench;

/// <summary>What food costs in the real kitchen: cutting it, cooking it and having it lie about.</summary>
internal static class CookingBench
{
    private const int ManyPieces = 150;

    /// <summary>One cut through each food in turn, and the frame in which its halves come alive.</summary>
    public static double Cut()
    {
        using var game = new GameSession();
        var foods = Ingredients.Foods.Where(food => food.Cuttable).ToList();
        foods.ForEach(food => CutOne(food));
        return Stopclock.Median(3 * foods.Count, () => CutOne(foods.RandomElement()!));

        double CutOne(Food food)
        {
            var whole = Props.Place(food, KitchenPlan.PlatingSpot.At(0, 0.06f, 0));
            game.Step(10);
            var frame = Stopclock.Milliseconds(() => game.Step());
            List<ProductPart> halves = [];
            var cut = Stopclock.Milliseconds(() =>
            {
                halves = whole.CutAcross(Vector3.Right);
                game.Host.Step(1, Time.PhysicsStep);
            });
            halves.ForEach(half => half.SceneObject.Destroy());
            return cut - frame;
        }
    }

    public static double BusyStep() => Stopclock.Median(3, FrameWhilePouring);

    /// <summary>The mean frame while four pans fry and a pot of loose pieces is tipped into a tray.</summary>
    private static double FrameWhilePouring()
    {
        const int TippingFrames = 150;
        using var game = new GameSession();
        FryOnTheLine();

        var spot = KitchenPlan.PlatingSpot.Position;
        Props.Place(Cookware.BakingTray, spot + Vector3.Forward * 0.2f);
        var pot = Props.Place(Cookware.StockPot, spot + Vector3.Up * 0.2f);
        pot.Hold(pot.Transform.Position, Quaternion.Identity);
        Dice(
            game,
            ManyPieces,
            index =>
                pot.Transform.TransformPoint(new Vector3(index % 5 - 2, 1.5f + index / 25, index / 5 % 5 - 2) * 0.034f)
        );
        game.Run(2);

        pot.SetFrozenContentsState(false, blocked: true);
        var frame = 0;
        return Stopclock.Milliseconds(() =>
            {
                for (; frame < TippingFrames; frame++)
                {
                    pot.Transform.Rotation = Quaternion.Euler(130f * frame / TippingFrames, 0, 0);
                    game.Step();
                }
            }) / TippingFrames;
    }

    /// <summary>A frame with twice as many pieces at rest, over a frame with <see cref="ManyPieces"/>.</summary>
    public static double Growth()
    {
        using var game = new GameSession();
        var fewer = FrameAfterAdding(0);
        return FrameAfterAdding(1) / fewer;

        double FrameAfterAdding(int half)
        {
            var corner = KitchenPlan.Island.At(0.05f + 0.5f * half, KitchenPlan.WorktopHeight + 0.02f, -0.4f);
            Dice(game, ManyPieces, index => corner + new Vector3(index % 10, 0, index / 10) * 0.045f);
            game.Run(10);
            return Stopclock.MedianMilliseconds(600, () => game.Step());
        }
    }

    /// <summary>Four pans of meat frying on the cooking line.</summary>
    public static void FryOnTheLine()
    {
        for (var i = 0; i < 4; i++)
            StartFrying(KitchenPlan.NorthEastCounter.At(0.45f * i - 0.9f, KitchenPlan.WorktopHeight, 0));
    }

    private static void StartFrying(Vector3 spot)
    {
        var pan = Props.Place(Cookware.FryingPan, spot);
        pan.Put(Meats.Steak, away: 0.04f);
        pan.Put(Meats.Sausage, away: -0.05f);
        pan.Fill(Liquids.SunflowerOil, 20);
        Props.Burner(spot);
    }

    /// <summary>Cuts mushrooms into eighths, and sets the pieces down where they are wanted.</summary>
    private static void Dice(GameSession game, int count, Func<int, Vector3> placeOf)
    {
        List<ProductPart> dice = [];
        while (dice.Count < count)
        {
            IEnumerable<ProductPart> pieces = [Props.Place(Vegetables.Mushroom, KitchenPlan.Start.At(0, 2, 0))];
            pieces.First().stats.maxMinCutQ = 1;
            foreach (var normal in (Vector3[])[Vector3.Right, Vector3.Forward, Vector3.Up])
                pieces = [.. pieces.SelectMany(piece => piece.CutAcross(normal))];
            dice.AddRange(pieces);
        }
        foreach (var (index, piece) in dice.Index())
        {
            if (index < count)
                piece.Transform.Position = placeOf(index);
            else
                piece.SceneObject.Destroy();
        }
        game.Step();
    }
}
