using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while a context runs, or while none does, as <see cref="requiredState"/> asks.</summary>
public sealed class BXTFCContextControll : Behaviour, ICookSchoolTaskFinishCondition
{
    public bool requiredState;

    public bool Check() => ContextStrategyController.Me.IfExists()?.IsUseContextControll == requiredState;
}
