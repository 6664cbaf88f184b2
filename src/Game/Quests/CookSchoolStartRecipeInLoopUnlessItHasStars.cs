namespace Brindlemoor.Game.Quests;

/// <summary>What a lesson that repeats a dish until it is good enough would need: the dish, the stars and a pause.</summary>
public sealed class CookSchoolStartRecipeInLoopUnlessItHasStars : Behaviour
{
    public int recipeId;
    public int minimumStars;

    /// <summary>Seconds.</summary>
    public float delay = 2;

    [NotCloned]
    public float delayTimePassed;
}
