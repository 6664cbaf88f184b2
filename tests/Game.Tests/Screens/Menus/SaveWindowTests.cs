/*
 * Plays the window of named saves by mouse, keyboard, finger and pad, and checks both what its
 * list shows and what SaveLoadManager leaves on disk. The same window serves for saving and
 * loading, as the first argument of Show decides; in saving mode its first entry opens the name
 * window. Tests that restart the game call Start twice on one temporary folder, so the second game
 * finds the files of the first. Tests for a device call Start with it before anything else, since
 * Start begins a new game. Frames are run between input and checks where the windows need time to
 * react.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Progression;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Game.UI.Screens;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Screens.Menus;

/// <summary>The named saves, played through their window as a player would.</summary>
public sealed class SaveWindowTests : RestaurantTest
{
    /// <summary>
    /// Looked up at each use rather than stored, so a test that calls Start twice does not go on
    /// with the first game's manager.
    /// </summary>
    private static SaveLoadManager Files => SaveLoadManager.Me;

    private GUINewSaveNameWindow NameWindow => Saves.newNameWindow;

    /// <summary>
    /// File names in the order shown, not the texts on the entries. In saving mode the first one is
    /// the entry for a new save, whose FileName is its own label.
    /// </summary>
    private List<string> Listed => [.. Saves.spawnedElements.Select(element => element.FileName)];

    [Fact]
    public void The_list_is_newest_first_leaves_the_games_own_files_out_and_marks_what_cannot_be_loaded() =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            Game.Run(0.5f);
            Files.Save("Tuesday");
            Files.Save("Monday");
            // With SavedDataType.All this also leaves the ProgressKitchen file that is copied
            // below, so it has to come before the copy.
            Files.Save(SaveNames.Progress, SaveLoadManager.SavedDataType.All);
            string whole = Files.PathOf("Monday");
            // The first 200 bytes of a good save stand for a write that broke off: the file has
            // the right name and start but cannot be read to its end.
            File.WriteAllBytes(Files.PathOf("Cut short"), File.ReadAllBytes(whole)[..200]);
            File.WriteAllText(Files.PathOf("Not a save"), "hello");
            // The kitchen's file is whole, but alone it is not a save that can be loaded, so under
            // an ordinary name it is listed and marked as damaged.
            File.Copy(Files.PathOf(SaveNames.ProgressKitchen), Files.PathOf("Only a kitchen"));
            File.WriteAllText(Path.Combine(Files.savePath, "no extension"), "");
            var day = new DateTime(2026, 1, 5, 12, 0, 0);
            string[] byAge = ["Monday", "Tuesday", "Cut short", "Not a save", "Only a kitchen"];
            // The files were written moments apart and in another order, so their ages are set by
            // hand, an hour between each: "Monday" gets 12:00, "Tuesday" 11:00 and "Only a
            // kitchen", at index 4, 08:00. This has to be done before Show, which builds the list.
            for (int i = 0; i < byAge.Length; i++)
                File.SetLastWriteTime(Files.PathOf(byAge[i]), day.AddHours(-i));

            Saves.Show(true, null, null);
            Game.Run(0.5f);
            Assert.Equal(byAge, Listed);
            var damaged = Saves.spawnedElements.Where(element => element.Damaged).Select(element => element.FileName);
            Assert.Equal(["Cut short", "Not a save", "Only a kitchen"], damaged);

            // Index 2 is "Cut short", the first damaged one in the order checked above.
            Game.Hands.Click(Saves.spawnedElements[2]);
            Game.Step(2);
            Assert.False(Saves.actionButton.Interactable);
            Assert.Equal(Localization.Get("save_damaged_note"), Saves.messageText.Text);
            // Called directly, past the disabled button: the action itself has to refuse a damaged
            // save, leaving the window open and the file in place.
            Saves.DoAction();
            Game.Run(1);
            Assert.True(Saves.IsShown);
            Assert.True(File.Exists(Files.PathOf("Cut short")));
        });

    [Fact]
    public void A_restaurant_never_saved_under_a_name_goes_on_from_the_load_list_after_a_restart() =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            OpenRestaurant();
            // A day is added so that the restaurant differs from a new game; otherwise the day
            // compared after loading would prove nothing.
            Stats.NextDay();
            int day = Stats.DayNum;
            // The picture comes from this delegate instead of the screen, as an empty texture of
            // the size asked for, so the save has one to show in the list.
            FrameCapture.Taker = request => new Texture(request.Width, request.Height);
            Assert.True(Files.Save(SaveNames.RestaurantProgress, SaveLoadManager.SavedDataType.All));
            Game.Step(2);

            // The second Start on the same folder is the restart: only what was written to disk
            // carries over.
            Start(dataFolder: folder);
            Game.Run(0.5f);
            Saves.Show(true, null, null);
            Game.Run(0.5f);
            var entry = Assert.Single(Saves.spawnedElements);
            Game.Shot("running-restaurant-listed");
            Assert.Equal(
                (SaveNames.RestaurantProgress, Localization.Get("save_running_restaurant"), false),
                (entry.FileName, entry.nameText.Text, entry.Damaged)
            );
            // It shows what a named save shows: the picture, and the day and the cash it was left with.
            Assert.True(entry.saveImage.Enabled);
            Assert.True(entry.dataText.SceneObject.ActiveSelf);
            // DayNum counts from 0 and the list from 1, so a DayNum of 1 is shown as 2. The space
            // after the number keeps 2 from matching 20.
            Assert.StartsWith($"{Localization.Get("save_daynumber")} {day + 1} ", entry.dataText.Text);
            Game.Hands.Click(entry);
            Game.Step(2);
            // It can be loaded but not deleted.
            Assert.Equal((true, false), (Saves.actionButton.Interactable, Saves.deleteButton.Interactable));

            Saves.DoAction();
            // Loading may ask first; the test answers if it does and does not depend on it.
            if (Saves.loadWindow.ActiveSelf)
                Saves.ConfirmLoad();
            // Both conditions are needed: a running game alone does not show that the window has
            // closed after loading.
            Game.WaitUntil(() => GameManager.DuringGame && !Saves.IsShown, "the restaurant to load", 30);
            Game.Run(1);
            Assert.Equal((GameEdition.Restaurant, day), (GameManager.Edition, Stats.DayNum));

            // In saving mode the running restaurant's own file is left out, so the player cannot
            // pick it as a place to save over.
            Saves.Show(false, null, null);
            Game.Run(0.5f);
            Assert.DoesNotContain(SaveNames.RestaurantProgress, Listed);
        });

    [Fact]
    public void A_save_of_the_phone_game_is_listed_as_such_and_the_restaurant_refuses_it_with_the_reason()
    {
        Game.Run(0.5f);
        // Saved before OpenRestaurant, while the phone edition is still running; that is what
        // makes it a save of the other edition once the restaurant is open.
        Files.Save("On the phone");
        OpenRestaurant();
        Escape();
        Click("pause_load");
        var phone = Saves.spawnedElements.Single();
        Assert.True(phone.OfOtherEdition);
        Assert.True(phone.otherEditionMark.ActiveSelf);

        Game.Hands.Click(phone);
        Game.Step(2);
        Assert.False(Saves.actionButton.Interactable);
        Assert.Equal(Localization.Get("popup_save_other_edition"), Saves.messageText.Text);
        // The button is disabled, so the action is called directly to show that it refuses as
        // well: the window stays and the edition does not change.
        Saves.DoAction();
        Game.Run(1);
        Assert.True(Saves.IsShown);
        Assert.Equal(GameEdition.Restaurant, GameManager.Edition);
    }

    [Fact]
    public void An_empty_folder_offers_only_a_new_save_and_nothing_to_load()
    {
        Game.Run(0.5f);
        Saves.Show(false, null, null);
        // Saving mode has the entry for a new save even in an empty folder; loading mode has no
        // such entry and shows its note instead.
        Assert.Equal([Localization.Get("save_newLabel")], Listed);
        Saves.Hide();
        Saves.Show(true, null, null);
        Assert.Empty(Listed);
        Assert.True(Saves.emptyNote.ActiveSelf);
    }

    [Fact]
    public void A_typed_name_saves_the_restaurant_under_it_and_the_same_name_again_asks_before_saving_over()
    {
        OpenRestaurant();
        Escape();
        Click("pause_save");
        // The first entry in saving mode is the one for a new save, and clicking it opens the name
        // window.
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Step(2);
        Assert.True(NameWindow.IsShown);
        Assert.StartsWith(Localization.Get("savegame_defaultFilePrefix") + ".", NameWindow.input.Text);

        NameWindow.input.Text = "Friday dinner";
        Click("save_save", within: NameWindow);
        Assert.True(Files.SaveExists("Friday dinner"));
        Assert.True(Files.ReadsWhole("Friday dinner"));
        Assert.True(Pause.SceneObject.ActiveSelf);
        Assert.True(GameManager.Paused);

        // Kept as a witness: as long as this time stays the same, the file has not been written
        // again.
        var written = File.GetLastWriteTimeUtc(Files.PathOf("Friday dinner"));
        Click("pause_save");
        var entry = Saves.spawnedElements.Find(element => element.FileName == "Friday dinner")!;
        Assert.StartsWith(Localization.Get("save_daynumber") + " 1 ", entry.dataText.Text);
        // The current kitchen time can be compared with the saved one because the game has been
        // paused since before the save, so the clock has not moved.
        Assert.Contains(
            $" {Localization.Get("displ_Time")} {TimeManager.Me.GetHourMinuteString()} ",
            entry.dataText.Text
        );
        Game.Hands.Click(Saves.spawnedElements[0]);
        NameWindow.input.Text = "Friday dinner";
        Click("save_save", within: NameWindow);
        // The name is taken, so the question comes up, and the file must stay untouched until it
        // is answered.
        Assert.True(Saves.oversaveWindow.ActiveSelf);
        Assert.Equal(written, File.GetLastWriteTimeUtc(Files.PathOf("Friday dinner")));

        Click("save_overwrite", within: Saves.oversaveWindow);
        Assert.False(Saves.IsShown);
        // Not a strict comparison, because two writes close together can get the same time from
        // the file system.
        Assert.True(File.GetLastWriteTimeUtc(Files.PathOf("Friday dinner")) >= written);
    }

    /// <summary>Enter after a typed name saves under it, as the Save button does; a name refused stays with its reason.</summary>
    [Fact]
    public void Enter_in_the_name_field_saves_under_the_typed_name_and_a_refused_name_stays_with_its_reason()
    {
        OpenRestaurant();
        Escape();
        Click("pause_save");
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Run(0.5f);
        // The offered name is wholly selected when the window opens, so the typed text replaces it
        // and does not follow it.
        Inject.Text("../out");
        Game.Hands.Press(Key.Enter);
        Game.Step(2);
        Assert.True(NameWindow.IsShown);
        Assert.NotEqual("", NameWindow.refusalText.Text);
        Assert.Equal("../out", NameWindow.input.Text);

        // The refused text is still in the field. Ctrl+A selects it so that the next name replaces
        // it; without that the new letters would be joined to "../out" and refused again.
        NameWindow.input.Select();
        Inject.Key(Key.LeftControl, down: true);
        Game.Hands.Press(Key.A);
        Inject.Key(Key.LeftControl, down: false);
        Inject.Text("Mira day one");
        Game.Hands.Press(Key.Enter);
        Game.Step(2);
        Assert.False(NameWindow.IsShown);
        Assert.True(Files.ReadsWhole("Mira day one"));
        Assert.True(Pause.SceneObject.ActiveSelf);
        Assert.True(GameManager.Paused);
    }

    /// <summary>The day the list shows is the one the kitchen is on, numbered as the day's summary numbers it.</summary>
    [Fact]
    public void A_save_made_on_the_morning_after_the_first_summary_is_listed_as_the_second_day()
    {
        OpenRestaurant();
        var clock = TimeManager.Me;
        var stats = PlayerStats.Me;
        // Puts the clock five seconds before the last of the day's hours, counted from midnight of
        // the current day, so that the day ends by itself and brings up its summary as in play.
        clock.Day = clock.Day.Date.AddHours(clock.DayTimesHours[^1]).AddSeconds(-5);
        var summary = GUIKitchen.Me.daySummary!;
        Game.WaitUntil(() => summary.IsActive, "the day's summary", 30);
        Assert.Equal($"{Localization.Get("day_number_prefix")} 1", summary.title.Text);
        Game.Run(0.5f);
        Click("daysummary_accept");
        // The new day's number alone is not enough: the clock must run and the pause be over
        // before the save is made, or it would catch the change between the days.
        Game.WaitUntil(() => stats.DayNum == 1 && clock.timeRunning && !GameManager.Paused, "the next morning", 30);
        Game.Run(1);

        Assert.True(Files.Save("Second morning"));
        Saves.Show(true, null, null);

        // DayNum has gone from 0 to 1, while the summary called the finished day 1; the list must
        // therefore call this morning 2.
        Assert.Equal(1, stats.DayNum);
        var entry = Saves.spawnedElements.Single(element => element.FileName == "Second morning");
        Assert.StartsWith(Localization.Get("save_daynumber") + " 2 ", entry.dataText.Text);
    }

    [Fact]
    public void A_pasted_name_that_leaves_the_folder_is_refused_with_its_reason_and_nothing_is_written() =>
        InTemporaryFolder(folder =>
        {
            Start(dataFolder: folder);
            Game.Run(0.5f);
            // Replaces the system's clipboard, so that Ctrl+V below brings this text whatever was
            // last copied on the machine.
            Clipboard.Reader = () => "../../escaped";
            Saves.Show(false, null, null);
            Game.Run(0.5f);
            Game.Hands.Click(Saves.spawnedElements[0]);
            Game.Step(2);
            // Emptied first, so that the field holds the pasted text alone and can be compared
            // whole.
            NameWindow.input.Text = "";
            Inject.Key(Key.LeftControl, down: true);
            Game.Hands.Press(Key.V);
            Inject.Key(Key.LeftControl, down: false);
            Game.Step(2);

            Assert.Equal("../../escaped", NameWindow.input.Text);
            Assert.Equal(Localization.Get("save_name_separator"), NameWindow.refusalText.Text);
            Assert.False(NameWindow.proceedButton.Interactable);
            // The disabled button is only the first barrier. Both calls go past it, one into the
            // name window and one into the saves window, and each must refuse the name by itself.
            NameWindow.Proceed();
            Saves.SetNewFileNameAndDoAction("../../escaped");
            Game.Step(2);
            Assert.True(NameWindow.IsShown || Saves.IsShown);
            var everywhere = Directory.EnumerateFiles(folder, "*escaped*", SearchOption.AllDirectories);
            Assert.Empty(everywhere);
            // The name climbs two levels, so the folder above the temporary one is looked at as
            // well, at its top level only.
            Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(folder)!, "escaped*"));
        });

    [Fact]
    public void The_offered_name_is_replaced_by_the_first_key_and_Ctrl_A_selects_a_typed_one_again()
    {
        Game.Run(0.5f);
        Saves.Show(false, null, null);
        Game.Run(0.5f);
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Step(2);
        Assert.True(NameWindow.input.AllSelected);
        Inject.Text("Lunch");
        Game.Step(2);
        Assert.Equal("Lunch", NameWindow.input.Text);

        Inject.Key(Key.LeftControl, down: true);
        Game.Hands.Press(Key.A);
        Inject.Key(Key.LeftControl, down: false);
        Game.Hands.Press(Key.Backspace);
        Inject.Text("Tea");
        // Home puts the caret before "Tea", so the next text goes in at the front and gives "Late
        // Tea"; at the end it would give "TeaLate ".
        Game.Hands.Press(Key.Home);
        Inject.Text("Late ");
        Game.Step(2);
        Assert.Equal("Late Tea", NameWindow.input.Text);

        // The keys on the screen, as a pad or a finger uses them, replace the offered name too.
        NameWindow.Hide();
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Run(0.5f);
        Click("Key D", within: NameWindow, settle: 0.1f);
        Assert.Equal("d", NameWindow.input.Text);
        NameWindow.Hide();
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Run(0.5f);
        // With the whole offered name selected, one press of Erase empties the field instead of
        // taking only the last letter.
        Click("Erase", within: NameWindow, settle: 0.1f);
        Assert.Equal("", NameWindow.input.Text);
    }

    [Fact]
    public void The_keys_on_the_screen_put_a_name_together_for_a_pad_or_a_finger_and_save_under_it()
    {
        Game.Run(0.5f);
        Saves.Show(false, null, null);
        Game.Run(0.5f);
        Game.Hands.Click(Saves.spawnedElements[0]);
        Game.Run(0.5f);
        NameWindow.input.Text = "";
        // The five keys give "day 2"; Erase then takes the 2 but leaves the space, and the last
        // key makes it "day 3".
        foreach (string key in new[] { "Key D", "Key A", "Key Y", "Key space", "Key 2" })
            Click(key, within: NameWindow, settle: 0.1f);
        Click("Erase", within: NameWindow, settle: 0.1f);
        Click("Key 3", within: NameWindow, settle: 0.1f);
        Assert.Equal("day 3", NameWindow.input.Text);

        Click("save_save", within: NameWindow);
        Assert.True(Files.SaveExists("day 3"));
    }

    /// <summary>
    /// By finger, with nothing but taps: the Menu button, Save, a name put together on the keys of the screen, the main
    /// menu and Quit; after a restart the main menu's Load goes on from that save.
    /// </summary>
    [Fact]
    public void By_finger_a_restaurant_saved_under_a_name_typed_on_the_keys_goes_on_from_the_menu_after_quitting() =>
        InTemporaryFolder(folder =>
        {
            Start(DeviceKind.Touch, dataFolder: folder);
            OpenRestaurant();
            // Moves the restaurant off its first day, so that the day found after the restart can
            // only have come from the save.
            Stats.NextDay();
            int day = Stats.DayNum;
            // The menu's button comes once the screen has been touched: a look round does.
            var free = Puppet.FreePixel();
            Cook.Drag(free, free + new Vector2(80, 0));
            Game.Run(0.5f);

            Cook.Back();
            Game.Run(0.5f);
            Cook.Choose(Named(Pause, "pause_save"));
            Game.Run(0.7f);
            Cook.Choose(Saves.spawnedElements[0]);
            Game.Run(0.5f);
            Assert.True(NameWindow.IsShown);
            // The keys are named with capitals but type small letters, so LUNCH becomes "lunch",
            // which is also the name of the file.
            foreach (var key in "LUNCH")
                Cook.Choose(Named(NameWindow, $"Key {key}"));
            Assert.Equal("lunch", NameWindow.input.Text);
            Cook.Choose(Named(NameWindow, "save_save"));
            Game.Run(0.5f);
            Assert.True(Files.SaveExists("lunch"));
            // The list shows the new save; closed, it leaves the paused game's menu.
            Cook.Choose(Named(Saves, "Close"));
            Game.Run(0.5f);
            Cook.Choose(Named(Pause, "pause_main_menu"));
            Game.WaitUntil(() => MainMenu.Me.IsMainActive(), "the main menu", 10);
            Cook.Choose(Named(MainMenu.Me, "menu_quit"));

            // Starts over on the same folder and again by touch; the save has to be found through
            // the main menu's list, with nothing kept from the first game.
            Start(DeviceKind.Touch, dataFolder: folder);
            Game.Run(0.5f);
            Cook.Choose(Named(MainMenu.Me, "menu_load"));
            Game.Run(0.7f);
            Cook.Choose(Saves.spawnedElements.Single(entry => entry.FileName == "lunch"));
            Cook.Choose(Saves.actionButton);
            Game.Run(0.5f);
            if (Saves.loadWindow.ActiveSelf)
                Cook.Choose(Named(Saves.loadWindow, "save_load"));
            Game.WaitUntil(() => GameManager.DuringGame && !Saves.IsShown, "the restaurant to load", 30);
            Game.Run(1);
            Assert.Equal((GameEdition.Restaurant, day), (GameManager.Edition, Stats.DayNum));
        });

    /// <summary>
    /// Single makes the test stop at once when no control has this name or when two share it. That
    /// is why callers pass the window they mean: "save_save" or "save_load" is looked for only
    /// inside it.
    /// </summary>
    private static Selectable Named(SceneNode within, string name) =>
        within.GetAllInChildren<Selectable>().Single(each => each.Name == name);

    [Fact]
    public void By_pad_the_first_save_has_the_focus_A_asks_to_load_it_and_the_D_pad_reaches_every_button()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Files.Save("Lunch");
        Files.Save("Supper");
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_load")!);
        Game.Run(0.7f);
        Assert.True(Saves.IsShown && Saves.LoadWindow);
        // The list is newest first and "Supper" was saved last, so it is on top and has the focus.
        Assert.Equal("Supper", Focused<GUISaveLoadElement>()?.FileName);

        Tap(PadButton.A);
        Assert.True(Saves.loadWindow.ActiveSelf);
        // B answers only the question; the list under it has to stay open.
        Tap(PadButton.B);
        Assert.False(Saves.loadWindow.ActiveSelf);
        Assert.True(Saves.IsShown);

        // Gathers the names of all stops on the way. The check at the end asks only that the three
        // buttons are among them, so other stops do no harm.
        var reached = new HashSet<string>();
        PadButton[] ways =
        [
            PadButton.DPadDown,
            PadButton.DPadDown,
            PadButton.DPadLeft,
            PadButton.DPadRight,
            PadButton.DPadRight,
        ];
        foreach (var way in ways)
        {
            Tap(way);
            reached.Add(EventSystem.Current?.Selected?.Name ?? "");
        }
        Assert.Superset(new HashSet<string> { Saves.actionButton.Name, Saves.deleteButton.Name, "Close" }, reached);
    }

    [Fact]
    public void By_pad_with_no_save_chosen_the_D_pad_keeps_off_the_waiting_buttons_and_A_names_a_new_save()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_save")!);
        Game.Run(0.7f);
        var entry = EventSystem.Current?.Selected;
        Assert.NotNull(entry?.GetInParent<GUISaveLoadElement>());
        Assert.False(Saves.actionButton.Interactable || Saves.deleteButton.Interactable);

        // Both buttons are disabled while no save is chosen, so Down finds nothing to go to and
        // the focus stays where it is, while Up still leads to "Close".
        Tap(PadButton.DPadDown);
        Assert.Same(entry, EventSystem.Current?.Selected);
        Tap(PadButton.DPadUp);
        Assert.Equal("Close", EventSystem.Current?.Selected?.Name);
        Tap(PadButton.DPadDown);
        Assert.Same(entry, EventSystem.Current?.Selected);
        Tap(PadButton.A);
        Assert.True(NameWindow.IsShown);
    }

    /// <summary>A field keeps every pad button for itself, so by pad the keys have the focus and type into it.</summary>
    [Fact]
    public void By_pad_the_name_window_focuses_its_keys_which_type_into_the_field_and_the_D_pad_reaches_Save()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_save")!);
        Game.Run(0.7f);
        Tap(PadButton.A);
        Assert.True(NameWindow.IsShown);
        Assert.StartsWith("Key", EventSystem.Current?.Selected?.Name);
        // The focus is on a key, yet the field remains the target of what the keys type.
        Assert.True(NameWindow.input.Targeted);

        // The offered name is cleared, then the focused key types 1, and its neighbour to the
        // right types 2.
        NameWindow.input.Text = "";
        Tap(PadButton.A);
        Tap(PadButton.DPadRight);
        Tap(PadButton.A);
        Assert.Equal("12", NameWindow.input.Text);
        Assert.StartsWith("Key", EventSystem.Current?.Selected?.Name);

        // Steps down until Save has the focus, eight times at most, so that a broken link between
        // the rows ends in a failed check below and not in an endless loop.
        for (int step = 0; step < 8 && EventSystem.Current?.Selected?.Name != "save_save"; step++)
            Tap(PadButton.DPadDown);
        Tap(PadButton.A);
        Assert.True(Files.SaveExists("12"));
    }

    [Fact]
    public void By_pad_the_Load_button_reached_with_the_D_pad_loads_the_chosen_save_after_asking()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Files.Save("Lunch");
        int savedDay = Stats.DayNum;
        // The running game moves a day past the save, so the day at the end tells a real load from
        // a game that merely went on.
        Stats.NextDay();
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_load")!);
        Game.Run(0.7f);

        // At most four steps; the check after the loop fails if the button was not reached.
        for (int step = 0; step < 4 && EventSystem.Current?.Selected != Saves.actionButton.SceneObject; step++)
            Tap(PadButton.DPadDown);
        Assert.Same(Saves.actionButton.SceneObject, EventSystem.Current?.Selected);
        Tap(PadButton.A);
        Assert.True(Saves.loadWindow.ActiveSelf);
        // The question offers its first answer, and the D-pad leads to the other.
        Assert.Equal("halvane_button_no", EventSystem.Current?.Selected?.Name);
        Tap(PadButton.DPadRight);
        Assert.Equal("save_load", EventSystem.Current?.Selected?.Name);
        Tap(PadButton.A);
        Game.WaitUntil(() => GameManager.DuringGame && !Saves.IsShown, "the save to load", 30);
        Game.Run(1);
        Assert.Equal(savedDay, Stats.DayNum);
    }

    [Fact]
    public void The_main_menus_list_keeps_the_kitchen_behind_it_stopped_and_the_pads_A_loads_the_chosen_save()
    {
        Start(DeviceKind.Gamepad);
        OpenRestaurant();
        Files.Save("Lunch");
        int savedDay = Stats.DayNum;
        Stats.NextDay();
        Cook.Back();
        Cook.Choose(Pause.SceneObject.GetAllInChildren<Selectable>().Find(each => each.Name == "pause_main_menu")!);
        Game.Run(1);
        Cook.Choose(Scene.FindAll<Selectable>().Find(each => each.Name == "menu_load")!);
        Game.Run(0.7f);
        Assert.True(Saves.IsShown && Saves.LoadWindow);
        Assert.True(GameManager.Paused);
        Assert.Equal("Lunch", Focused<GUISaveLoadElement>()?.FileName);
        // The position is taken before the left stick is pushed. With the kitchen stopped behind
        // the list the player must stand at exactly the same spot afterwards, although the stick
        // also works for walking.
        var standing = Player.Me.Transform.Position;
        Inject.PadAxis(PadAxis.LeftY, -1);
        Game.Run(0.5f);
        Inject.PadAxis(PadAxis.LeftY, 0);
        Game.Step();
        Assert.Equal(standing, Player.Me.Transform.Position);

        Tap(PadButton.A);
        if (Saves.loadWindow.ActiveSelf)
            Click("save_load", within: Saves.loadWindow);
        Game.WaitUntil(() => GameManager.DuringGame && !Saves.IsShown, "the save to load", 30);
        Game.Run(1);
        Assert.Equal(savedDay, Stats.DayNum);
        Assert.False(GameManager.Paused);
    }

    [Fact]
    public void By_pad_B_closes_the_main_menus_load_list_back_onto_its_Load_entry()
    {
        Start(DeviceKind.Gamepad);
        MainMenu.Me.ShowMain();
        Game.Run(0.5f);
        // Walks down by D-pad instead of selecting the entry directly, so the test also shows that
        // it can be reached by pad.
        for (int step = 0; step < 8 && EventSystem.Current?.Selected?.Name != "menu_load"; step++)
            Tap(PadButton.DPadDown);
        Assert.Equal("menu_load", EventSystem.Current?.Selected?.Name);

        Tap(PadButton.A);
        Game.Run(0.7f);
        Assert.True(Saves.IsShown && Saves.LoadWindow);
        Tap(PadButton.B);
        Assert.False(Saves.IsShown);
        Assert.True(MainMenu.Me.IsMainActive());
        // The focus returns to the entry that opened the list, so the next press of A or the D-pad
        // goes on from there.
        Assert.Equal("menu_load", EventSystem.Current?.Selected?.Name);
    }

    [Fact]
    public void By_pad_the_main_menus_Settings_and_Quit_side_by_side_lead_to_each_other()
    {
        Start(DeviceKind.Gamepad);
        MainMenu.Me.ShowMain();
        Game.Run(0.5f);
        // Sets the focus directly, because only the links between the two entries are tested here
        // and not the way to them.
        Scene.FindAll<Selectable>().Find(each => each.Name == "window_settings")!.Select();
        Tap(PadButton.DPadRight);
        Assert.Equal("menu_quit", EventSystem.Current?.Selected?.Name);
        Tap(PadButton.DPadLeft);
        Assert.Equal("window_settings", EventSystem.Current?.Selected?.Name);
    }

    [Fact]
    public void By_pad_the_main_menus_Settings_opens_on_its_first_control_and_B_gives_the_focus_back_to_Settings()
    {
        Start(DeviceKind.Gamepad);
        MainMenu.Me.ShowMain();
        Game.Run(0.5f);
        Scene.FindAll<Selectable>().Find(each => each.Name == "window_settings")!.Select();
        Game.Run(0.3f);

        Tap(PadButton.A);
        Game.Run(0.7f);
        var settings = GUIKitchen.Me.settings;
        Assert.True(settings.IsActiveAndEnabled);
        Assert.Same(settings.FirstChoice?.SceneObject, EventSystem.Current?.Selected);
        Tap(PadButton.DPadDown);
        // Down has to stay among the window's own controls and not reach the menu that lies behind
        // it.
        Assert.True(EventSystem.Current?.Selected?.Transform.IsChildOf(settings.Container));

        Tap(PadButton.B);
        Game.Run(0.7f);
        Assert.False(settings.IsActiveAndEnabled);
        Assert.Equal("window_settings", EventSystem.Current?.Selected?.Name);
    }

    /// <summary>
    /// Holds the button for one frame, releases it, and then runs on for a moment so that the focus
    /// or window has settled before the caller looks. The release makes the next Tap of the same
    /// button a new press.
    /// </summary>
    private void Tap(PadButton button)
    {
        Inject.PadButton(button, down: true);
        Game.Step();
        Inject.PadButton(button, down: false);
        Game.Run(0.3f);
    }

    /// <summary>
    /// Climbs from the focused object to the nearest T above it; null when nothing has the focus or
    /// when it lies outside a T.
    /// </summary>
    private static T? Focused<T>()
        where T : Behaviour => EventSystem.Current?.Selected?.GetInParent<T>();

    [Fact]
    public void Deleting_a_save_asks_first_and_then_takes_it_and_its_picture_from_the_folder_and_the_list()
    {
        Game.Run(0.5f);
        Files.Save("Old one");
        // Any bytes will do, as the picture only has to exist under the save's name to be taken
        // away with it.
        File.WriteAllBytes(Path.Combine(Files.savePath, "Old one.jpg"), [1, 2, 3]);
        Saves.Show(true, null, null);
        Game.Run(0.5f);
        Game.Hands.Click(Saves.spawnedElements[0]);
        // The same name stands on two buttons: the one in the list only asks, and the one in the
        // question, clicked further down, deletes.
        Click("save_delete", within: Saves);
        Assert.True(Saves.deleteWindow.ActiveSelf);
        Assert.True(Files.SaveExists("Old one"));

        Click("save_delete", within: Saves.deleteWindow);
        Assert.False(Files.SaveExists("Old one"));
        Assert.False(File.Exists(Path.Combine(Files.savePath, "Old one.jpg")));
        Assert.Empty(Listed);
    }

    /// <summary>The time a listed save shows: the kitchen clock's, or an older list's serving seconds.</summary>
    [Theory]
    [InlineData(", \"clockMinutes\": 638", "10:38")]
    [InlineData(", \"clockMinutes\": 0", "00:00")]
    [InlineData("", "1:15")]
    [InlineData(", \"clockMinutes\": 1440", "1:15")]
    [InlineData(", \"clockMinutes\": -7", "1:15")]
    public void A_listed_save_shows_the_kitchen_clock_at_which_it_was_made(string clock, string shown)
    {
        // The minutes count from midnight: 638 is 10 * 60 + 38, shown as 10:38, and 0 is a valid
        // 00:00. When they are missing or outside the day, as with 1440 or -7, the 75 seconds of
        // dayTime are shown instead, as 1:15.
        Game.Run(0.5f);
        Files.Save("Kept");
        File.WriteAllText(
            Path.Combine(Files.savePath, "sheet_v1.json"),
            $$"""{ "thumbnails": { "Kept": { "day": 2, "money": 5, "dayTime": 75{{clock}} } } }"""
        );
        // The sheet was changed on disk behind the manager's back, so it is read again before the
        // list is built from it. The save itself has to exist too, or there would be no entry to
        // show.
        Files.LoadSheet();
        Saves.Show(true, null, null);

        var kept = Saves.spawnedElements.Single();
        Assert.Contains($" {Localization.Get("displ_Time")} {shown} ", kept.dataText.Text);
    }

    [Fact]
    public void A_damaged_list_of_saves_or_picture_leaves_the_window_opening_with_the_saves_themselves()
    {
        Game.Run(0.5f);
        Files.Save("Kept");
        // The list and the picture only add details to an entry. With both unreadable the save is
        // still listed and not marked as damaged; its text and picture are merely hidden.
        File.WriteAllText(Path.Combine(Files.savePath, "sheet_v1.json"), "{ \"thumbnails\": { \"Kept\": [ nonsense");
        File.WriteAllBytes(Path.Combine(Files.savePath, "Kept.jpg"), [0xFF, 0xD8, 0xFF, 0x00]);
        Saves.Show(true, null, null);
        Assert.Equal(["Kept"], Listed);
        var kept = Saves.spawnedElements[0];
        Assert.False(kept.Damaged);
        Assert.False(kept.dataText.SceneObject.ActiveSelf);
        Assert.False(kept.saveImage.Enabled);
        Assert.True(Saves.IsShown);
    }
}
