using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Tools;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Darts;

/// <summary>The knives that the contest hands out: kitchen knives whose blade flies on its own when thrown.</summary>
internal static class ContestKnives
{
    /// <summary>Ids of their own, clear of the kitchen's tools.</summary>
    private const int FirstId = 9100;

    private const float BladeKilograms = 0.18f;
    private const float TipRadius = 0.006f;

    /// <summary>Dormant copies to hand out, each of another grip colour.</summary>
    public static SceneObject[] Build(SceneObject parent) =>
        [.. new[] { ThrowingKnifeModel.Knife }.Select((model, index) => Knife(FirstId + index, model, parent))];

    private static SceneObject Knife(int id, Model model, SceneObject parent)
    {
        var knife = KnifeBuilder.Build(id, "Throwing knife", model);
        var root = knife.SceneObject;

        var flying = new SceneObject("ThrowModel", root) { Layer = KitchenLayers.Clickable };
        model.AttachTo(flying);
        // The tip stands out of the blade's box, so that it is the tip that meets the board first.
        var bounds = model.Shape;
        var back = bounds.Centre.Z - bounds.Size.Z / 2;
        var front = ThrowingKnifeModel.Tip.Z - 3 * TipRadius;
        flying.AddBox(bounds.Size with { Z = front - back }, bounds.Centre with { Z = (front + back) / 2 });
        var body = flying.Add<Body>();
        (body.Mass, body.Drag, body.AngularDrag, body.IsKinematic) = (BladeKilograms, 0, 0.05f, true);
        var tip = new SceneObject("Tip", flying) { Layer = KitchenLayers.Clickable };
        tip.Transform.LocalPosition = ThrowingKnifeModel.Tip;
        var flight = flying.Add<ThrowKnifeBody>();
        (flight.throwKnifeScript, flight.sphereEnd) = (knife, tip.AddSphere(TipRadius));
        flying.SetActive(false);

        knife.throwKnife = flying;
        knife.PhysicsController.throwRigidbody = body;
        root.Require<MovableBackup>().FindChildren();
        root.Transform.SetParent(parent.Transform);
        root.SetActive(false);
        return root;
    }
}
