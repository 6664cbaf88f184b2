/*
 * Drives the player with injected keys, mouse and pad buttons, and checks walking, looking, menus
 * and the hand-over of the camera. A test starts the kitchen, injects input, usually lets game
 * time pass, and then reads the result. Position and Yaw are read live from the player, so a test
 * that compares before and after copies the earlier value to a local first.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Kitchen.Handling;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Interaction;

public sealed class PlayerTests : KitchenTest
{
    private static Vector3 Position => Player.Me.Transform.Position;
    /// <summary>
    /// Taken as a difference from 0, so that a small turn either way compares with 0 without
    /// meeting the wrap at 360.
    /// </summary>
    private static float Yaw => Calc.DeltaAngle(0, Player.Me.Transform.EulerAngles.Y);

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.3f, true)]
    [InlineData(0, false)]
    public void The_player_sets_off_and_stops_whatever_the_walk_is_tuned_to(float walkZeroAcc, bool inertia)
    {
        Start();
        (Player.Me.walkZeroAcc, Player.Me.innertiarExist) = (walkZeroAcc, inertia);
        var start = Position;

        Hold(Key.D, 1);
        // One second of walking, so the bounds are also average speeds; the lower one leaves room
        // for a slow start.
        Assert.InRange(Position.X - start.X, 1.5f, 3.15f);
        Game.Run(0.5f);
        Assert.False(Player.Me.IsMoving);
    }

    [Fact]
    public void Furniture_stops_the_player_who_then_slides_along_it()
    {
        Start();
        Hold(Key.W, 1.5f);
        // The player's centre comes to rest one body radius short of the island's front face.
        Assert.Equal(KitchenPlan.Island.At(0, 0, -0.5f).Z - PlayerRig.Radius, Position.Z, tolerance: 0.02f);

        Inject.Key(Key.W, true);
        // W stays down, so the player is still pressed against the island while D carries them
        // sideways. Height must stay at 0: sliding must not turn into climbing.
        Hold(Key.D, 0.5f);
        Assert.InRange(Position.X, 0.3f, 1.4f);
        Assert.Equal(0, Position.Y, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_loose_thing_that_the_walker_bumps_gets_a_tenth_of_the_walking_speed_as_impulse(float mass)
    {
        Start();
        // Afloat out of everyone's way, so that nothing but the bump moves it.
        var box = new SceneObject("Crate");
        box.Transform.Position = Things.There + Vector3.Up;
        var collider = box.Add<BoxCollider>();
        var body = box.Add<Body>();
        (body.Mass, body.UseGravity) = (mass, false);
        // Sliding along the island, the walker touches more than the ground, as a bump needs.
        Inject.Key(Key.W, true);
        Game.Run(1.5f);
        Inject.Key(Key.D, true);
        Game.Run(0.3f);
        var walking = Player.Me.m_CharacterController.Velocity;

        // The hit is handed straight to the handler, with a normal facing against the walk, so the
        // crate need not be in the player's path.
        Player.Me.OnControllerHit(new RayHit(collider, box.Transform.Position, -walking.Normalized, 0));
        Game.Step(3);

        // Rules out a standstill, with which the next check would pass as 0 equals 0.
        Assert.InRange(walking.Length(), 1, 3.15f);
        // The crate starts at rest, so its speed times its mass is the impulse. At a walking speed
        // of 3 the impulse is 0.3, which gives 1.5 to a mass of 0.2 and 0.15 to a mass of 2.
        Assert.Equal(walking.Length() * 0.1f, body.Velocity.Length() * mass, tolerance: walking.Length() * 0.01f);
    }

    [Theory]
    [InlineData(1280, 720, 96, 1 / 60f, 1)]
    [InlineData(3840, 2160, 40, 1 / 240f, 1)]
    [InlineData(1280, 720, 0, 1 / 20f, 0.5f)]
    public void Mouse_look_depends_on_the_setting_and_on_nothing_else(
        int width,
        int height,
        float dpi,
        float frameSeconds,
        float sensitivity
    )
    {
        Start();
        Screen.Report(width, height, dpi);
        KitchenInput.Me.mouseSensitivity = sensitivity;
        Cook.MovePointer(Screen.Size / 2);
        Cook.SetPointer(true);
        // The jump to the centre gets a frame of its own, so that the next one holds just the 100
        // pixels.
        Game.Step();

        Inject.MouseMove(Screen.Size / 2 + new Vector2(100, 0));
        Game.Host.Step(1, frameSeconds);

        // 100 pixels turn 16 degrees at sensitivity 1 and 8 at 0.5, whatever the resolution, dpi
        // (0 included) or frame time.
        Assert.Equal(16 * sensitivity, Yaw, tolerance: 0.01f);
    }

    [Fact]
    public void A_drag_turns_the_view_and_never_clicks()
    {
        Start();
        var pixel = Puppet.PixelOf(Things.Block().Transform.Position);

        // Starts on the block, where a click could pick it up. Even 8 pixels must count as a drag:
        // the view turns and the hand stays empty.
        Cook.Drag(pixel, pixel + new Vector2(8, 0));
        Game.Run(1);

        Assert.True(Yaw > 1);
        Assert.Null(Held);
    }

    [Fact]
    public void A_drag_begun_on_the_recipe_card_turns_the_view_and_one_begun_on_a_button_does_not()
    {
        Start();
        Game.WaitUntil(() => GUIKitchen.Me.RecipesInGame.SceneObject.ActiveInHierarchy, "the recipe card", 40);
        Game.Run(1);
        var card = GUIKitchen.Me.RecipesInGame.ScrollContent.PixelRect.Center;
        var button = Scene
            .FindAll<Selectable>()
            .Find(each => each.Name == "OpenRecipes")!
            .RectTransform.PixelRect.Center;

        var before = Yaw;
        Cook.Drag(button, button - new Vector2(200, 0));
        Game.Run(0.5f);
        Assert.Equal(before, Yaw, tolerance: 0.001f);

        Cook.Drag(card, card + new Vector2(200, 0));
        Game.Run(0.5f);
        Assert.True(Yaw - before > 5, $"turned {Yaw - before}");

        // A click without movement on the same card must neither turn the view nor open a window.
        var turned = Yaw;
        Cook.MovePointer(card);
        Cook.Click();
        Game.Run(0.5f);
        Assert.Equal(turned, Yaw, tolerance: 0.001f);
        Assert.False(GUIGenericWindow.AnyWindowActive);
    }

    [Fact]
    public void Nothing_turns_the_view_in_a_pause()
    {
        Start();
        GameManager.Me.PauseTime();

        Cook.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0));

        Assert.Equal(0, Yaw, tolerance: 0.001f);
    }

    [Fact]
    public void A_pad_opens_the_menu_cannot_look_behind_it_and_works_it_by_focus()
    {
        Start(DeviceKind.Gamepad);
        Cook.Press(JoyfulInput.Cancel);
        Game.Run(1);
        Assert.True(MainMenu.Me.IsMainActive());

        Cook.MovePointer(Screen.Size * 0.9f);
        Assert.Equal(0, Yaw, tolerance: 0.001f);
        // Down twice and up once shows that focus moves both ways before A presses what it rests
        // on. The pause after each release keeps the presses apart.
        foreach (var button in new[] { PadButton.DPadDown, PadButton.DPadDown, PadButton.DPadUp, PadButton.A })
        {
            Inject.PadButton(button, true);
            Inject.PadButton(button, false);
            Game.Run(0.3f);
        }

        Assert.True(Game.RunUntil(() => !Pointer.WindowIsOpen, seconds: 3));
    }

    [Fact]
    public void On_a_pad_B_closes_the_menu_that_Start_opened_and_opens_none()
    {
        Start(DeviceKind.Gamepad);
        Cook.Press(JoyfulInput.Cancel);
        Game.Run(1);
        Assert.True(MainMenu.Me.IsMainActive());

        Cook.Press(JoyfulInput.RightClick);
        Game.Run(1);
        Assert.False(MainMenu.Me.IsMainActive());

        // With the menu already closed, the same button must not bring it back.
        Cook.Press(JoyfulInput.RightClick);
        Game.Run(1);
        Assert.False(MainMenu.Me.IsMainActive() || Pointer.WindowIsOpen);
    }

    [Fact]
    public void Escape_leaves_the_checkout_rather_than_opening_the_menu_over_it()
    {
        Start();
        CheckoutStand.Me.BeginLaunch();
        Game.Run(2);
        Assert.False(CheckoutStandTablet.Idle);

        Cook.Press(JoyfulInput.Cancel);
        Game.Run(2);

        // Lock gives the camera to the object it is called on, as the stand test below shows, so a
        // locked player is one who has the view again.
        Assert.True(Player.Me.IsLocked);
        Assert.False(Pointer.WindowIsOpen);
    }

    [Fact]
    public void A_stand_borrows_the_camera_and_gives_back_the_view_as_it_was()
    {
        Start();
        Cook.LookAt(Things.There);
        var camera = Player.Me.m_Camera.Transform;
        var (position, rotation) = (camera.Position, camera.Rotation);
        var stand = StandsManager.Me.CreateTemporaryStand();
        // The stand is its own camera point, so the camera is expected exactly at the stand's
        // position.
        stand.cameraPoint = stand.Transform;
        stand.Transform.Position = Things.Here + Vector3.Up;
        var calls = 0;

        stand.Lock(() => calls++);
        Assert.True(KitchenInput.Me.ClickLocked);
        // Holding a walking key shows that the player's movement does not drag the borrowed camera
        // along.
        Hold(Key.S, 1);
        Assert.Equal((1, stand.Transform.Position), (calls, camera.Position));
        stand.Lock(() => calls++);

        Player.Me.Lock(() => calls++);
        Game.Run(1);
        // One call came from the first lock, so the repeated stand lock and the player's lock add
        // just one between them.
        Assert.Equal(2, calls);
        // Distance and angle are summed, so one bound holds both position and rotation close to
        // the saved view.
        Assert.InRange(
            Vector3.Distance(position, camera.Position) + Quaternion.Angle(rotation, camera.Rotation),
            0,
            0.1f
        );
        Assert.False(KitchenInput.Me.ClickLocked);
    }

    /// <summary>
    /// Releases the key without running another frame, so a caller that wants to see the player
    /// stop must run the game on. To combine keys, inject the first one directly and hold the
    /// second.
    /// </summary>
    private void Hold(Key key, float seconds)
    {
        Inject.Key(key, true);
        Game.Run(seconds);
        Inject.Key(key, false);
    }
}
