/*
 * Checks the phone book and the window that offers its numbers as buttons. Show takes a book, a
 * callback for the pick and the phone; a click on a number calls back with its entry and closes
 * the window, while a right click closes it without a call.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Tests.Extras;

public sealed class PhoneCallTests : KitchenTest
{
    private static GUIPhoneCallWindow Window => Scene.Find<GUIPhoneCallWindow>(includeInactive: true)!;

    /// <summary>
    /// Read afresh at each use and limited to buttons in view, so hidden ones do not upset the
    /// order or the count.
    /// </summary>
    private static List<GUIBasicButton> Buttons =>
        [.. Window.GetAllInChildren<GUIBasicButton>().Where(button => button.SceneObject.ActiveInHierarchy)];

    [Fact]
    public void The_phone_book_lists_the_big_repair_alone()
    {
        var entry = Assert.Single(new Phonebook().GetPossibleEntries());
        Assert.Equal((3, "BIG REPAIR"), (entry.ID, entry.Label));
    }

    [Fact]
    public void Each_number_gets_a_button_then_none_in_a_ring_and_a_click_hands_over_a_copy()
    {
        Start();
        var book = new Phonebook();
        // These join the big repair that a new book already holds, so entries[1] is the one with
        // ID 7.
        book.entries.AddRange([new(7, "hover_done"), new(8, "hover_burnt")]);
        PhonebookEntry? picked = null;
        var picks = 0;

        Window.Show(book, entry => (picked, picks) = (entry, picks + 1), Scene.Find<Phone>()!);
        Game.Step(2);

        Assert.True(Window.IsActive);
        Assert.Equal(
            [
                Localization.Get("BIG REPAIR"),
                Localization.Get("hover_done"),
                Localization.Get("hover_burnt"),
                Localization.Get("none"),
            ],
            Buttons.Select(button => button.Label)
        );
        Assert.True(Buttons[0].Button.HasFocus);
        // Up from the first button leads to the last, which closes the ring.
        Assert.Same(Buttons[^1].Button, Buttons[0].Button.SelectOnUp);

        Game.Hands.Click(Buttons[1].Button);
        Game.Step(2);
        Assert.Equal(1, picks);
        Assert.False(Window.IsActive);
        // Changing the entry that was handed over must leave the book's own at 7.
        picked!.ID = 99;
        Assert.Equal(7, book.entries[1].ID);
    }

    [Fact]
    public void A_right_click_closes_the_window_without_a_pick_unless_the_view_is_still_settling_on_a_stand()
    {
        Start();
        var picks = 0;
        Window.Show(new Phonebook(), _ => picks++, Scene.Find<Phone>()!);
        Game.Step(2);
        var stand = Scene.FindAll<Stand>()[0];
        (Stand.LockedStand, stand.locking) = (stand, true);

        Window.OnRightClick();
        Assert.True(Window.IsActive);

        stand.locking = false;
        Window.OnRightClick();
        Assert.False(Window.IsActive);
        Assert.Equal(0, picks);
    }
}
