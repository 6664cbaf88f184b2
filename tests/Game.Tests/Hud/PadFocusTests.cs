using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Hud;

/// <summary>What covers the kitchen while the pad is in use offers its button to A at once.</summary>
public sealed class PadFocusTests : IDisposable
{
    private readonly GameSession game = new(device: DeviceKind.Gamepad, firstPlay: true);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_confirms_the_intercoms_messages_one_after_another_and_never_the_skip_beside_them()
    {
        var button = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        for (var message = 0; message < 2; message++)
        {
            game.WaitUntil(() => button.Interactable, "a message to wait for its button");
            game.Step(2);
            Assert.Equal(button.SceneObject, EventSystem.Current?.Selected);
            var text = GUIKitchen.Me.intercom.Current;
            Inject.PadButton(PadButton.A, true);
            game.Step(3);
            Inject.PadButton(PadButton.A, false);
            game.WaitUntil(() => GUIKitchen.Me.intercom.Current != text, "the next message");
            Assert.False(FirstPlayTutorial.Me.FirstPlayFinished);
        }
    }

    /// <summary>Buttons of the HUD that open a window; over what else, and how long A is held on them.</summary>
    public static TheoryData<string, string, float> OpenedByThePointer() =>
        new()
        {
            { "skip the tutorial", "the kitchen", 0 },
            { "skip the tutorial", "the kitchen", 0.8f },
            { "skip the tutorial", "a message", 0 },
            { "skip the tutorial", "a message", 0.8f },
        };

    // The pointer's press on the HUD's button takes the focus with it as the window comes: that must not pass for the
    // window's own choice of focus, which would leave A and the first D-pad step with nothing in the window.
    [Theory]
    [MemberData(nameof(OpenedByThePointer))]
    public void A_window_opened_by_a_press_of_the_pads_pointer_offers_its_first_button(
        string window,
        string over,
        float held
    )
    {
        var popUps = GUIKitchen.Me.halvanePopUpManager;
        var opener = window switch
        {
            "skip the tutorial" => Scene.FindAll<SkipTutorialButton>().First().button,
            _ => throw new ArgumentException(window),
        };
        var message = GUIKitchen.Me.intercom!.ConfirmationButton.ConfirmationButton;
        game.WaitUntil(() => opener.IsActiveAndEnabled && Hands.CanReach(opener), "the button to be in reach", 20);
        if (over == "a message")
            game.WaitUntil(() => message.Interactable, "a message to wait for its button");
        else
        {
            // The opening messages are confirmed until the kitchen is the player's and stays so: a message that comes
            // as the press is made takes A for its own button, as it should.
            const float Quiet = 2;
            var free = 0f;
            for (var seconds = 0f; seconds < 60 && free < Quiet; seconds += 0.5f)
            {
                if (message.Interactable)
                {
                    Inject.PadButton(PadButton.A, true);
                    game.Step(3);
                    Inject.PadButton(PadButton.A, false);
                }
                game.Run(0.5f);
                free = Pointer.WindowIsOpen || message.IsActiveAndEnabled ? 0 : free + 0.5f;
            }
            Assert.True(free >= Quiet, "The kitchen did not come free.");
        }
        if (held == 0)
            game.Cook.Choose(opener);
        else
        {
            // A slow thumb: the window comes at the release, long after the press took the focus.
            Inject.PadButton(PadButton.Back, true);
            game.Step();
            Inject.PadButton(PadButton.Back, false);
            game.Step();
            game.Cook.MovePointer(Hands.PointOn(opener));
            game.Cook.SetPointer(true);
            game.Run(held);
            game.Cook.SetPointer(false);
            game.Step();
        }
        game.WaitUntil(() => popUps.Topmost() is not null, "the window to open", 3);
        game.Run(0.7f);

        var asked = (HalvanePopUpTwoButtons)popUps.Topmost()!;
        var first = EventSystem.Current?.Selected;
        Assert.True(
            first == asked.Btn1.SceneObject || first == asked.Btn2.SceneObject,
            $"The focus is on {first?.Name ?? "nothing"}, outside the window."
        );
        // The first step of the D-pad goes on to the other answer, rather than only finding the window.
        var (step, other) =
            first == asked.Btn2.SceneObject ? (PadButton.DPadRight, asked.Btn1) : (PadButton.DPadLeft, asked.Btn2);
        Inject.PadButton(step, true);
        game.Step(2);
        Inject.PadButton(step, false);
        game.Run(0.3f);
        Assert.Equal(other.SceneObject, EventSystem.Current?.Selected);
    }
}
