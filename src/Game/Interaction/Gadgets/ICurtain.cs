namespace Brindlemoor.Game.Interaction;

/// <summary>A short cover behind which a screen is switched; the kitchen's registers itself.</summary>
public interface ICurtain
{
    void Show(Action action);

    static ICurtain? Current { get; set; }

    /// <summary>Behind the curtain when there is one, at once otherwise.</summary>
    static void Run(Action action)
    {
        if (Current is { } curtain)
            curtain.Show(action);
        else
            action();
    }
}
