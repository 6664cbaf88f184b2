/*
 * Lets go of a blowtorch or the mop away from its usual place, brings the game back in one of
 * several ways and compares positions. Each test first notes where the tool belongs, then lets the
 * physics settle before it notes where the tool lies, and calls Reload. Afterwards the tool has to
 * be found once, close to that spot, and still be usable. Objects are looked up again after the
 * reload, since those from before belong to the earlier scene.
 */
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Hazards;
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
        // A throw goes to the floor a little ahead of the cook, with the torch switched by
        // AltClick beforehand; the other way is to set it on the plating spot.
        if (how.StartsWith("thrown", StringComparison.Ordinal))
        {
            Cook.Press("AltClick");
            Game.Run(0.5f);
            Cook.LookAt(Player.Me.Transform.Position + new Vector3(0, -1.5f, 1.2f));
            Cook.Press("Throw", 0.3f);
        }
        else
            Cook.PutDown(KitchenPlan.PlatingSpot.At(0.2f, 0.02f, 0));
        // Time to come to rest, as a position noted in flight would not match the saved one.
        Game.Run(3);
        var left = torch.Transform.Position;
        // Without this distance, a reload that simply hung the torch back on its hook would pass.
        Assert.True(Vector3.Distance(left, hook) > 0.5f, $"the torch stayed by its hook at {left}");

        Reload(reload);
        Game.Run(2);

        // Inactive objects are searched too, so a hidden duplicate fails here and a hidden
        // original in the next check.
        var found = Assert.Single(Scene.FindAll<Blowtorch>(includeInactive: true));
        Assert.True(found.SceneObject.ActiveInHierarchy);
        Assert.InRange(Vector3.Distance(found.Transform.Position, left), 0, 0.05f);
        Cook.Pick(found);
    }

    [Theory]
    [InlineData("a restart")]
    [InlineData("a named save")]
    public void The_mop_let_go_in_the_aisle_is_where_it_was_left_after_a_reload(string reload)
    {
        if (reload == "a named save")
            BeginDayMode();
        var corner = Mop.Me!.Transform.Position;
        Cook.Use(Mop.Me);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop in the hand");
        Cook.WalkTo(Player.Me.Transform.Position + Vector3.Right * 1.5f);
        // A point on the floor 1.2 ahead of the cook, with the height set to zero.
        var floor = (Player.Me.Transform.Position + Player.Me.Transform.Forward * 1.2f) with { Y = 0 };
        Cook.PointAt(floor);
        Game.Run(0.3f);
        Cook.Click();
        Game.Run(3);
        Assert.False(Mop.IsActive);
        // The head and the handle are separate objects with their own positions, so both are noted
        // and both must come back. The handle is allowed 0.2 of drift, the head only 0.05.
        var head = Mop.Me.Transform.Position;
        var handle = Scene.Find<MopGrabberHand>()!.Transform.Position;
        Assert.True(Vector3.Distance(head, corner) > 0.5f, $"the mop stayed in its corner at {head}");

        Reload(reload);
        Game.Run(2);

        var found = Assert.Single(Scene.FindAll<Mop>());
        Assert.InRange(Vector3.Distance(found.Transform.Position, head), 0, 0.05f);
        var grip = Assert.Single(Scene.FindAll<MopGrabberHand>());
        Assert.InRange(Vector3.Distance(grip.Transform.Position, handle), 0, 0.2f);
        // Taken again from where the cook stands: a walk up to it would push the head along.
        Cook.Click(found);
        Game.WaitUntil(() => Mop.IsActive && Held is MopGrabberHand, "the mop taken again");
    }

    /// <summary>
    /// The restart saves by an explicit call. Closing the window makes none, so quitting has to
    /// save by itself. The named save is loaded into the game that is still running. A new way
    /// needs a case here, because an unknown name reloads nothing.
    /// </summary>
    private void Reload(string how)
    {
        switch (how)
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
    }
}
