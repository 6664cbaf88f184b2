using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Play;

namespace Brindlemoor.Workshop.Cook;

public sealed partial class Chef
{
    private const float SecondsForAStreamToLand = 0.8f;

    private static ContextStrategyController Contexts => ContextStrategyController.Me;

    /// <summary>Clicks a target with the held thing, and waits until its gesture has the screen.</summary>
    public void BeginGesture(SceneNode target)
    {
        var tool = Held;
        Until(
            () => Contexts.CurrentStrategy is not null && TouchRig.Active!.InGesture,
            $"a gesture on {target.Name} to begin",
            () =>
            {
                if (tool is not null && Held != tool)
                    Pick(tool);
                Use(target);
            }
        );
    }

    public void EndGesture()
    {
        Puppet.SetPointer(false);
        game.Step();
        // A stroke may have ended over the interface, such as the order's card, which would take the press.
        Puppet.MovePointer(Puppet.FreePixel());
        Puppet.Press(JoyfulInput.RightClick);
        game.WaitUntil(() => !Contexts.IsStrategyLoopExecuting, "the gesture to end", seconds: 4);
        Puppet.WaitForMoves();
        game.Step(2);
    }

    /// <summary>Shakes so many grams onto each piece of food, or into each vessel.</summary>
    public void Season(Spice spice, float grams, params Clickable[] targets)
    {
        var shaker = (InfiniteProduct)Fetch(spice);
        float start = shaker.stats.quantity;
        // The click that begins the gesture is the first shake, over the first target.
        BeginGesture(targets[0]);
        game.Run(0.25f);
        Shot("seasoning");
        int shakes = 1;
        foreach (var target in targets)
        {
            Puppet.Aim(Puppet.PixelOf(MiddleOf(target)));
            while (!Enough() && shakes < 100)
            {
                Puppet.Click();
                game.Run(0.25f);
                shakes++;
            }
            (start, shakes) = (shaker.stats.quantity, 0);
        }
        game.Run(SecondsForAStreamToLand);
        EndGesture();
        PutAside();

        // Enough when one more shake would overshoot by more than half a shake.
        bool Enough()
        {
            float given = start - shaker.stats.quantity;
            return shakes > 0 && given + given / shakes / 2 > grams;
        }
    }

    /// <summary>Pours so many millilitres over each piece of food, or into each vessel. Water comes from the tap.</summary>
    public void Pour(Liquid liquid, float millilitres, params Clickable[] targets)
    {
        if (liquid == Liquids.Water)
        {
            Fill((Container)targets[0], millilitres);
            return;
        }
        var bottle = (InfiniteProduct)Fetch(liquid);
        foreach (var target in targets)
            TipOver(target, bottle, millilitres);
        PutAside();
    }

    public void Dose(Food food, float grams, Container into)
    {
        TipOver(into, (InfiniteProduct)Fetch(food), grams - food.Grams / 2);
        PutAside();
    }

    /// <summary>Holds a vessel under the tap.</summary>
    public void Fill(Container vessel, float millilitres)
    {
        const float StillFalling = 50;
        float wanted = vessel.FluidsQuantity + millilitres;
        Pick(vessel);
        BeginPouring(vessel, Scene.Find<SinkStand>()!);
        Puppet.Set(JoyfulInput.PourWaterButton, true);
        game.WaitUntil(() => vessel.FluidsQuantity >= wanted - StillFalling, "the water to run in", seconds: 20);
        Shot("filling");
        Puppet.Set(JoyfulInput.PourWaterButton, false);
        game.Run(SecondsForAStreamToLand);
        EndGesture();
        PutAside();
    }

    /// <summary>
    /// Tips everything out of one vessel into another. A piece may cling to the wall and stay behind; the cook sees it
    /// once the vessel is down, and tips it out again.
    /// </summary>
    public void Tip(Container from, Container to)
    {
        const int MostTips = 3;
        for (int tips = 1; tips <= MostTips; tips++)
        {
            TipAt(to, from, degrees: 120);
            game.RunUntil(from.AllMovablesFrozen, seconds: 2);
            if (from.parts.Count == 0)
                return;
            game.Run(Puppet.ReactionTime());
        }
    }

    /// <summary>Pours the water off over the sink, just short of the tilt at which the pieces would follow.</summary>
    public void Drain(Container vessel) => TipAt(Scene.Find<SinkStand>()!, vessel, degrees: 90);

