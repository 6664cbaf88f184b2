namespace Brindlemoor.Game.Quests;

/// <summary>A change a step makes to the game when it starts.</summary>
public interface ICookSchoolTaskSetupElement
{
    void Apply();
}

/// <summary>A change that belongs to the step's finish instead, when <see cref="AtFinale"/> is true as the step starts.</summary>
public interface ICookSchoolTaskSetupOrFinaleElement : ICookSchoolTaskSetupElement
{
    bool AtFinale { get; }
}

/// <summary>A change the first-play tutorial applies from its own object when it starts.</summary>
public interface IFirstPlaySetupElement : ICookSchoolTaskSetupElement
{
    /// <summary>Applied again when the tutorial resumes from a save.</summary>
    bool ApplyAfterLoad { get; set; }
}

/// <summary>Decides, polled ten times a second, whether its step is done.</summary>
public interface ICookSchoolTaskFinishCondition
{
    bool Check();
}

/// <summary>Told once when its step finishes.</summary>
public interface ICookSchoolTaskOnFinale
{
    void OnFinale();
}

/// <summary>Hears the named events that the game sends to the running steps.</summary>
public interface ICookSchoolTaskReceivingStepConditionEvents
{
    void ConditionEventReceived(string nameToTrigger);
}

/// <summary>Told when the phase it runs in is skipped, to undo what it holds.</summary>
public interface ICookSchoolTaskSkip
{
    void OnSkip();
}

/// <summary>Advanced by its step or lesson task with the real time of each frame.</summary>
public interface ITickingWithDelta
{
    void Tick(float dt);
}
