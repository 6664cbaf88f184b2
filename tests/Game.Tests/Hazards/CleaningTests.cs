using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class CleaningTests : KitchenTest
{
    private static PaintData Floor => Scene.FindAll<PaintData>().Single(surface => surface.Name == "Floor stains");

    [Fact]
    public void A_spilt_pot_stains_the_floor_and_the_mop_wipes_it_away()
    {
        Start();
        var aisle = new Vector3(-1.6f, 0, 0.4f);
        var pot = Props.Place(Cookware.Saucepan, KitchenPlan.Island.At(-1, KitchenPlan.WorktopHeight + 0.01f, -0.3f));
        pot.Fill(Liquids.SoySauce, 600);
        Game.Run(0.5f);

        Cook.Pick(pot);
        Cook.LookAt(aisle);
        Cook.Press("Throw", seconds: 0.3f);
        Game.RunUntil(() => StainedShare(Floor) > 0.0005f, seconds: 4);
        Game.Run(2);
        float stained = StainedShare(Floor);
        Assert.True(stained > 0.0005f, $"only {stained:P2} of the floor is stained");
        var mess = StainCentre(Floor);

        Cook.Use(Mop.Me!);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
        for (int pass = 0; pass < 6 && StainedShare(Floor) > stained / 10; pass++)
        {
            // The head runs ahead of the cook, so strokes towards the mess end short of it.
            var aside = Vector3.Forward * (pass % 3 - 1) * 0.12f;
            Cook.WalkTo(mess + Vector3.Right * 2.2f + aside);
            Cook.WalkTo(mess + Vector3.Right * 0.9f + aside);
            Game.Run(0.5f);
        }

        Assert.True(StainedShare(Floor) < stained / 5, $"still {StainedShare(Floor):P2} after mopping");
        Cook.Press("Throw", seconds: 0.1f);
        Game.Run(0.5f);
        Assert.False(Mop.IsActive);
    }

    [Fact]
    public void A_pick_of_the_mop_that_fails_leaves_the_slots_taking_clicks()
    {
        Start();
        Cook.Approach(Mop.Me!.Transform.Position);
        ActionsManager.Me.PickIsLocked = true;
        Cook.Click(Mop.Me);
        Game.Run(0.2f);
        ActionsManager.Me.PickIsLocked = false;

        Assert.Null(Held);
        Assert.False(Mop.IsActive);
        Cook.Use(Mop.Me);
        Game.WaitUntil(() => Held is MopGrabberHand, "the mop in the hand");
        Assert.True(Mop.IsActive);
    }

    /// <summary>The share of the floor's mask that holds a visible stain.</summary>
    private static float StainedShare(PaintData surface)
    {
        if (surface.Masks is not { } masks)
            return 0;
        byte[] pixels = masks.Texture.Pixels;
        int stained = 0;
        for (int i = 3; i < pixels.Length; i += 4)
            stained += pixels[i] > 40 ? 1 : 0;
        return stained / (pixels.Length / 4f);
    }

    /// <summary>The point of the floor at the middle of its stains.</summary>
    private static Vector3 StainCentre(PaintData surface)
    {
        var mask = surface.Masks!.Texture;
        var (sum, count) = (Vector2.Zero, 0);
        for (int y = 0; y < mask.Height; y++)
        for (int x = 0; x < mask.Width; x++)
            if (mask.GetPixel(x, y).A > 0.15f)
                (sum, count) = (sum + new Vector2((x + 0.5f) / mask.Width, (y + 0.5f) / mask.Height), count + 1);
        var uv = sum / count;
        float width = KitchenPlan.EastWall - KitchenPlan.WestWall;
        float depth = KitchenPlan.NorthWall - KitchenPlan.SouthWall;
        return new(KitchenPlan.WestWall + uv.X * width, 0, KitchenPlan.SouthWall + uv.Y * depth);
    }
}
