using Brindlemoor.Game.Products;
using Brindlemoor.Workshop.Cook;

namespace Brindlemoor.Game.Tests.Equipment;

/// <summary>A test in the real kitchen that finds equipment by the names of its objects.</summary>
public abstract class EquipmentTest : KitchenTest
{
    protected Chef Chef => field ??= new Chef(Game);

    protected T Named<T>(string name)
        where T : Component
    {
        _ = Game;
        return Scene.FindAll<T>(includeInactive: true).Single(each => each.Name == name);
    }

    protected T The<T>()
        where T : Component
    {
        _ = Game;
        return Scene.FindAll<T>().Single();
    }

    /// <summary>Walks up to a control, clicks it, and gives it time to move.</summary>
    protected T Work<T>(string name)
        where T : Component
    {
        var control = Named<T>(name);
        Cook.Use(control);
        Game.Run(0.7f);
        return control;
    }

    protected static float Doneness(ProductPart part) => part.GetSummarizedHeat();
}
