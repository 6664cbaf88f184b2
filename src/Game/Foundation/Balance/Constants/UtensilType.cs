namespace Brindlemoor.Game.Foundation;

/// <summary>Which catalogue a utensil's id belongs to.</summary>
public enum UtensilType
{
    Tool = 0,
    Container = 1,
}
