using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Equipment;

/// <summary>A button that sinks along its local x axis when pressed, such as the mixer's.</summary>
public class PushButton : Clickable, IPossibleDependOnPower
{
    public enum TypeOfPushButton
    {
        MixerOff = 0,
        MixerOn = 1,
    }

    /// <summary>Metres of travel.</summary>
    public float MovePivot;

    /// <summary>Seconds, in and out again.</summary>
    public float Time = 0.2f;
    public Signal OnClick = new();
    public TypeOfPushButton currentTypeButton;

    private bool underChange;

    public bool DependOnPower { get; set; }

    public override void OnLeftClick()
    {
        if (underChange)
            return;
        if (DependOnPower && KitchenPower.IsCut)
        {
            Feedback.Show(false);
            PlacementNotice.Current.IfExists()?.Show(PlacementNotice.NoPowerKey);
            return;
        }

        PlaySound();
        ClickAnimation();
        OnClick.Invoke();
    }

    /// <summary>A cut of the power does what the off button does; an on button has nothing to undo.</summary>
    public void SwitchOff()
    {
        if (currentTypeButton == TypeOfPushButton.MixerOff)
            OnClick.Invoke();
    }

    public virtual void PlaySound() =>
        Sound.PlayAt(
            "Mixer",
            Transform,
            variation: currentTypeButton == TypeOfPushButton.MixerOn ? "SFX_Mixer_ON" : "SFX_Mixer_OFF"
        );

    protected override void OnStart()
    {
        PlaySound();
        ClickAnimation();
    }

    private void ClickAnimation()
    {
        underChange = true;
        Transform
            .TweenLocalMoveX(Transform.LocalPosition.X - MovePivot, Time / 2)
            .Looped(2, LoopKind.Yoyo)
            .OnComplete(() => underChange = false);
    }
}
