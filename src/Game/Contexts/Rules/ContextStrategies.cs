using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Contexts;

/// <summary>One step of a rule: a strategy by name, with its settings. Every run of the rule shares it.</summary>
public sealed class ContextStrategies
{
    public string Name = "EmptyStrategy";

    /// <summary>Starts without waiting for the step before it.</summary>
    public bool ExecuteInstant = true;

    /// <summary>Keeps its strategy alive until the whole context has ended, and not only its list.</summary>
    public bool DestroyAfterAll;

    public bool IsComplete;

    /// <summary>The button that makes this the current update step.</summary>
    public InputType Input;

    public InputType ExitInput;
    public float[] PropertiesValues = [];
    public string[] PropertiesNames = [];
    public List<ContextTutorial> Tutorials = [];

    /// <summary>Raised when the step completes, which for update steps is when their context is closed.</summary>
    public event Action? OnComplete;

    public void Complete()
    {
        OnComplete?.Invoke();
        IsComplete = true;
    }

    [Reserved]
    public void AddTutorial(TutorialType type, string value) => Tutorials.Add(new ContextTutorial(type, value));
}
