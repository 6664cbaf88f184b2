namespace Brindlemoor.Game.Recipes;

/// <summary>One kind of review line: how likely it is and how many texts there are to choose from.</summary>
public sealed class SocialTypes
{
    public Recipe.ESocialType eSocialType;
    public float chanceToPick = 0.8f;
    public int feedCount;
}
