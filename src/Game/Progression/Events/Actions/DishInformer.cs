namespace Brindlemoor.Game.Progression;

/// <summary>Holds the rest of the event back until its dish is over.</summary>
public sealed class DishInformer : BaseBrimEventAction
{
    public DishInformer() => needsRecipe = true;

    public override void Update(float seconds)
    {
        if (DishEnded || DishDropped)
            EndAction();
    }
}
