using Brindlemoor.Content.Appliances;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Recipes;
using Brindlemoor.Content.Tools;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Mobile;
using Brindlemoor.Game.Quests;
using Brindlemoor.Game.Recipes;
using Brindlemoor.Game.UI.Hud;
using Brindlemoor.Workshop.Cook;
using Brindlemoor.Workshop.Interface;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Game.Tests.Quests;

/// <summary>
/// The tutorial's outlines by pad: what a step asks for is one press of the D-pad away. Each test puts the kitchen as the
/// step finds it and lays the step's locks on it.
/// </summary>
public sealed class TutorialPadTests : IDisposable
{
    private readonly GameSession game = new(device: DeviceKind.Gamepad);

    public void Dispose() => game.Dispose();

    private static Clickable? Hovered => KitchenInput.Me.CurrentHovered;

    private void At(string workplace)
    {
        HalvaneTeleportSystem.Me.TeleportPlayer(
            HalvaneTeleportSystem.Me.TeleportButtons.Find(each => each.PlaceName == workplace)!
        );
        game.Run(1.5f);
    }

    private static BXTSLockAllExcept Locks(string row) =>
        Scene
            .FindAll<QuestStep>(includeInactive: true)
            .First(step => step.descriptionID == row)
            .SceneObject.GetInChildren<BXTSLockAllExcept>(includeInactive: true)!;

    // The steak is to be turned, and lies in its pan on the heat: up from the knob, A on the pan would lift it off the
    // burner, while the work begins by taking the spatula.
    [Fact]
    public void With_an_empty_hand_a_step_up_from_the_knob_goes_to_the_outlined_spatula_before_the_pan()
    {
        game.Step(2);
        var burner = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!.spawnPoints.OfType<HeaterSpawnPoint>().Last();
        var pan = Scene.FindAll<Container>().First(vessel => vessel.id == (int)Utensil.FryingPan);
        ActionsManager.Me.Move(pan, burner);
        game.Run(1.5f);
        Props.Place(Meats.Steak, pan.Transform.Position + Vector3.Up * 0.04f);
        game.Run(1);
        var locks = Locks("tut_step_turn");
        locks.Apply();
        var spatula = Scene.FindAll<MovableTool>().First(tool => tool.id == HandTools.Spatula);
        Assert.True(locks.PointsAt(spatula));

        At("Stove");
        game.Cook.PointAt(burner.sw!);
        Assert.Equal(burner.sw, Hovered);
        game.Cook.Press(JoyfulInput.TargetAbove);
        game.Step(2);

        Assert.Equal(spatula, Hovered);
    }

    // The pass's mat is larger than the things that the D-pad steps to, but where the plate goes it is what the step
    // outlines: from above it, a press down goes there.
    [Fact]
    public void With_a_plate_in_hand_a_step_down_goes_to_the_outlined_pass_mat()
    {
        game.Step(2);
        var plate = Props.Place(Tableware.Plate, HudScenes.Spot(0));
        game.Run(1);
        game.Cook.Pick(plate);
        var mat = Scene.FindAll<CheckoutSpawnPoint>().First();
        Locks("tut_step_hand_in").Apply();
        Assert.True(FirstPlay.Me.PointsAt(mat));

        At("Pass");
        Face(mat.Transform.Position + Vector3.Up * 0.8f);
        Assert.NotEqual(mat, Hovered);
        game.Cook.Press(JoyfulInput.TargetBelow);
        game.Step(2);

        Assert.Equal(mat, Hovered);
    }

    /// <summary>Turns the view at once so that the centre of the screen is on a point.</summary>
    private void Face(Vector3 point)
    {
        var way = point - Player.Me.m_Camera.Transform.Position;
        var yaw = MathF.Atan2(way.X, way.Z) * Calc.RadToDeg;
        var pitch = -MathF.Atan2(way.Y, (way with { Y = 0 }).Length()) * Calc.RadToDeg;
        Player.Me.m_MouseLook.RotatePlayer(pitch, yaw);
        game.Step(3);
    }

    // Turning the heat off with the spatula still in hand: the steak's pan is no step of its own.
    [Fact]
    public void With_the_spatula_in_hand_a_step_down_from_the_steak_goes_on_to_its_burners_knob()
    {
        game.Step(2);
        var (burner, pan) = PanOnTheHeat();
        var steak = Props.Place(Meats.Steak, pan.Transform.Position + Vector3.Up * 0.04f);
        game.Run(1);
        new Chef(game).FetchTool(HandTools.Spatula);
        At("Stove");
        Locks("tut_step_plate").Apply();
        Face(steak.Transform.Position);
        Assert.Equal(steak, Hovered);

        game.Cook.Press(JoyfulInput.TargetBelow);
        game.Step(2);

        Assert.Equal(burner.sw, Hovered);
    }

    // Lifted onto the spatula, the steak's card would stay over the pan that it is to go back into.
    [Fact]
    public void The_card_of_a_steak_lifted_onto_the_spatula_goes_with_the_pointer()
    {
        game.Step(2);
        var (_, pan) = PanOnTheHeat();
        var steak = Props.Place(Meats.Steak, pan.Transform.Position + Vector3.Up * 0.04f);
        game.Run(1);
        var spatula = new Chef(game).FetchTool(HandTools.Spatula);
        At("Stove");
        Locks("tut_step_turn").Apply();
        Face(steak.Transform.Position + Vector3.Up * 0.2f);
        game.Cook.Press(JoyfulInput.TargetBelow);
        game.Step(2);
        Assert.Equal(steak, Hovered);

        game.Cook.Click();
        game.WaitUntil(() => steak.AttachedMovable == spatula, "the steak to be lifted", seconds: 3);
        game.Run(1);
        Assert.False(GUIKitchen.Me.hoverWindow.productWindow.IsShown, "the lifted steak's card stays");
        game.Cook.Press(JoyfulInput.PreviousTarget);
        game.Step(2);
        game.Run(1);
        Assert.False(GUIKitchen.Me.hoverWindow.productWindow.IsShown, "the lifted steak's card comes back");
    }

    // The pad's pointer rests on the pan as readily as on the steak in it: an empty plate there takes the steak.
    [Fact]
    public void With_a_plate_in_hand_A_on_the_pan_plates_the_steak()
    {
        game.Step(2);
        var (_, pan) = PanOnTheHeat();
        var steak = Props.Place(Meats.Steak, pan.Transform.Position + Vector3.Up * 0.04f);
        game.Run(3);
        Assert.Equal([steak], pan.parts);
        var plate = Props.Place(Tableware.Plate, HudScenes.Spot(0));
        game.Run(1);
        game.Cook.Pick(plate);
        At("Stove");
        Locks("tut_step_plate").Apply();

        game.Cook.Use(pan);
        game.Cook.WaitForMoves();
        game.Run(1);

        Assert.Equal((plate, 0), (Player.Me.ActiveMovable, pan.parts.Count));
        Assert.Equal([steak], plate.parts);
    }

    private (HeaterSpawnPoint Burner, Container Pan) PanOnTheHeat()
    {
        var burner = StandsManager.Me.GetWorkStand(ApplianceIds.Range)!.spawnPoints.OfType<HeaterSpawnPoint>().Last();
        var pan = Scene.FindAll<Container>().First(vessel => vessel.id == (int)Utensil.FryingPan);
        ActionsManager.Me.Move(pan, burner);
        game.Run(1.5f);
        return (burner, pan);
    }
}
