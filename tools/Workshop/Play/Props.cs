using Brindlemoor.Content.Builders;
using Brindlemoor.Content.Pantry;
using Brindlemoor.Content.Vessels;
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Workshop.Play;

/// <summary>Sets a scene in the running kitchen without playing up to it: real things, put in place by hand.</summary>
public static class Props
{
    public static Container Place(Vessel vessel, Vector3 at)
    {
        var container = StandsManager.Me.CreateContainer(vessel.Id, at, Quaternion.Identity, false, false)!;
        container.OnCreate(null);
        return container;
    }

    public static ProductPart Place(Food food, Vector3 at)
    {
        var template = AssetBundleManager.Me.LoadAsset<SceneObject>(AssetBundleType.PARTS, food.Id.ToString())!;
        var part = template.Clone(at, Quaternion.Identity).Require<ProductPart>();
        part.stats = PortionOf(food, food.Grams);
        MovableBackup.AddBackup(part.SceneObject);
        return part;
    }

    /// <summary>A full bottle, shaker or carton.</summary>
    public static InfiniteProduct PlacePourer(Ingredient contents, Vector3 at)
    {
        var pourer = ProductsManager.Me.CreateProduct(contents.Id, at, Quaternion.Identity, pay: false)!;
        pourer.OnCreate(null);
        return (InfiniteProduct)pourer;
    }

    /// <summary>A slab of steady heat whose top lies just under that point, like a burner's.</summary>
    public static HeatTrigger Burner(Vector3 at, float heat = 2)
    {
        var burner = new SceneObject("Burner") { Layer = KitchenLayers.IngredientAreaTrigger };
        burner.Transform.Position = at;
        burner.Box(Vector3.Down * 0.02f, new(0.15f, 0.012f, 0.15f), isTrigger: true);
        return burner.Add(
            new HeatTrigger
            {
                main = true,
                constHeat = heat,
                thermalGoodnesType = GoodnesType.ThermalFrying,
            }
        );
    }

    public static ProductPartStats PortionOf(Ingredient ingredient, float quantity) =>
        ProductsManager
            .Me.GetProductStatsTemplate(ingredient.Id)!
            .CloneToPartStats(ingredient.Id, ingredient is Liquid, quantity);

    /// <summary>The source on a shelf.</summary>
    public static Product SourceOf(Ingredient ingredient) =>
        Scene.FindAll<Product>(includeInactive: true).First(source => source.Template && source.ID == ingredient.Id);

    extension(Container container)
    {
        /// <summary>Lets a piece of food drop in from just above the floor, that far off the middle.</summary>
        public ProductPart Put(Food food, float right = 0, float away = 0, float above = 0)
        {
            var floor = container.water!.GetHeight() + food.Model.Mesh.Bounds.Extents.Y + 0.005f;
            return Place(food, container.Transform.TransformPoint(new(right, floor + above, away)));
        }

        public void Fill(Liquid liquid, float millilitres, float temperature = 20) =>
            container.AddFluidToContainer(PortionOf(liquid, millilitres), millilitres, temperature);

        public void Sprinkle(Spice spice, float grams) =>
            container.OnVirtualProductsHit(new() { [PortionOf(spice, grams)] = 1 }, grams, containsFluid: false, 0);
    }

    extension(IMovable movable)
    {
        /// <summary>Holds it still in mid-air, as a gesture does.</summary>
        public void Hold(Vector3 at, Quaternion rotation)
        {
            movable.PhysicsController.SetFrozen(false, false, true);
            movable.PhysicsController.MoveRigidbody.IsKinematicExtended(true);
            movable.Transform.SetPose(at, rotation);
        }
    }

    extension(ProductPart part)
    {
        /// <summary>Cuts across that world direction, that far along it from the part's origin.</summary>
        public List<ProductPart> CutAcross(Vector3 normal, float offset = 0) =>
            part.KnifeCut(part.Sliceable!.GetPlaneInLocalSpace(part.Transform.Position + normal * offset, normal));

        public float Points(GoodnesType type) => part.stats.thermalGoodness.GetAverageValue(type);
    }

    /// <summary>Halves every piece across its longest side, that many times over.</summary>
    public static List<ProductPart> Chop(this GameSession game, ProductPart whole, int times)
    {
        List<ProductPart> pieces = [whole];
        for (int round = 0; round < times; round++)
        {
            game.Step(3);
            pieces = [.. pieces.SelectMany(Halve)];
        }
        game.Step(3);
        return pieces;
    }

    private static List<ProductPart> Halve(ProductPart piece)
    {
        var bounds = piece.PhysicsController.CurrentRenderer.Bounds;
        var across = bounds.Size.X >= bounds.Size.Z ? Vector3.Right : Vector3.Forward;
        return piece.CutAcross(across, Vector3.Dot(bounds.Center - piece.Transform.Position, across));
    }
}
