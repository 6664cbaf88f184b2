using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>The black-and-white banner of a restaurant that has run out of money, with a sound of its own.</summary>
public sealed class BankruptAnimation : BWAnimation
{
    [Reserved]
    public static BankruptAnimation? Me { get; set; }

    public override void Appear(Action? onComplete)
    {
        base.Appear(onComplete);
        Sound.Play("Bankrupt");
    }

    protected override void OnCreate()
    {
        Me = this;
        Hide();
    }
}
