using Brindlemoor.Game.Equipment;

namespace Brindlemoor.Game.Quests;

/// <summary>In a lesson, switches off every pile of goods that does not belong to the lesson's own kitchen corner.</summary>
public class BXTSHideAllStacksOutsideThisClass : Behaviour, ICookSchoolTaskSetupElement
{
    public void Apply()
    {
        var lesson = GetInParent<CookSchoolClass>();
        if (lesson is null)
            return;
        foreach (var stack in Scene.FindAll<Stack>())
        {
            if (stack.GetInParent<CookSchoolClass>() != lesson && !Keeps(stack))
                stack.SceneObject.SetActive(false);
        }
    }

    /// <summary>Whether a pile outside the lesson stays.</summary>
    protected virtual bool Keeps(Stack stack) => false;
}
