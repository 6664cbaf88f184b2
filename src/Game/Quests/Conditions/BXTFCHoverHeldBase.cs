using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Equipment;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.Products;

namespace Brindlemoor.Game.Quests;

/// <summary>The base of the conditions on what the player holds or points at: things of a kind, and of listed ids.</summary>
public class BXTFCHoverHeldBase : Behaviour, ICookSchoolTaskFinishCondition
{
    /// <summary>Empty: any thing of the kind counts.</summary>
    public int[] idsToTrue = [];

    public static IMovable? Held => Player.Me.IfExists()?.ActiveMovable.IfExists();

    public static Clickable? Hovered => KitchenInput.Me.IfExists()?.CurrentHovered.IfExists();

    public virtual bool Check() => false;

    public bool CheckIfItsOfId(object? obj, ObjectType type) =>
        IdOf(obj, type) is { } id && (idsToTrue.Length == 0 || idsToTrue.Contains(id));

    /// <summary>The id by which a thing of the kind is named, or null when it is not of the kind.</summary>
    internal static int? IdOf(object? obj, ObjectType type) =>
        (type, obj.IfExists()) switch
        {
            // A source without its catalogue entry, or a part without its statistics, is no product yet.
            (ObjectType.Product, Product { group: not null } source) => source.ID,
            (ObjectType.ProductPart, ProductPart { stats: not null } part) => part.ID,
            (ObjectType.Container, Container container) => container.id,
            (ObjectType.MovableTool, MovableTool tool) => tool.id,
            (ObjectType.BoxOfStuff, BoxOfStuff box) => box.id,
            _ => null,
        };
}
