using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The black-and-white banner of a ruined kitchen, with a sound of its own.</summary>
public sealed class WastedAnimation : BWAnimation
{
    private const float SoundDelay = 1;

    [Reserved]
    public static WastedAnimation? Me { get; set; }

    public override void Appear(Action? onComplete)
    {
        base.Appear(onComplete);
        Sound.Play("Wasted", delay: SoundDelay);
    }

    protected override void OnCreate()
    {
        Me = this;
        Hide();
    }
}
