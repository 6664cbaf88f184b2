namespace Brindlemoor.Game.Contexts;

/// <summary>The settings that switch the gestures' control mode on and off.</summary>
public interface IContextControlSettings
{
    /// <summary>Raised with whether the control mode is now on.</summary>
    event Action<bool>? OnContextControlChange;
}
