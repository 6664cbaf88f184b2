using Brindlemoor.Game.Quests;
using Brindlemoor.Game.UI.Hud;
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
}