    /// <summary>Turns every piece in a vessel into liquid.</summary>
    public void Blend(Container vessel)
    {
        if (vessel is MixContainer)
        {
            BlendInJug(vessel);
            return;
        }
        FetchTool(HandTools.HandBlender);
        BeginGesture(vessel);
        var middle = Screen.Size / 2;
        Puppet.MovePointer(middle);
        Puppet.SetPointer(true);
        game.Run(1);
        Shot("blending");
        for (int frame = 0; frame < 900 && vessel.parts.Count > 0; frame++)
            Puppet.MovePointer(
                middle + new Vector2(MathF.Sin(frame / 12f), MathF.Cos(frame / 12f) - 1) * Screen.Height * 0.08f
            );
        EndGesture();
        PutAside();
        if (vessel.parts.Count > 0)
            throw new PlayException($"{vessel.parts.Count} pieces escaped the blender.");
    }

    private void BlendInJug(Container jug)
    {
        var mixer = Scene.Find<MixerStand>()!;
        var buttons = mixer.GetAllInChildren<PushButton>();
        Place(jug, mixer.MainSpawnPoint);
        // The buttons are small: a press that misses one is seen, and made again.
        Until(
            () => mixer.IsRunning,
            "the blender to start",
            () => Use(buttons.First(button => button.currentTypeButton == PushButton.TypeOfPushButton.MixerOn))
        );
        game.WaitUntil(() => jug.parts.Count == 0, "the jug to blend everything", seconds: 30);
        Until(
            () => !mixer.IsRunning,
            "the blender to stop",
            () => Use(buttons.First(button => button.currentTypeButton == PushButton.TypeOfPushButton.MixerOff))
        );
    }

    private void TipAt(SceneNode target, Container vessel, float degrees)
    {
        Pick(vessel);
        var gesture = BeginPouring(vessel, target);
        var grip = new Vector2(0.3f, 0.35f) * Screen.Size;
        var full = grip + Vector2.UnitX * gesture.maxDist * degrees / gesture.maxAngle / TouchRig.Active!.GestureScale;
        var partway = Vector2.Lerp(grip, full, 0.4f);
        Puppet.Drag(grip, partway, seconds: 1.2f, release: false);
        Shot("tipping");
        Puppet.Glide(partway, full, seconds: 1.5f);
        game.Run(1.5f);
        Shot("tipped");
        EndGesture();
        PutAside();
    }

    private PotContainerMobile BeginPouring(Container from, SceneNode target)
    {
        BeginGesture(target);
        var gesture = from.Require<PotContainerMobile>();
        game.WaitUntil(() => !gesture.blockUpdate, $"the {from.Name} to reach its place", seconds: 2);
        return gesture;
    }

    /// <summary>Tips a bottle or a carton until it has given that much, easing off as the amount comes near.</summary>
    private void TipOver(SceneNode target, InfiniteProduct source, float amount)
    {
        const float Trickle = 97,
            Steepest = 125,
            DegreesPerUnitLeft = 0.25f;
        BeginGesture(target);
        game.WaitUntil(() => !source.Suspended, "the spout to reach its place", seconds: 3);
        var gesture = source.Require<TippingMobile>();
        var (grip, start) = (new Vector2(0.3f, 0.35f) * Screen.Size, source.stats.quantity);
        float pixelsPerDegree = gesture.maxDist / (gesture.maxAngle - gesture.minAngle) / TouchRig.Active!.GestureScale;
        float Left() => amount - (start - source.stats.quantity);

        Puppet.MovePointer(grip);
        Puppet.SetPointer(true);
        game.Step(2);
        bool pictured = false;
        for (int frame = 0; frame < 3600 && Left() > 0; frame++)
        {
            float angle = MathF.Min(Steepest, Trickle + Left() * DegreesPerUnitLeft);
            Puppet.MovePointer(grip + Vector2.UnitX * (angle - gesture.minAngle) * pixelsPerDegree);
            if (!pictured && (pictured = Left() < amount / 2))
                Shot("pouring");
        }
        Puppet.SetPointer(false);
        game.Run(SecondsForAStreamToLand);
        EndGesture();
    }

    private static Vector3 MiddleOf(Clickable target) =>
        target is ProductPart part ? part.PhysicsController.CurrentRenderer.Bounds.Center : target.Transform.Position;
}
