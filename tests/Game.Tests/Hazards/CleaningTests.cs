/*
 * Drives a simulated cook through spilling, mopping and sponging, and judges the outcome by the
 * stain masks of the floor and the worktop. Each test calls Start first, gives its orders through
 * Cook, lets game time pass, and only then asserts. StainedShare tells how much of a mask is
 * covered, before and after cleaning, while StainExtent turns the floor's mask back into room
 * positions that set the mop's path. The tests on the mop itself read Mop.IsActive together with
 * what is Held.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hazards;

public sealed class CleaningTests : KitchenTest
{
    /// <summary>
    /// Looked up afresh on each use; Single throws unless exactly one surface bears this name.
    /// </summary>
    private static PaintData Floor => Scene.FindAll<PaintData>().Single(surface => surface.Name == "Floor stains");

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Touch)]
    public void A_spilt_pot_stains_the_floor_and_the_mop_wipes_it_away(DeviceKind device)
    {
        Start(device);
        var aisle = new Vector3(-1.6f, 0, 0.4f);
        var pot = Props.Place(Cookware.Saucepan, KitchenPlan.Island.At(-1, KitchenPlan.WorktopHeight + 0.01f, -0.3f));
        pot.Fill(Liquids.SoySauce, pot.MaxFluidQuantity * 0.95f);
        Game.Run(0.5f);

        Cook.Pick(pot);
        Cook.AimAt(aisle);
        Cook.Press("Throw", seconds: 0.3f);
        // The wait ends at the first 0.05% of stain. Two more seconds let the rest of the spill
        // come down, so that the share read next is a steady baseline for the mopping.
        Game.RunUntil(() => StainedShare(Floor) > 0.0005f, seconds: 4);
        Game.Run(2);
        float stained = StainedShare(Floor);
        Game.Shot($"spill-{device}");
        Assert.True(stained > 0.0005f, $"only {stained:P2} of the floor is stained");
        // Read before the mopping, which wipes away the very stains the extent is measured from.
        var (west, east) = StainExtent(Floor);
        // The pot lies in the mess, and the mop cannot pass through it.
        Cook.Pick(pot);
        Cook.PutDown(KitchenPlan.Island.At(-1, KitchenPlan.WorktopHeight, -0.3f));

        Cook.Use(Mop.Me!);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
        // Strokes westwards, a hand's breadth apart; the head runs ahead of the cook, so each ends short of the mess.
        for (float z = west.Z - 0.1f; z <= east.Z + 0.1f && StainedShare(Floor) > stained / 10; z += 0.15f)
        {
            // With stains from z 0.2 to 0.5 the strokes run at 0.1, 0.25, 0.4 and 0.55. Further
            // strokes are skipped once no more than a tenth of the stain is left.
            Cook.WalkTo(new(east.X + 2.4f, 0, z));
            Cook.WalkTo(new(west.X + 0.9f, 0, z));
            Game.Run(0.5f);
        }

        Game.Shot($"mopped-{device}");
        // The loop works towards a tenth, but less than a fifth is enough to pass, which leaves
        // room for patches that the strokes miss.
        Assert.True(StainedShare(Floor) < stained / 5, $"still {StainedShare(Floor):P2} after mopping");
        Cook.Press("Throw", seconds: 0.1f);
        Game.Run(0.5f);
        Assert.False(Mop.IsActive);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Touch)]
    public void The_mop_is_held_low_and_a_click_on_the_floor_puts_it_down(DeviceKind device)
    {
        Start(device);
        Cook.Use(Mop.Me!);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
        var floor = (Player.Me.Transform.Position + Player.Me.Transform.Forward * 1.2f) with { Y = 0 };
        Cook.LookAt(floor);
        Game.Run(0.5f);
        // The top of the stick, in the hand, is at the bottom edge of the view or below it.
        var hand = Player.Me.m_Camera.WorldToViewportPoint(Player.Me.MainSpawnPoint!.Transform.Position);
        // Viewport heights count up from the bottom edge, so a negative value lies below the view
        // and passes too.
        Assert.True(hand.Y < 0.1f, $"The hand holds the mop at {hand.Y:P0} of the view's height.");

        // Kept for the end of the test: Held is null after the click, yet the handle still has to
        // be measured.
        var grip = (MopGrabberHand)Held!;
        Assert.True(grip.TakesClicks, $"moving {grip.IsMoving} active {Mop.IsActive}");
        Cook.PointAt(floor);
        Game.Run(0.3f);
        Assert.Equal("tut_put", GUIKitchen.Me.tutorial.primaryLabel.textID);
        Cook.Click();
        Game.Run(0.5f);
        Assert.Null(Held);
        Assert.False(Mop.IsActive);
        // Let go, the head stays where it was when the cook walks on, and the handle settles beside it again.
        var head = Mop.Me!.Transform.Position;
        Cook.WalkTo(Player.Me.Transform.Position + Vector3.Right * 0.8f);
        Assert.True(Vector3.Distance(head, Mop.Me.Transform.Position) < 0.1f);
        Game.Run(3);
        var rest = Vector3.Distance(grip.Transform.Position, Mop.Me.Transform.Position);
        // GrabberDistance holds the nearest and the farthest rest of the handle from the head; 0.1
        // m of slack is allowed at either end.
        Assert.InRange(rest, grip.GrabberDistance.X - 0.1f, grip.GrabberDistance.Y + 0.1f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_click_on_the_mops_head_or_stick_takes_it_within_reach_and_is_told_too_far_beyond(
        bool onTheStick,
        bool fromAfar
    )
    {
        Start();
        var mop = Mop.Me!;
        var head = mop.Transform.Position;
        // Halfway from the head to the grip lies the middle of the stick, clear of both ends.
        var at = onTheStick ? Vector3.Lerp(head, mop.grabberHand!.Transform.Position, 0.5f) : head;
        // Across the kitchen along the line, with nothing between; or a step beside it.
        Cook.WalkTo(fromAfar ? new Vector3(2.6f, 0, 0.5f) : new Vector3(at.X + 0.9f, 0, at.Z + 0.2f));
        Cook.LookAt(at);
        // Overwritten before the click, so that a notice left from earlier cannot pass the check
        // for TooFarKey.
        HalvaneBadPlacementInfo.Me.loc.Key = "";
        // The pixel is worked out after LookAt, because turning the view moves the point on the
        // screen.
        Cook.MovePointer(Puppet.PixelOf(at));
        Game.Run(0.2f);
        Cook.Click();
        Game.Run(0.5f);

        if (fromAfar)
        {
            Assert.Equal(PlacementNotice.TooFarKey, HalvaneBadPlacementInfo.Me.loc.Key);
            Assert.False(Mop.IsActive);
        }
        else
            Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
    }

    [Fact]
    public void A_pick_of_the_mop_that_fails_leaves_the_slots_taking_clicks()
    {
        Start();
        Cook.Approach(Mop.Me!.Transform.Position);
        // The lock makes this one click fail. It has to be lifted before the second try, which
        // must then succeed on the same mop.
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

    [Fact]
    public void The_mop_once_let_go_loses_its_outline_when_the_pointer_leaves_it()
    {
        Start();
        Cook.Use(Mop.Me!);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
        Game.Run(0.5f);
        Cook.Press("Throw", seconds: 0.1f);
        Game.Run(0.5f);

        // The pointer goes to the island's worktop, away from the mop, so a hover still set after
        // that would be one left over from the carrying.
        var elsewhere = KitchenPlan.Island.At(0, KitchenPlan.WorktopHeight, 0);
        Cook.LookAt(elsewhere);
        Cook.MovePointer(Puppet.PixelOf(elsewhere));
        Game.Run(0.5f);
        Assert.False(Mop.Me!.IsHovered);
    }

    [Fact]
    public void The_sponge_wipes_a_worktop_where_it_is_led_once_its_button_starts_the_wiping()
    {
        Start();
        var counter = Scene.FindAll<PaintData>().Single(surface => surface.Name == "NorthEastCounter stains");
        var spot = KitchenPlan.NorthEastCounter.At(0.3f, KitchenPlan.WorktopHeight, 0);
        // Cast from 0.2 m above the worktop straight down. The result is asserted because without
        // a stain the comparison at the end would prove nothing.
        Assert.True(PaintManager.Me.Stain(spot + Vector3.Up * 0.2f, Vector3.Down, 0.4f, Color.Hex("#7A2E18")));
        float stained = StainedShare(counter);
        Assert.True(stained > 0);

        Cook.Pick(Scene.Find<Sponge>()!);
        Cook.Approach(spot);
        Cook.LookAt(spot);
        Cook.Press(JoyfulInput.AltClick);
        Game.WaitUntil(() => ContextStrategyController.Me.CurrentMovable is Sponge, "the wiping to start");
        // Sweeps to and fro across the spot in narrowing strokes, then once more at full width.
        // Half of each offset goes into depth: -0.1 leads the sponge to (-0.1, 0, -0.05) from the
        // spot.
        foreach (float across in (float[])[-0.1f, 0.1f, -0.06f, 0.06f, -0.03f, 0.03f, 0, -0.1f, 0.1f, 0])
        {
            Cook.MovePointer(Puppet.PixelOf(spot + new Vector3(across, 0, across / 2)));
            Game.Run(0.3f);
        }

        Assert.True(StainedShare(counter) < stained / 2, $"{StainedShare(counter):P2} of {stained:P2} is left");
    }

    /// <summary>The share of the floor's mask that holds a visible stain.</summary>
    private static float StainedShare(PaintData surface)
    {
        // A surface without masks counts as unstained, so the share can be polled before anything
        // has been spilt.
        if (surface.Masks is not { } masks)
            return 0;
        // Four bytes make a texel, with alpha last, hence the start at 3 and the step of 4. A 64
        // by 64 mask has 16384 bytes, so 4096 texels; 41 of them above the alpha limit give a
        // share of about 0.01.
        byte[] pixels = masks.Texture.Pixels;
        int stained = 0;
        for (int i = 3; i < pixels.Length; i += 4)
            stained += pixels[i] > 40 ? 1 : 0;
        return stained / (pixels.Length / 4f);
    }

    /// <summary>The corners of the floor's stains: the south-west one and the north-east one.</summary>
    private static (Vector3 West, Vector3 East) StainExtent(PaintData surface)
    {
        // Needs a surface that has masks and at least one stain. With none, the starting corners
        // come back swapped, the west one lying east of the other.
        var mask = surface.Masks!.Texture;
        var (min, max) = (Vector2.One, Vector2.Zero);
        for (int y = 0; y < mask.Height; y++)
        for (int x = 0; x < mask.Width; x++)
        {
            // Nearly the same limit as in StainedShare, where alpha 40 of 255 is about 0.157.
            if (mask.GetPixel(x, y).A <= 0.15f)
                continue;
            // The half texel takes the centre: in a mask 4 wide, column 0 lies at 0.125.
            var uv = new Vector2((x + 0.5f) / mask.Width, (y + 0.5f) / mask.Height);
            (min, max) = (Vector2.Min(min, uv), Vector2.Max(max, uv));
        }
        return (OnFloor(min), OnFloor(max));

        // The mask spans the square around the floor, whose longer side runs from west to east.
        static Vector3 OnFloor(Vector2 uv)
        {
            // In a room from x -4 to 4 whose middle is z 0, uv (0.75, 0.5) becomes x 2, z 0. The
            // longer side scales both axes because the mask is square.
            float side = KitchenPlan.EastWall - KitchenPlan.WestWall;
            float middle = (KitchenPlan.SouthWall + KitchenPlan.NorthWall) / 2;
            return new(KitchenPlan.WestWall + uv.X * side, 0, middle + (uv.Y - 0.5f) * side);
        }
    }
}
