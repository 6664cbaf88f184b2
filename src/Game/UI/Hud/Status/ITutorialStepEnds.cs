namespace Brindlemoor.Game.UI.Hud;

/// <summary>Tells the intercom when a step of the running tutorial ends. The tutorial registers itself.</summary>
public interface ITutorialStepEnds
{
    /// <summary>
    /// Has <paramref name="onEnd"/> called with each step that ends in the last running phase that holds
    /// <paramref name="step"/>, and returns what undoes that; null when no running phase holds it.
    /// </summary>
    Action? ListenToStepEnds(Behaviour step, Action<Behaviour> onEnd);
}
