/*
 * Opens the pause menu by key, by pad and by direct call, and checks that the menu,
 * GameManager.Paused and the time scale change together. Each test but the phone edition's calls
 * OpenRestaurant first, because the game otherwise runs the phone kitchen, where the same key
 * leads to the television menu. The settings and saves windows open over the pause menu, so a test
 * tells apart whether the menu is on screen (SceneObject.ActiveSelf) and whether the game is still
 * held by it.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Screens.Menus;

public sealed class PauseMenuTests : RestaurantTest
{
    [Fact]
    public void Esc_stops_the_restaurant_under_the_pause_menu_and_Continue_lets_it_run_again()
    {
        OpenRestaurant();
        Escape();
        Assert.True(Pause.IsActive);
        Assert.Equal(0, Time.Scale);
        Assert.True(GameManager.Paused);

        Click("pause_continue");
        Assert.False(Pause.IsActive);
        Assert.False(GameManager.Paused);
        Assert.True(Time.Scale > 0);
    }

    [Fact]
    public void The_menu_comes_back_when_its_settings_close_and_the_game_stays_stopped_until_it_closes()
    {
        OpenRestaurant();
        Escape();
        Click("pause_settings");
        Assert.True(Settings.IsActive);
        Assert.False(Pause.SceneObject.ActiveSelf);

        // This Escape closes the settings alone, and the pause holds; it takes the next one to
        // close the menu and let the game run.
        Escape();
        Assert.False(Settings.IsActive);
        Assert.True(Pause.SceneObject.ActiveSelf);
        Assert.True(GameManager.Paused);
        Assert.Equal(0, Time.Scale);

        Escape();
        Assert.False(Pause.IsActive);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void The_menu_cannot_close_under_its_saves_and_comes_back_when_they_close()
    {
        OpenRestaurant();
        Escape();
        Click("pause_save");
        Assert.True(Saves.IsShown);
        // The call goes straight to the menu, past the saves lying over it, and must change
        // nothing: were the menu to close here, the game would run on behind the open list.
        Pause.CloseWindow();
        Assert.True(Pause.IsActive);

        Escape();
        Assert.False(Saves.IsShown);
        Assert.True(Pause.SceneObject.ActiveSelf);
        Assert.True(GameManager.Paused);
    }

    [Fact]
    public void Without_its_settings_and_saves_the_menu_stays_on_screen_and_still_closes()
    {
        OpenRestaurant();
        Escape();
        (Pause.settings, Pause.saveLoad) = (null, null);
        // These three buttons lead to the two windows just set to null. The button's name goes
        // along as the message, so a failure tells which one took the menu off the screen.
        foreach (var button in (string[])["pause_settings", "pause_save", "pause_load"])
        {
            Click(button);
            Assert.True(Pause.SceneObject.ActiveSelf, button);
        }

        Escape();
        Assert.False(Pause.IsActive);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void The_phone_editions_kitchen_goes_back_to_its_television_menu_instead()
    {
        Game.Run(1);
        Escape();
        Assert.False(Pause.IsActive);
        Assert.True(MainMenu.Me.IsMainActive());
    }

    [Fact]
    public void A_lesson_shows_only_the_buttons_meant_for_one_each_linked_to_the_next_shown()
    {
        OpenRestaurant();
        GameManager.LessonKitchen = true;
        // The lesson flag is set before the window opens, so the choice of buttons and the links
        // between them are made with it on.
        Pause.OpenWindow();
        Game.Step(2);
        var shown = Pause._buttons.Where(entry => entry.Button.SceneObject.ActiveSelf).Select(entry => entry.Button);
        Assert.Equal(Pause._buttons.Where(entry => entry.IsActiveTutorial).Select(entry => entry.Button), shown);
        var (continueButton, settings) = (Pause._buttons[0].Button, Pause._buttons[1].Button);
        var mainMenu = Pause._buttons[^1].Button;
        // Down from the second entry leads straight to the last one, so the links pass over
        // whatever a lesson hides between them in the list.
        Assert.Same(mainMenu, settings.SelectOnDown);
        Assert.Same(settings, mainMenu.SelectOnUp);
        Assert.Same(settings, continueButton.SelectOnDown);
        GameManager.LessonKitchen = false;
    }

    [Fact]
    public void Closing_the_menu_brings_the_radio_back_up_without_cutting_it_off_again()
    {
        OpenRestaurant();
        Game.Run(3);
        Escape();
        Game.Run(3);
        var (radio, menu) = (MusicMenager.Me.RadioLocal, MusicMenager.Me.MenuMusic);
        Assert.True(menu.Volume > 0.5f);
        Click("pause_continue");

        // Every frame is sampled so that even a short dip is caught between neighbours: radio 0.50
        // followed by 0.495 is within the tolerance of 0.01, followed by 0.48 it fails.
        List<(float Radio, float Menu)> heard = [];
        for (int frame = 0; frame < 180; frame++)
        {
            Game.Step();
            heard.Add((radio.Volume, menu.Volume));
        }
        Assert.Equal((1f, 0f), heard[^1]);
        // Neither rises and falls again on the way: the radio only comes up, the menu's music only goes.
        Assert.All(
            heard.Zip(heard.Skip(1)),
            pair =>
                Assert.True(
                    pair.Second.Radio >= pair.First.Radio - 0.01f && pair.Second.Menu <= pair.First.Menu + 0.01f,
                    $"{pair}"
                )
        );
    }

    // The pad's pointer rests at the middle of the screen, over one of the menu's buttons, while A goes to the focus:
    // a wash on the button under it showed two buttons chosen at once.
    [Fact]
    public void By_pad_only_the_focused_button_looks_chosen_until_the_stick_moves_the_pointer()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Cook.Back();
        Game.Run(0.7f);
        Assert.True(Pause.IsActive);
        var under = EventSystem.Current!.ObjectAt(Pointer.Position)?.GetInParent<Selectable>();
        Assert.NotNull(under);
        // The button under the pointer must not be the focused one, or the hover check below would
        // prove nothing.
        Assert.NotEqual(under.SceneObject, EventSystem.Current.Selected);
        Assert.False(
            under.IsHovered,
            $"{under.Name} looks chosen beside the focused {EventSystem.Current.Selected?.Name}."
        );

        Inject.PadAxis(PadAxis.RightY, -0.5f);
        Game.Run(0.2f);
        Inject.PadAxis(PadAxis.RightY, 0);
        Game.Run(0.2f);
        // The lookup is repeated because the stick has moved the pointer, which may now be over
        // another button.
        var moved = EventSystem.Current.ObjectAt(Pointer.Position)?.GetInParent<Selectable>();
        Assert.NotNull(moved);
        Assert.True(moved.IsHovered, $"{moved.Name} under the moved pointer does not show it.");
    }
}
