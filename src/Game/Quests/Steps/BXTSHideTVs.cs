using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.Quests;

/// <summary>Switches off the screen of every television, which stays on its wall.</summary>
public sealed class BXTSHideTVs : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply() => Show(false);

    internal static void Show(bool shown)
    {
        foreach (var tv in Scene.FindAll<ITelevisionScreen>())
            tv.Screen?.SetActive(shown);
    }
}
