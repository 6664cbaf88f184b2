using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Lifts the time bar of the first order on the television.</summary>
public sealed class BXTSHighlightUIHUDRecipeTime : BXTSHighlightUIObject
{
    public override void Apply()
    {
        highlightTarget = Scene.Find<TVUIOrderIcon>()?.progress.Transform.Parent?.SceneObject;
        base.Apply();
    }
}
