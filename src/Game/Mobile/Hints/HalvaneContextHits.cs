using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Mobile;

/// <summary>One panel of instructions for each kind of gesture.</summary>
public sealed class HalvaneContextHits : Behaviour, IGestureHintPanels
{
    /// <summary>By <see cref="ContextType"/>.</summary>
    public List<SceneObject> HintWindows = [];

    public void ShowHint(ContextType type)
    {
        HideAll();
        HintWindows[(int)type].SetActive(true);
    }

    public void HideAll() => HintWindows.ForEach(window => window.SetActive(false));

    protected override void OnCreate() => HideAll();
}
