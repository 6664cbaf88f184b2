/*
 * Plays through visits to the kitchen's computer in a running game, by mouse, pad and finger. A
 * test that sits down calls EnterSandbox, then SitDown, finds what it needs with Control and uses
 * it with Choose; one that names its device calls Start before these. The checks read state that
 * the computer takes over and has to give back: Stand.LockedStand, the pointer, the kitchen's
 * input and the camera. The other tests set up a single rule by hand, such as the camera's
 * distance or a scrollbar's value.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Interface;

namespace Brindlemoor.Game.Tests.Screens;

/// <summary>The kitchen computer: sitting down to it by each device, its start menu and the sandbox's orders.</summary>
public sealed class ComputerTests : WindowTest
{
    private static ScreenGUI Computer => ScreenGUI.Me;

    /// <summary>
    /// Finds the window whether it is open or closed, and throws unless allWindows holds exactly
    /// one of this type.
    /// </summary>
    private static ScreenGUISandbox Orders => Computer.allWindows.OfType<ScreenGUISandbox>().Single();

    /// <summary>
    /// Counts by ID, since one recipe can be on order several times. Tests take the count before an
    /// action and expect one more, not a fixed number.
    /// </summary>
    private static int Running(Recipe recipe) => RecipesManager.Me.currentRecipes.Count(order => order.ID == recipe.ID);

    /// <summary>
    /// Returns only once both DuringGame and IsOn are true and the sandbox has run a little longer,
    /// so that SitDown can follow at once.
    /// </summary>
    private void EnterSandbox()
    {
        Game.Run(0.2f);
        GameManager.Me.StartSandbox(null);
        Game.WaitUntil(() => GameManager.DuringGame && SandboxManager.IsOn, "the sandbox", 60);
        Game.Run(1.5f);
    }

    /// <summary>
    /// Needs empty hands: with something held the computer stays closed and the wait fails.
    /// IsActive turns true while the view is still gliding in, when leaving is refused, so the wait
    /// also asks that the stand has stopped locking.
    /// </summary>
    private void SitDown()
    {
        Cook.Use(Computer.starter);
        Game.WaitUntil(() => Computer.IsActive && !Stand.LockedStand.locking, "the view on the screen", 2);
        Game.Run(0.3f);
    }

    private void Choose(SceneNode element)
    {
        Cook.Choose(element);
        Game.Run(0.7f);
    }

    /// <summary>
    /// Takes the first control of that name that is active and enabled, so a button on a hidden
    /// window is not found and the test stops with its name. Passing within narrows the search to
    /// one part of the screen, such as the panel of keys.
    /// </summary>
    private SceneNode Control(string name, SceneNode? within = null) =>
        (within ?? Computer).GetAllInChildren<Selectable>().Find(each => each.Name == name && each.IsActiveAndEnabled)
        ?? throw new InvalidOperationException($"No {name} shows on the computer.");

    [Fact]
    public void By_mouse_the_screen_takes_the_view_the_pointer_and_the_kitchen_input_and_going_back_gives_them_back()
    {
        EnterSandbox();
        Cook.Approach(Computer.starter.Transform.Position);
        Cook.PointAt(Computer.starter);
        // Taken after the approach and the look, which can move the camera; an earlier value could
        // differ from the view that the player gets back.
        var view = (Player.Me.m_Camera.Transform.Parent, Player.Me.m_Camera.Transform.Position);
        Assert.True(KitchenInput.Me.InternalCursorLocked);

        SitDown();
        Assert.Same(Computer.starter, Stand.LockedStand);
        Assert.True(GUIGenericWindow.AnyWindowActive && KitchenInput.Me.ClickLocked);
        // The mouse keeps a pointer of its own on the screen.
        Assert.False(KitchenInput.Me.InternalCursorLocked);
        Assert.True(KitchenInput.Me.CursorVisible);
        Assert.True(Computer.sandboxScreenMenu.SceneObject.ActiveInHierarchy);

        // Resting on a tile brings its tooltip beside the pointer, on the screen.
        var tooltip = Computer.tooltips[0];
        Game.Hands.MoveTo(Hands.PointOn(Control("computer_tile_orders")));
        Game.Run(0.7f);
        Assert.True(tooltip.contentParent.ActiveInHierarchy);
        Assert.Equal(Localization.Get("computer_tile_orders_tip"), tooltip.label.Text);
        Assert.True(Vector3.Distance(tooltip.Transform.Position, Computer.gRaycaster.Transform.Position) < 0.3f);

        Choose(Control("computer_tile_orders"));
        Assert.True(Orders.IsActive);
        Assert.False(tooltip.contentParent.ActiveInHierarchy);
        Assert.False(Computer.sandboxScreenMenu.SceneObject.ActiveSelf);
        var first = Orders.listView.lstRecipeButtons[0];
        Assert.Equal(RecipesManager.Me.GetRecipes().Count, Orders.listView.lstRecipeButtons.Count);
        int before = Running(first.displayedRecipe!);
        Game.Hands.MoveTo(Hands.PointOn(first.btnShowInfo));
        Game.Run(0.5f);
        Choose(first.btnStartRecipe);
        Assert.Equal(before + 1, Running(first.displayedRecipe!));

        // One right click closes the window, the next leaves the computer.
        Press(MouseButton.Right);
        Assert.True(Computer.IsActive);
        Assert.False(Orders.IsActive);
        Assert.True(Computer.sandboxScreenMenu.SceneObject.ActiveSelf);
        Press(MouseButton.Right);
        Game.Run(0.5f);
        Assert.False(Computer.IsActive || GUIGenericWindow.AnyWindowActive);
        // The player is a stand too, so being back in the kitchen means that LockedStand is
        // Player.Me.
        Assert.Same(Player.Me, Stand.LockedStand);
        Assert.True(KitchenInput.Me.InternalCursorLocked);
        Assert.Equal(view.Parent, Player.Me.m_Camera.Transform.Parent);
        Assert.True(Vector3.Distance(view.Position, Player.Me.m_Camera.Transform.Position) < 0.01f);
    }

    /// <summary>
    /// Press and release fall in different frames, so that the game can see the button held.
    /// Callers check right after this, so a window has only these few frames to react.
    /// </summary>
    private void Press(MouseButton button)
    {
        Inject.MouseButton(button, down: true);
        Game.Step();
        Inject.MouseButton(button, down: false);
        Game.Step(2);
    }

    /// <summary>
    /// The bar's value falls as the list moves down, so top minus the value is the way covered. If
    /// one notch takes it from 1 to 0.9, the second must bring it to 0.8, give or take 0.02.
    /// </summary>
    [Fact]
    public void By_mouse_the_wheel_over_a_card_scrolls_the_sandbox_list_once_a_notch()
    {
        EnterSandbox();
        SitDown();
        Choose(Control("computer_tile_orders"));
        var bar = Orders.listView.scrContentScroll;
        // A list that fits its window has nothing to scroll; this stops the test with that reason
        // before the notches are measured.
        Assert.True(bar.Size < 1, "the list is longer than its window");
        float top = bar.Value;

        Game.Hands.TurnWheel(Orders.listView.lstRecipeButtons[0].btnShowInfo, -1);
        Game.Step(2);
        float oneNotch = top - bar.Value;
        Assert.True(oneNotch > 0, "a notch down moves the list");

        Game.Hands.TurnWheel(Orders.listView.lstRecipeButtons[0].btnShowInfo, -1);
        Game.Step(2);
        Assert.Equal(2 * oneNotch, top - bar.Value, 0.02f);
    }

    [Fact]
    public void A_full_hand_leaves_the_computer_closed_and_leaving_is_refused_while_the_view_glides_in()
    {
        EnterSandbox();
        Cook.Pick(Scene.Find<SliceContainer>()!);
        Cook.Use(Computer.starter);
        Assert.False(Computer.IsActive);

        Cook.PutDown(KitchenPlanSpot());
        // SitDown would wait until the glide is over, so its steps are made by hand here to call
        // Hide in the middle of it.
        Cook.Approach(Computer.starter.Transform.Position);
        Cook.PointAt(Computer.starter);
        Cook.Click();
        Assert.True(Computer.IsActive);
        Computer.Hide();
        Assert.True(Computer.IsActive);
    }

    private static Vector3 KitchenPlanSpot() => KitchenPlan.CuttingSpot.Position;

    /// <summary>A flight that takes the view elsewhere, as a context's way back to the player, leaves the computer too.</summary>
    [Fact]
    public void The_view_taken_off_the_screen_leaves_the_computer_and_gives_the_kitchen_its_input_back()
    {
        EnterSandbox();
        SitDown();
        Choose(Control("computer_tile_orders"));

        // Sends the view back to the player without telling the computer, which has to notice the
        // loss and close by itself.
        Player.Me.Lock(null, ScreenGUI.GlideTime);
        Game.Run(1);
        Assert.Same(Player.Me, Stand.LockedStand);
        Assert.False(Computer.IsActive);
        Assert.False(GUIGenericWindow.AnyWindowActive || KitchenInput.Me.ClickLocked);
        Assert.True(KitchenInput.Me.InternalCursorLocked);

        // It can be sat down to again, and the window left open shows again.
        SitDown();
        Assert.Same(Computer.starter, Stand.LockedStand);
        Assert.True(Orders.IsActive);
    }

    /// <summary>
    /// Going back passes the levels one by one: details, list, start menu, kitchen. The leave
    /// button skips them and keeps the open window for the next visit, so Orders stays active while
    /// the computer itself is not.
    /// </summary>
    [Fact]
    public void A_window_left_open_shows_again_on_the_next_visit_and_Escape_goes_back_a_step_at_a_time()
    {
        EnterSandbox();
        SitDown();
        Choose(Control("computer_tile_orders"));
        Choose(Orders.listView.lstRecipeButtons[1].btnShowInfo);
        Assert.True(Orders.detailsView.SceneObject.ActiveSelf);

        Escape();
        Assert.True(Orders.IsActive && Orders.listView.SceneObject.ActiveSelf);
        Assert.False(Orders.detailsView.SceneObject.ActiveSelf);

        Choose(Control("computer_leave"));
        Assert.False(Computer.IsActive);
        Assert.True(Orders.IsActive);
        SitDown();
        Assert.True(Orders.IsActive);
        Assert.False(Computer.sandboxScreenMenu.SceneObject.ActiveSelf);

        Escape();
        Escape();
        Assert.False(Computer.IsActive);
    }

    [Fact]
    public void The_details_start_the_order_shown_last_once_a_click_and_a_recipe_need_not_be_known()
    {
        EnterSandbox();
        SitDown();
        Choose(Control("computer_tile_orders"));
        var buttons = Orders.listView.lstRecipeButtons;
        var unknown = buttons.First(button => !RecipesManager.Me.knownRecipes.Contains(button.displayedRecipe!));
        // Two recipes are shown in a row on purpose: if the first show left its action on the
        // button, one click would start two orders or the wrong one. The count taken below covers
        // orders of all recipes, so an extra one would be noticed.
        Orders.ShowDetails(buttons[0].displayedRecipe!);
        Orders.ShowDetails(unknown.displayedRecipe!);
        Game.Run(0.5f);
        int before = RecipesManager.Me.currentRecipes.Count;

        Choose(Orders.detailsView.btnStartRecipe);

        Assert.Equal(before + 1, RecipesManager.Me.currentRecipes.Count);
        Assert.Equal(unknown.displayedRecipe!.ID, RecipesManager.Me.currentRecipes[^1].ID);
        // A second show keeps the cards that the first one made.
        Orders.Hide();
        Orders.Show();
        Assert.Same(buttons[0], Orders.listView.lstRecipeButtons[0]);
        // As many cards as recipes: showing the window again has added no second set.
        Assert.Equal(RecipesManager.Me.GetRecipes().Count, buttons.Count);
    }

    /// <summary>
    /// The flag is set directly instead of starting a sandbox, so the menu has to pick up the
    /// change by itself, one step later. The lesson wins when both flags are on: IsSandBox is still
    /// true when the basic menu returns.
    /// </summary>
    [Fact]
    public void The_start_menu_follows_the_sandbox_flag_within_a_frame_unless_a_lesson_keeps_the_kitchen()
    {
        Game.Run(1.5f);
        Assert.True(Computer.basicScreenMenu.SceneObject.ActiveSelf);

        SandboxManager.Me.IsSandBox = true;
        Game.Step();
        Assert.True(Computer.sandboxScreenMenu.SceneObject.ActiveSelf);
        Assert.False(Computer.basicScreenMenu.SceneObject.ActiveSelf);

        GameManager.LessonKitchen = true;
        Game.Step();
        Assert.True(Computer.basicScreenMenu.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Show and Hide have to work while ScreenGUI.Me is null, as it is once the computer has been
    /// taken away here.
    /// </summary>
    [Fact]
    public void A_window_closes_to_nothing_in_a_kitchen_without_a_computer()
    {
        Game.Run(0.2f);
        Computer.SceneObject.DestroyNow();
        ScreenGUI.Me = null!;
        var window = new SceneObject("Phone screen").Add<ScreenGUIWindowBase>();

        window.Show();
        window.Hide();

        Assert.False(window.IsActive);
    }

    /// <summary>
    /// The first label has 21 characters: the first 20 stay and three dots follow. The second has
    /// exactly 20 and stays whole, so the cut begins above 20, not at it.
    /// </summary>
    [Theory]
    [InlineData("Twenty-two characters", "Twenty-two character...")]
    [InlineData("Exactly twenty chars", "Exactly twenty chars")]
    public void A_side_icon_cuts_a_label_longer_than_twenty_characters(string label, string shown)
    {
        Game.Step();
        var icon = Computer.sideIconsSandbox!.iconTemplate.Clone();
        icon.Label = label;
        Assert.Equal(shown, icon.Label);
    }

    /// <summary>
    /// The expected shares follow a straight line over width divided by height, from 0 at about
    /// 1.78 to 1 at 1.2. A window of 1280 by 1024 has 1.25, and 0.53 / 0.58 is about 0.91. Wider
    /// windows stay at 0, but narrower ones go on past 1: 800 by 800 gives 0.78 / 0.58, about 1.34,
    /// which is farther away than narrowDistance.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1280, 1024, 0.913f)]
    [InlineData(1200, 1000, 1)]
    [InlineData(800, 800, 1.347f)]
    public void Narrower_windows_move_the_view_back_from_the_screen(int width, int height, float share)
    {
        Game.Step();
        Screen.Report(width, height);

        Computer.MatchCameraPositionToAspectRatio();

        float distance = Computer.wideDistance + share * (Computer.narrowDistance - Computer.wideDistance);
        Assert.Equal(-distance, Computer.standTransform.LocalPosition.Z, 0.002f);
    }

    /// <summary>
    /// The bar is at 1 for the first entry and 0 for the last, so the value is 1 - index / (count -
    /// 1): entry 1 of 4 gives 1 - 1/3 = 2/3. For a single entry that would divide by zero, and the
    /// bar is expected at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(1, 4, 2 / 3f)]
    [InlineData(0, 1, 1)]
    public void A_list_glides_its_scrollbar_to_the_entry_reached(int index, int count, float value)
    {
        Game.Step();
        var bar = new SceneObject("Bar").Add<RectTransform>().SceneObject.Add<Scrollbar>();
        var glide = bar.SceneObject.Add<ScreenGUIScrollWindow>();
        glide.scroll = bar;
        // Halfway is a value that none of the cases expects, so the bar has to move in each of
        // them.
        bar.Value = 0.5f;

        glide.scrollToIndex(index, count);
        Game.Run(0.3f);

        Assert.Equal(value, bar.Value, 0.001f);
    }

    [Fact]
    public void By_pad_the_stick_points_at_the_screen_and_B_leaves()
    {
        Start(DeviceKind.Gamepad);
        EnterSandbox();
        SitDown();
        Assert.True(Pointer.IsFree);
        // The D-pad steps the focus over the screen's controls, as in any window.
        Cook.Press(JoyfulInput.DPadY);
        // With nothing selected the left side is null, and comparing with true makes that a failed
        // check.
        Assert.True(EventSystem.Current?.Selected?.Transform.IsChildOf(Computer.Transform) == true);

        Choose(Control("computer_tile_orders"));
        Assert.True(Orders.IsActive);
        Cook.Press(JoyfulInput.RightClick);
        Assert.False(Orders.IsActive);
        Cook.Press(JoyfulInput.RightClick);
        Game.Run(0.5f);
        Assert.False(Computer.IsActive);
    }

    /// <summary>
    /// The tilt of 0.4 seconds takes about 12 frames at 30 a second and 48 at 120, and both have to
    /// cover the same range of distance.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void By_pad_a_full_tilt_crosses_the_screen_at_the_kitchen_s_pace_whatever_the_frame_rate(float fps)
    {
        Start(DeviceKind.Gamepad, framesPerSecond: fps);
        EnterSandbox();
        SitDown();
        // Two seconds to the left come first, so that the timed tilt has room ahead of it: at 3.2
        // heights a second it covers 1.28 screen heights.
        Inject.PadAxis(PadAxis.RightX, -1);
        Game.Run(2);
        var start = Pointer.Position;

        // As fast as the kitchen's view turns at full tilt: close to three screen heights a second.
        const float Held = 0.4f;
        Inject.PadAxis(PadAxis.RightX, 1);
        Game.Run(Held);
        Inject.PadAxis(PadAxis.RightX, 0);
        Game.Step();

        // Measured in screen heights, so the result does not hang on the window's size: 1.1
        // heights in 0.4 seconds make 2.75 a second.
        float heightsPerSecond = (Pointer.Position.X - start.X) / Screen.Height / Held;
        Assert.InRange(heightsPerSecond, 2.4f, 3.2f);

        Cook.Press(JoyfulInput.RightClick);
        Game.Run(0.5f);
        Assert.False(Computer.IsActive);
        // Pointer is shared with the kitchen, so a speed set for the computer must not outlast the
        // visit.
        Assert.Equal(Pointer.DefaultStickSpeed, Pointer.StickSpeed);
    }

    [Fact]
    public void By_touch_a_tap_opens_and_orders_and_the_leave_button_gives_the_kitchen_back()
    {
        Start(DeviceKind.Touch);
        EnterSandbox();
        SitDown();

        Choose(Control("computer_tile_orders"));
        var card = Orders.listView.lstRecipeButtons[0];
        Choose(card.btnShowInfo);
        int before = Running(card.displayedRecipe!);
        Choose(Orders.detailsView.btnStartRecipe);
        Assert.Equal(before + 1, Running(card.displayedRecipe!));

        Choose(Control("computer_leave"));
        Game.Run(0.5f);
        Assert.False(Computer.IsActive || GUIGenericWindow.AnyWindowActive);
    }

    /// <summary>
    /// A finger has no keyboard: the name field in the taskbar brings up keys on the screen, which replace the default
    /// name, begin it with a capital and keep it once Done is tapped. The mouse has its keyboard and gets none.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Touch, true)]
    [InlineData(DeviceKind.MouseAndKeyboard, false)]
    public void The_name_field_brings_up_keys_on_the_screen_for_a_finger_only(DeviceKind device, bool keysShow)
    {
        Start(device);
        EnterSandbox();
        SitDown();
        var field = Computer.userNameField!;
        var keys = Computer.GetInChildren<ScreenKeys>()!;
        Assert.False(keys.Panel!.ActiveSelf);

        Choose(field);
        Assert.Equal(keysShow, keys.Panel!.ActiveInHierarchy);
        if (!keysShow)
            return;
        // The keys are named by capitals, but only the first letter is typed as one: the four taps
        // give "Anne", and erasing the last letter leaves "Ann".
        foreach (var key in "ANNE")
            Choose(Control($"Key {key}", keys.Panel!));
        Choose(Control("Key erase", keys.Panel!));
        Game.Shot("computer-name-keys");
        Assert.True(keys.Panel!.ActiveInHierarchy);
        Assert.Equal("Ann", field.Text);

        Choose(Control("Key done", keys.Panel!));
        Assert.False(keys.Panel!.ActiveSelf || field.HasFocus);
        Assert.Equal("Ann", Prefs.GetString("username", ""));
    }

    /// <summary>
    /// From the chair the computer's screen is seen smaller than the window, and smaller still on a narrow window: its
    /// name keys must still come out a fingertip wide on the window, and as far apart, so that a tap half a fingertip
    /// off lands on the key meant.
    /// </summary>
    [Fact]
    public void By_finger_the_name_keys_are_a_fingertip_on_the_window_at_every_size()
    {
        Start(DeviceKind.Touch);
        EnterSandbox();
        SitDown();
        var keys = Computer.GetInChildren<ScreenKeys>()!;
        Choose(Computer.userNameField!);
        Assert.True(keys.Panel!.ActiveInHierarchy);

        foreach (var (width, height) in ScreenSizes.All)
        {
            Screen.Report(width, height);
            Game.Run(0.3f);
            // Metrics.Fingertip is meant for a screen Metrics.ScreenHeight high, so it is scaled
            // to this window: at half that height, half the length is asked for.
            float fingertip = Metrics.Fingertip * height / Metrics.ScreenHeight;
            // W lies beside Q and A lies in the row below, so the two distances check the spacing
            // both across and down.
            var (q, w, a) = (Control("Key Q", keys.Panel), Control("Key W", keys.Panel), Control("Key A", keys.Panel));
            var size = Hands.PointOn(q, 1, 1) - Hands.PointOn(q, 0, 0);
            string at = $"{width}x{height}: key {size}, fingertip {fingertip}";
            Assert.True(MathF.Abs(size.X) >= fingertip && MathF.Abs(size.Y) >= fingertip, at);
            Assert.True(Vector2.Distance(Hands.PointOn(q), Hands.PointOn(w)) >= fingertip, at);
            Assert.True(Vector2.Distance(Hands.PointOn(q), Hands.PointOn(a)) >= fingertip, at);
            var panel = keys.Panel.RectTransform;
            Assert.True(Hands.PointOn(panel, 0, 0).X >= 0 && Hands.PointOn(panel, 1, 1).X <= width, at);
            Assert.True(Hands.PointOn(panel, 1, 1).Y <= height, at);
        }
    }

    /// <summary>
    /// A pad has no keyboard either: choosing the name field brings up the keys with the focus on them, the D-pad moves
    /// between them and A presses them, and Done keeps the name.
    /// </summary>
    [Fact]
    public void By_pad_the_name_fields_keys_are_reached_by_the_D_pad_and_pressed_by_A()
    {
        Start(DeviceKind.Gamepad);
        EnterSandbox();
        SitDown();
        var field = Computer.userNameField!;
        var keys = Computer.GetInChildren<ScreenKeys>()!;

        Choose(field);
        Assert.True(keys.Panel!.ActiveInHierarchy);
        Assert.Equal("Key Q", Focused);
        // The focus is on a key while the field remains the target of the typing, so this checks
        // Targeted and not HasFocus.
        Assert.True(field.Targeted);
        Tap(PadButton.A);
        Tap(PadButton.DPadRight);
        Tap(PadButton.A);
        Tap(PadButton.DPadDown);
        Tap(PadButton.A);
        // Q is pressed, then W to its right, then a key in the row below. The test leaves open
        // which letter that last one is, hence the pattern.
        Assert.Matches("^Qw[a-z]$", field.Text);
        Assert.True(keys.Panel.ActiveInHierarchy);

        // Down the keys' left side to the last row, where the taskbar's Start lies nearer below than the space key,
        // and along the last row to Done.
        string name = field.Text;
        var path = new List<string?>();
        foreach (var way in new[] { PadButton.DPadLeft, PadButton.DPadDown, PadButton.DPadDown })
        {
            Tap(way);
            path.Add(Focused);
        }
        Assert.Equal(["Key A", "Key Z", "Key space"], path);
        // From the space and erase keys the way is to the right, from any other key down. The
        // limit of twelve steps makes a broken path end in a failed check below instead of an
        // endless loop.
        for (int step = 0; step < 12 && Focused != "Key done"; step++)
            Tap(Focused is "Key space" or "Key erase" ? PadButton.DPadRight : PadButton.DPadDown);
        Tap(PadButton.A);
        Assert.False(keys.Panel.ActiveSelf || field.Targeted);
        Assert.Equal(name, Prefs.GetString("username", ""));
        // The focus goes on to Start, whose windows come next; a second press of A there does not leave the desk.
        Assert.Equal("Start", Focused);
    }

    private static string? Focused => EventSystem.Current?.Selected?.Name;

    /// <summary>
    /// The button is down for one frame. The run after it gives the focus and the panel of keys
    /// time to change before Focused is read again.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, down: true);
        Game.Step();
        Inject.PadButton(button, down: false);
        Game.Run(0.3f);
    }
}
