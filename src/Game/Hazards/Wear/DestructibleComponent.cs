namespace Brindlemoor.Game.Hazards;

/// <summary>A part of a fixture's wear or breakage that is told when a repair of the fixture starts and ends.</summary>
public abstract class DestructibleComponent : Behaviour
{
    public const string RepairEndSound = "RepairEnd";

    /// <summary>Unique among the destructible components of the kitchen.</summary>
    public int ID;

    /// <summary>The wear record of the same object; a record points to itself.</summary>
    public DestructibleBase? destructibleBase;

    public virtual void OnRepairStart() { }

    public virtual void OnRepairEnd() => Sound.Play(RepairEndSound);

    /// <summary>Gives every component that shares an id with another a new one above the largest.</summary>
    public static void GenerateUniqueID(IReadOnlyList<DestructibleComponent> components)
    {
        var next = Math.Max(0, components.Select(component => component.ID).DefaultIfEmpty(0).Max());
        foreach (var group in components.GroupBy(component => component.ID).Where(group => group.Count() > 1))
        {
            foreach (var component in group)
                component.ID = ++next;
        }
    }
}
