/*
 * Clones a hint under the hint system when the product's object starts, fills it in and adds it to
 * the shared list that UpdateHints searches.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Mobile;

/// <summary>Gives the product on its object a hint.</summary>
public sealed class HalvaneHintSystemGenerator : Behaviour
{
    public HalvaneIngredientHint HintTemplate = null!;

    /// <summary>Taken away from the product's position.</summary>
    public Vector3 Offset;

    protected override void OnStart()
    {
        var hint = HintTemplate.Clone(HalvaneIngredientsHintSystem.Me.Transform, keepWorldPose: true);
        hint.Transform.Position = Transform.Position - Offset;
        // The hint stands at the product's position minus Offset, so Offset leads back to the
        // product.
        hint.PointAt(Offset);
        hint.product = Require<Product>();
        hint.Name = Localization.Get(hint.product);
        hint.UpdateInfo();
        HalvaneIngredientsHintSystem.Me.Hints.Add(hint);
    }
}
