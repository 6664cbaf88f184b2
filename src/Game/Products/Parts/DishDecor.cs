namespace Brindlemoor.Game.Products;

/// <summary>A garnish: food with a second set of colliders, for flight, which it keeps switched off.</summary>
public sealed class DishDecor : ProductPart
{
    private const float SecondsUntilRevert = 1;

    public List<Collider> throwColliders = [];

    public override void UseDefaultColliders() => Invoke(RevertColliders, SecondsUntilRevert);

    protected override void OnStart()
    {
        base.OnStart();
        HideThrowColliders();
    }

    private void RevertColliders()
    {
        foreach (var shape in PhysicsController.colliders.Except(throwColliders))
            shape.IfExists()?.SceneObject.SetActive(true);
        HideThrowColliders();
    }

    private void HideThrowColliders() =>
        throwColliders.ForEach(shape => shape.IfExists()?.SceneObject.SetActive(false));
}
