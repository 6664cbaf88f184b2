/*
 * Checks that settings take effect and last, and that the main menu and the settings window lead
 * where they should. Tests click controls by their text keys, then read the result from the
 * systems concerned, such as sound, quality, saving or the player's camera. Escape closes an open
 * window, and with none open it brings up the main menu; several tests depend on that order. What
 * must outlast a session is checked by restarting on the same data folder.
 */
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Mobile;

public sealed class SettingsTests : WindowTest
{
    [Fact]
    public void Every_setting_takes_effect_and_is_kept() =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            Click("OpenSettings");
            // One click to the left on each line is expected to give low quality, 30 frames a
            // second and saving every 60 seconds, which is checked after the restart.
            foreach (var line in (string[])["settings_graphics", "settings_frame_rate", "settings_autosave"])
                Click(Icons.ChevronLeft.Name, Named(line));
            foreach (
                var line in (string[])
                    ["settings_sounds", "settings_music", "settings_notifications", "settings_sticky_stick"]
            )
                Click("Switch", Named(line));
            // Sensitivity goes up one step per click, and the text is compared without settling
            // time, so it has to follow at once. The last value, 7, comes back after the restart
            // as a modifier of 0.07.
            foreach (var shown in (string[])["4", "5", "6", "7"])
            {
                Click(Icons.ChevronRight.Name, Named("settings_sensitivity"), settle: 0);
                Assert.Equal(shown, Hub.settings.SensitivityText.Text);
            }
            Escape();

            Restart(folder);

            Assert.Equal(
                (QualityLevel.Low, 30, 60),
                (Quality.Level, App.TargetFrameRate, GameManager.Me.SaveFrequencySeconds)
            );
            Assert.True(
                Sound.Bus("[SFX]").Muted && Sound.Bus("[Music]").Muted && Hub.settings.MovementJoystick!.Sticky
            );
            Assert.Equal(
                (0.07f, false),
                (Player.Me.m_MouseLook.SensitivityTestModifier, Hub.settings.ToggleNotifications.Toggle.IsOn)
            );

            // Switching the music on again must find the volume still at 1, so the switch may mute
            // the bus but not change its volume.
            Click("OpenSettings");
            Click("Switch", Named("settings_music"));
            Assert.Equal((false, 1), (Sound.Bus("[Music]").Muted, Sound.Bus("[Music]").Volume));
        });

    [Fact]
    public void One_way_of_moving_always_stays_on()
    {
        Click("OpenSettings");
        Click("settings_markers");
        Assert.Equal((true, false), (HalvaneSettings.JoystickIsOn, HalvaneTeleportSystem.Me.TeleportSystemActive));

        // The markers are already off, so switching off the stick would leave no way to move. The
        // markers have to come back on by themselves.
        Click("settings_stick");
        Assert.Equal((false, true), (HalvaneSettings.JoystickIsOn, HalvaneTeleportSystem.Me.TeleportSystemActive));

        // With every stored preference gone, moving by markers must count as on.
        Prefs.DeleteAll();
        Assert.True(HalvaneSettings.TeleportIsOn);
    }

    [Fact]
    public void Resetting_the_kitchen_asks_first_then_drops_only_the_kitchen_file_and_quits()
    {
        Click("OpenSettings");
        // Saving first makes sure that both files exist; otherwise their presence or absence later
        // would prove nothing.
        SaveLoadManager.Me.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
        Click("settings_clean_up");
        // The second button refuses, so the kitchen file must still be there. The request is then
        // made again from the start and accepted with the first.
        Click("Second");
        Assert.True(SaveLoadManager.Me.SaveExists(SaveNames.ProgressKitchen));

        Click("OpenSettings");
        Click("settings_clean_up");
        Click("First");
        // Confirming quits the game, so no further time is run before the files are checked.
        Click("halvane_button_ok", settle: 0);

        Assert.Equal(
            (false, true, true),
            (
                SaveLoadManager.Me.SaveExists(SaveNames.ProgressKitchen),
                SaveLoadManager.Me.SaveExists(SaveNames.ProgressData),
                App.IsQuitting
            )
        );
    }

    [Fact]
    public void During_the_first_play_the_kitchen_can_be_neither_wiped_nor_left_for_the_menu()
    {
        _ = Game;
        FirstPlay.Me.FirstPlayFinished = false;
        Click("OpenSettings");
        // The buttons are looked up once and read again after the window is reopened, so it has to
        // keep the same objects.
        var buttons = (Named("settings_clean_up").Get<Button>()!, Named("settings_main_menu").Get<Button>()!);
        Assert.Equal((false, false), (buttons.Item1.Interactable, buttons.Item2.Interactable));

        Escape();
        // The flag is changed while the window is closed; opening the window again is what brings
        // the buttons up to date.
        FirstPlay.Me.FirstPlayFinished = true;
        Click("OpenSettings");
        Assert.Equal((true, true), (buttons.Item1.Interactable, buttons.Item2.Interactable));
        Click("settings_main_menu");
        Assert.True(MainMenu.Me.IsMainActive());
    }

    [Fact]
    public void Closing_the_settings_over_the_menu_leaves_the_menu_its_own_view()
    {
        Escape();
        Click("window_settings");
        Escape();

        // The player's camera must stay off, since the menu shown again has a view of its own.
        Assert.Equal((true, false), (MainMenu.Me.IsMainActive(), Player.Me.m_Camera.Enabled));
    }

    [Fact]
    public void The_menu_leads_into_the_sandbox_where_any_dish_can_be_cooked_and_back_and_out()
    {
        Escape();
        Click("menu_sandbox", settle: 4);
        Click("OpenRecipes");
        // No level or points are granted beforehand, so the recipe can be cooked purely because
        // this is the sandbox. Single also fails the test if there is more than one order.
        Click("recipes_cook", Hub.RecipiesUI.GetItem(2003), settle: 2);
        Assert.Equal((true, 2003), (GameManager.IsSandbox, RecipesManager.Me.currentRecipes.Single().ID));

        Escape();
        Click("menu_play", settle: 4);
        Assert.False(GameManager.IsSandbox || GameManager.Paused);

        Escape();
        Click("menu_quit", settle: 0);
        Assert.True(App.IsQuitting);
    }
}
