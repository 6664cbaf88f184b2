namespace Brindlemoor.Game.Quests;

/// <summary>Met while each listed object is, or is not, switched on in the scene.</summary>
public sealed class BXTFCGameObjectsActive : Behaviour, ICookSchoolTaskFinishCondition
{
    public List<SceneObject> objects = [];
    public bool active = true;

    public bool Check() => objects.TrueForAll(o => o.Exists() && o.ActiveInHierarchy == active);
}
