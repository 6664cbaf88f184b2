namespace Brindlemoor.Game.Contexts;

/// <summary>The settings that switch the gestures' control mode on and off.</summary>
public interface IContextControlSettings
{
    /// <summary>Raised with whether the control mode is now on.</summary>
    event Action<bool>? OnContextControlChange;
}

/// <summary>Where the kitchen's HUD registers its settings window when it is made; a kitchen need not have one.</summary>
public static class ContextControlSettings
{
    public static IContextControlSettings? Current { get; set; }
}
