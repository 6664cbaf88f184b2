using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Makes the cooking run slower or faster, until the time acceleration is next changed.</summary>
public sealed class BXTSChangeTimeSpeed : Behaviour, ICookSchoolTaskSetupElement
{
    public float newTimeScale = 1;

    public void Apply() => StandsManager.Me.simTickTimeMod = newTimeScale;
}
