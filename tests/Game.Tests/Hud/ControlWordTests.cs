/*
 * Checks that the game's words name the controls of the device in use. The first test resolves the
 * English table for mouse, pad and touch without looking at the screen; the others read gesture
 * cards from the live scene through Shown, which switches a card on before reading it. Changes of
 * device are made by injected input, so the game has to notice them itself and is given frames to
 * do so.
 */
using System.Text.RegularExpressions;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Hud;

public sealed partial class ControlWordTests : KitchenTest
{
    private static readonly DeviceKind[] Devices = [DeviceKind.MouseAndKeyboard, DeviceKind.Gamepad, DeviceKind.Touch];

    /// <summary>Words that only a mouse makes true.</summary>
    [GeneratedRegex(@"\b(click|clicks|mouse|wheel|scroll)\b", RegexOptions.IgnoreCase)]
    private static partial Regex MouseWords();

    /// <summary>Texts written for one device, which the game shows only while that device is in use.</summary>
    [GeneratedRegex(@"_(keys|pad|touch)(_|$)")]
    private static partial Regex DeviceOwnKey();

    /// <summary>
    /// A key such as "x_pad_y" gives "pad"; a text shared by the devices gives null. The mark must
    /// end at an underscore or at the key's end, so "x_padding" is a shared text.
    /// </summary>
    private static string? OwnDevice(string key) =>
        DeviceOwnKey().Match(key) is { Success: true } own ? own.Groups[1].Value : null;

    /// <summary>
    /// Single throws unless there is exactly one English table, so the test cannot pass on an empty
    /// list for want of one.
    /// </summary>
    private static IEnumerable<string> Keys =>
        Resources.LoadAll<TextTable>(TextTable.ResourceFolder).Single(table => table.Language == "English").Texts.Keys;

    [Fact]
    public void Every_text_names_the_controls_of_each_device_and_none_but_the_mouse_speaks_of_clicks()
    {
        Start();
        var faults = new List<string>();
        // A shared text is tried with each device, a text of one device only with that device,
        // since it is never shown with the others.
        foreach (var device in Devices)
        foreach (var key in Keys.Where(key => OwnDevice(key) is not { } own || own == ControlWords.Suffix(device)))
        {
            var text = ControlWords.Resolve(Localization.Raw(key)!, device, Localization.Raw);
            // A token left after resolving would reach the player as it stands. Faults are
            // gathered, so one run names them all.
            if (ControlWords.HasToken(text))
                faults.Add($"{device} {key}: {text}");
            // Whole words in any case: "Click" is a fault, "clicked" is not.
            if (device != DeviceKind.MouseAndKeyboard && MouseWords().IsMatch(text))
                faults.Add($"{device} {key}: {text}");
        }
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, "Click the food once for each shake.", "Drag a line across the food")]
    [InlineData(DeviceKind.Gamepad, "Press A on the food once for each shake.", "Hold A and move a stick")]
    [InlineData(DeviceKind.Touch, "Tap the food once for each shake.", "Draw a line with your finger across")]
    public void The_gesture_cards_speak_of_the_device_that_the_game_was_started_with(
        DeviceKind device,
        string seasoning,
        string cutting
    )
    {
        Start(device);
        Game.Step(2);
        Assert.Equal(seasoning, Shown("gesture_spicing_how"));
        Assert.StartsWith(cutting, Shown("gesture_slicing_how"));
    }

    [Fact]
    public void A_shown_card_changes_its_words_when_the_player_takes_up_the_pad_and_back_when_the_mouse_moves()
    {
        Start();
        Game.Step(2);
        Assert.StartsWith("Click", Shown("gesture_spicing_how"));

        Inject.PadConnected(0, "Xbox 360 Controller");
        Inject.PadButton(PadButton.A, true);
        Game.Step();
        // The button is up again before the check, so the new words must outlast the press that
        // brought them.
        Inject.PadButton(PadButton.A, false);
        Game.Step(2);
        Assert.StartsWith("Press A on", Shown("gesture_spicing_how"));

        // Movement alone must bring the mouse's words back, without a click.
        Inject.MouseMove(new Vector2(300, 300), new Vector2(40, 0));
        Game.Step(2);
        Assert.StartsWith("Click", Shown("gesture_spicing_how"));
    }

    /// <summary>The card's words as it shows them, brought into sight with all that holds it.</summary>
    private static string Shown(string key)
    {
        // Cards are mostly closed, so inactive labels are searched too. First throws if no label
        // has the key.
        var label = Scene.FindAll<LocalizedLabel>(includeInactive: true).First(label => label.Key == key);
        // A label is in sight only if all its parents are active, hence the walk to the root.
        // Nothing is switched off again, so a second call for the same key reads a card that was
        // already showing.
        for (var node = label.Transform; node is not null; node = node.Parent)
            node.SceneObject.SetActive(true);
        return label.Label.Text;
    }
}
