namespace Brindlemoor.Game.Mobile;

public enum ContextType
{
    Slicing = 0,
    Pouring = 1,
    Blending = 2,
    Spicing = 3,
}

/// <summary>One panel of instructions for each kind of gesture.</summary>
public sealed class HalvaneContextHits : Behaviour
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
