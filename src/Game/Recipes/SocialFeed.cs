using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Recipes;

/// <summary>The kinds of review line that one group of guests writes about a recipe.</summary>
public sealed class SocialFeed
{
    public ESocialGroup eSocialGroup;
    public List<SocialTypes> socialTypes = [];
}
