namespace Brindlemoor.Game.Quests;

/// <summary>Switches objects of the kitchen on, then others off; one in both lists ends off.</summary>
public sealed class BXTSSetGameObjectsActive : Behaviour, ICookSchoolTaskSetupElement
{
    public SceneObject?[] gameObjectsToEnable = [];
    public SceneObject?[] gameObjectsToDisable = [];

    public void Apply()
    {
        foreach (var each in gameObjectsToEnable)
            each.IfExists()?.SetActive(true);
        foreach (var each in gameObjectsToDisable)
            each.IfExists()?.SetActive(false);
    }
}
