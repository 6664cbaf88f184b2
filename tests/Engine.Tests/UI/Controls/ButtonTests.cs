using Brindlemoor.Engine.Input;
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI.Controls;

public sealed class ButtonTests : CanvasTest
{
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.5f, 1)]
    public void A_button_that_has_just_come_up_under_the_pointer_lets_a_press_go_by(float shownFor, int clicks)
    {
        var events = new SceneObject().Add<EventSystem>();
        events.SceneObject.Add<InputModule>();
        var button = Put(new Button(), place: new(540, 310, 200, 100));
        button.SceneObject.Add(new Image { RaycastTarget = true });
        button.SceneObject.SetActive(false);
        int clicked = 0;
        button.Clicked.Bind(() => clicked++);
        Inject.MouseMove(Middle);
        Host.Run(1);

        button.SceneObject.SetActive(true);
        Host.Run(shownFor);
        Inject.MouseButton(MouseButton.Left, down: true);
        Host.Step();
        Inject.MouseButton(MouseButton.Left, down: false);
        Host.Step();

        Assert.Equal(clicks, clicked);
    }
}
