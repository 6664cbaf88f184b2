using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Equipment;

/// <summary>The heat of a container's fluid: it follows the level and cooks the way that the fluid does.</summary>
public sealed class WaterHeatTrigger : ContainerHeatTrigger
{
    private const float SmallestScale = 0.01f;

    public WaterSurface waterSurface = null!;

    /// <summary>Colliders of food that has bobbed out of the volume but is still in the container.</summary>
    private readonly List<Collider> bobbing = [];

    /// <summary>The first box's authored height, which stays on top of the fluid's depth.</summary>
    [Cloned]
    private float? startingColliderHeight;

    public override GoodnesType ThermalGoodnesType =>
        containerAttached.Exists() && containerAttached.IsAnyFluid
            ? containerAttached.FluidsGoodnesType
            : thermalGoodnesType;

    public void UpdateWaterHeatTriggerHeight()
    {
        float level = waterSurface.Active ? waterSurface.GetHeight() : 0;
        bool hasBox = false;
        foreach (var collider in Triggers)
        {
            if (collider is not BoxCollider box)
                continue;
            hasBox = true;
            startingColliderHeight ??= box.Size.Y;
            box.Size = box.Size with { Y = MathF.Abs(level + startingColliderHeight.Value) };
            box.Center = box.Center with { Y = MathF.Abs(level / 2) };
        }

        if (hasBox)
            Transform.LocalScale = Vector3.One;
        else if (MathF.Abs(level) > SmallestScale)
            Transform.LocalScale = Transform.LocalScale with { Y = level };
    }

    public override void OnTriggerExit(Collider other)
    {
        if (!LiesInFluid(other))
            base.OnTriggerExit(other);
        else if (!bobbing.Contains(other))
            bobbing.Add(other);
    }

    protected override void OnStart() => UpdateWaterHeatTriggerHeight();

    // No second exit comes for food that is lifted out after its first one was ignored.
    protected override void OnUpdate()
    {
        for (int i = bobbing.Count - 1; i >= 0; i--)
        {
            var collider = bobbing[i];
            if (collider.Exists() && LiesInFluid(collider))
                continue;
            bobbing.RemoveAt(i);
            if (collider.Exists() && !Touches(collider))
                Detach(collider);
        }
    }

    private bool Touches(Collider collider) => Triggers.Exists(own => own.Bounds.Intersects(collider.Bounds));

    private bool LiesInFluid(Collider collider) =>
        containerAttached.Exists()
        && containerAttached.IsAnyFluid
        && MovableBackup.TryGetComponent<ProductPart>(collider.SceneObject) is { } part
        && containerAttached.Parts.Contains(part);
}
