/*
 * Checks where the focus goes when a linked button is told to move up. Three buttons stand in one
 * column; the test varies the link from the lowest to the highest, calls OnMove directly and reads
 * the selected object from the event system.
 */
using Brindlemoor.Engine.UI;

namespace Brindlemoor.Engine.Tests.UI.Controls;

public sealed class NavigationTests : CanvasTest
{
    /// <summary>A linked control follows its link past a nearer control, unless the link cannot take the focus.</summary>
    [Theory]
    [InlineData("usable", "far")]
    [InlineData("not interactable", "near")]
    [InlineData("hidden", "near")]
    [InlineData("none", "near")]
    public void A_linked_control_steps_along_its_link_where_it_can_and_to_the_nearest_otherwise(
        string link,
        string reached
    )
    {
        new SceneObject().Add<EventSystem>();
        // near is 100 above start and far 400, with near in between, so a search by distance finds
        // near and only the link leads to far.
        var start = Put(new Button(), place: new(100, 100, 200, 40));
        var near = Put(new Button(), place: new(100, 200, 200, 40));
        var far = Put(new Button(), place: new(100, 500, 200, 40));
        (near.SceneObject.Name, far.SceneObject.Name) = ("near", "far");
        // The mode is Linked in all four cases, so with "none" the missing link itself must bring
        // about the search.
        start.Navigation = Navigation.Linked;
        start.SelectOnUp = link == "none" ? null : far;
        far.Interactable = link != "not interactable";
        far.SceneObject.SetActive(link != "hidden");
        Host.Step();
        start.Select();

        start.OnMove(MoveDirection.Up);

        Assert.Equal(reached, EventSystem.Current?.Selected?.Name);
    }
}
