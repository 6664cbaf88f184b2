namespace Brindlemoor.Game.Extras;

/// <summary>Makes the view camera's picture effects reachable from anywhere, and switches them as a whole.</summary>
public sealed class FpsCamera : Behaviour
{
    /// <summary>May be absent.</summary>
    public PostEffects? PostProcessSettings;

    public static FpsCamera? Me { get; set; }

    /// <summary>False when there is no camera holder yet; true otherwise, also when it has no effects to switch.</summary>
    public static bool SetAllEffectsEnabled(bool enabled)
    {
        if (!Me.Exists())
            return false;
        Me.PostProcessSettings.IfExists()?.Enabled = enabled;
        return true;
    }

    /// <summary>The focus comes from the stands that the camera locks onto, never from the profile.</summary>
    protected override void OnCreate()
    {
        Me = this;
        PostProcessSettings.IfExists()?.DepthOfField.Enabled = false;
    }
}
