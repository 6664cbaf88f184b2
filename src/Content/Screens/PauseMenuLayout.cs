/*
 * Builds the pause menu around a GUIPauseMenu that receives the settings and save windows from the
 * caller. One array of entries drives the rest: it gives the buttons their order, their lesson
 * flags and the first selection. The menu's opening, closing and leaving events are hooked to the
 * music and the radio.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Content.Theme;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.UI.Screens;
using static Brindlemoor.Content.Theme.Widgets;

namespace Brindlemoor.Content.Screens;

/// <summary>The restaurant's pause menu: a column of buttons over the stopped kitchen.</summary>
internal static class PauseMenuLayout
{
    private const float Width = 392;

    public static SceneNode Build(KitchenSite site, GUISettings settings, GUISaveLoad saves, out GUIPauseMenu menu)
    {
        var m = menu = new GUIPauseMenu
        {
            blockInput = true,
            checkCursor = true,
            settings = settings,
            saveLoad = saves,
        };
        var music = new PauseMusicActiver();
        m.Opened.Add(music.EnableMenuMusic);
        m.Closed.Add(music.ReturnToGameMusic);
        // Looked up once, at build time, so the radio has to be under the site's root by then.
        // IfExists tests it again on leaving, and TurnOff is skipped when there is none.
        var radio = site.Root.GetInChildren<Radio>(includeInactive: true);
        m.LeftForMainMenu.Add(() => radio.IfExists()?.TurnOff());

        // InLesson becomes IsActiveTutorial below; it is false for saving, loading and the notes.
        // The array holds finished buttons, so the later passes over it use the same instances.
        var entries = new (Button Button, bool InLesson)[]
        {
            (PrimaryButton("pause_continue", m.CloseWindow, Icons.Play), true),
            (Button("pause_settings", m.OpenSettings, Icons.Gear), true),
            (Button("pause_save", m.OpenSave, Icons.Save), false),
            (Button("pause_load", m.OpenLoad, Icons.Refresh), false),
            (Button("pause_notes", m.RestoreNotes, Icons.Note), false),
            (Button("pause_main_menu", m.BackToMenu, Icons.Home), true),
        };
        m._buttons =
        [
            .. entries.Select(entry => new PauseMenuButtons
            {
                Button = entry.Button,
                IsActiveTutorial = entry.InLesson,
            }),
        ];
        m.selectOnOpen = entries[0].Button;

        var panel = Panel([
                Row(Medallion(Icons.Pause), Title("pause_title").Grow()).Gap(2 * Metrics.Step),
                Caption("pause_note").Wrapped(),
                Column(entries.Select(entry => (SceneNode)entry.Button.Named(entry.Button.SceneObject.Name)))
                    .Gap(Metrics.Step)
                    .Stretched()
                    .Named("Buttons")
                    .Into(out SceneNode buttons),
            ])
            .Named("Sheet")
            .Width(Width)
            .At(Anchor.Center);
        // Only the column of buttons counts as the main panel, not the sheet with its title and
        // note.
        m.mainPanel = buttons.SceneObject;
        return Layer("PauseMenu", Backdrop().Named("Dim"), panel).Having(m).Having(music);
    }
}
