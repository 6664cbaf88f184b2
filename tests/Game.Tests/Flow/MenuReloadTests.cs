using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Tests.Mobile;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Flow;

public sealed class MenuReloadTests : WindowTest
{
    /// <summary>
    /// The press that throws the kitchen away is handled by the interface's own input, which goes on to the pointer in
    /// the same frame: the kitchen's input must still be there for it.
    /// </summary>
    [Fact]
    public void A_restaurant_opened_from_the_main_menu_by_its_key_loads_without_an_error()
    {
        Game.Step();
        MainMenu.Me.ShowMain();
        Game.Run(1);
        var button = Scene
            .FindAll<Selectable>()
            .Find(each => each.Name == "menu_new_restaurant" && each.IsActiveAndEnabled);
        Assert.NotNull(button);
        button.Select();
        Game.Step(2);

        Game.Hands.Press(Key.Enter);
        Game.WaitUntil(
            () => GameManager.DuringGame && GameManager.Edition == GameEdition.Restaurant,
            "the restaurant",
            60
        );
        Game.Run(1);
        Assert.Empty(Game.Host.TakeErrors());
    }
}
