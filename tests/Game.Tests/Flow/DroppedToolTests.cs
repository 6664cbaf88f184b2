using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Tests.Flow;

/// <summary>A tool let go anywhere in the kitchen is found there again however the game comes back.</summary>
public sealed class DroppedToolTests : SaveTest
{
    [Theory]
    [InlineData("thrown lit onto the floor", "a restart")]
    [InlineData("thrown lit onto the floor", "closing the window")]
    [InlineData("thrown lit onto the floor", "a named save")]
    [InlineData("put down on the pass", "a restart")]
    public void A_blowtorch_let_go_is_where_it_was_left_after_a_reload(string how, string reload)
    {
        // Named saves are the restaurant's.
        if (reload == "a named save")
            BeginDayMode();
        var torch = Scene.Find<Blowtorch>()!;
        var hook = torch.Transform.Position;
        Cook.Pick(torch);
        if (how.StartsWith("thrown", StringComparison.Ordinal))
        {
            Cook.Press("AltClick");
            Game.Run(0.5f);
            Cook.LookAt(Player.Me.Transform.Position + new Vector3(0, -1.5f, 1.2f));
            Cook.Press("Throw", 0.3f);
        }
        else
            Cook.PutDown(KitchenPlan.PlatingSpot.At(0.2f, 0.02f, 0));
        Game.Run(3);
        var left = torch.Transform.Position;
        Assert.True(Vector3.Distance(left, hook) > 0.5f, $"the torch stayed by its hook at {left}");

        switch (reload)
        {
            case "a restart":
                SaveProgress();
                Restart();
                Play();
                break;
            case "closing the window":
                App.Quit();
                Restart();
                Play();
                break;
            case "a named save":
                Saves.Save("Torch");
                GameManager.Me.LoadGame("Torch", fromResources: false);
                Game.WaitUntil(() => GameManager.DuringGame, "the save to load");
                break;
        }
        Game.Run(2);

        var found = Assert.Single(Scene.FindAll<Blowtorch>(includeInactive: true));
        Assert.True(found.SceneObject.ActiveInHierarchy);
        Assert.InRange(Vector3.Distance(found.Transform.Position, left), 0, 0.05f);
        Cook.Pick(found);
    }
}
