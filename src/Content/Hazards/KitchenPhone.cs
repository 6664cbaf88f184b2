using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Kit;
using Brindlemoor.Content.Kitchen;
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Hazards;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Content.Hazards;

/// <summary>The telephone in its cradle at the end of the north-east counter: taking it up calls the repairers.</summary>
internal static class KitchenPhone
{
    public const int Id = 21;

    private static readonly Vector3 Handset = new(0.06f, 0.03f, 0.2f);

    /// <summary>Where the handset goes while something crowds the phone in the hand: down, out of the view.</summary>
    private static readonly Vector3 HiddenBelow = new(0, -0.25f, -0.1f);

    /// <summary>The middle of the cradle's top.</summary>
    public static readonly Vector3 DockAt = KitchenPlan.NorthEastCounter.At(1.5f, KitchenPlan.WorktopHeight, 0.1f);

    private static readonly Model Model = new()
    {
        { Materials.Enamel(Palette.Red), Shapes.RoundedBox(Handset.X, Handset.Y, Handset.Z, 0.012f, 3) },
        { Materials.BlackPlastic, Shapes.RoundedBox(0.05f, 0.012f, 0.05f, 0.008f, 2).At(0, 0.012f, 0.07f) },
        { Materials.BlackPlastic, Shapes.RoundedBox(0.05f, 0.012f, 0.05f, 0.008f, 2).At(0, 0.012f, -0.07f) },
    };

    private static readonly Model Cradle = new()
    {
        {
            Materials.Enamel(Palette.Red.Shaded(0.8f)),
            Shapes.RoundedBox(0.16f, 0.05f, 0.24f, 0.015f, 3).At(0, 0.025f, 0)
        },
        { Materials.Enamel(Palette.Cream), Shapes.RoundedBox(0.09f, 0.004f, 0.05f, 0.004f, 1).At(0, 0.051f, 0) },
    };

    public static void Build(KitchenSite site)
    {
        var cradle = Cradle.Spawn("Phone cradle", site.Root);
        cradle.Transform.SetPose(DockAt, Quaternion.Euler(0, 90, 0));
        cradle.AddBlocker(Vector3.Up * 0.025f, new(0.16f, 0.05f, 0.24f));
        var dock = cradle.AddSlot<PhoneBase>("Dock", Id, Vector3.Up * 0.05f, new(0.18f, 0.06f, 0.26f));
        dock.whereToMove = dock.SceneObject.Point("Rest", Vector3.Up * (Handset.Y / 2 + 0.002f));
        var phone = Make();
        phone.Transform.SetPose(dock.whereToMove.Position, cradle.Transform.Rotation);
        dock.phone = phone.Get<Phone>();
    }

    /// <summary>Part of the scene and never saved, so no template: in the hand it cannot be put down anywhere but its cradle.</summary>
    private static SceneObject Make()
    {
        // An undrawn copy of the handset stays where the phone is, for the hand and the cradle to measure: the handset
        // that shows can then slide away from what crowds it without the hand following it.
        var root = Model.Spawn("Phone");
        root.Require<MeshRenderer>().Enabled = false;
        var handset = Model.Spawn("Handset", root);
        root.AddBox(Handset);
        root.Add(new PhoneHider { PhoneModel = handset.Transform, HidePoint = root.Point("Hidden", HiddenBelow) });
        var phone = root.Add<Phone>();
        (phone.id, phone.uniqueId, phone.SaveIsBlocked) = (Id, Id, true);
        phone.movableDestinations = [MovableDestination.Movables];
        new MovableRig(0.4f).ApplyTo(root);
        return root;
    }
}
