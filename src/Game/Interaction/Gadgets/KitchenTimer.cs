using Brindlemoor.Game.Flow;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>A wind-up timer of one to nine minutes. The kitchen stands still while its dial is being turned.</summary>
public sealed partial class KitchenTimer : DummyMovable
{
    public const float AnglesPerMinute = 36;
    public const float AnglesPerSecond = AnglesPerMinute / 60;
    public const float MaxAngle = 330;

    /// <summary>Beyond the window wall.</summary>
    private const float OutdoorsZ = 5;

    public Transform modelTransform = null!;

    /// <summary>The dial, which turns about its local z axis.</summary>
    public Transform selectorTransform = null!;
    public AudioSource soundSource = null!;
    public AudioClip? timerSetClip,
        timerGoesOffClip;

    /// <summary>Seconds for which it goes on ringing after being thrown out of the window.</summary>
    public float timeToTurnOff = 120;

    private float selectorAngle;
    private bool isThrowOut;

    /// <summary>The silencing of a ringing timer that was thrown outside, until it runs.</summary>
    private Routine? throwOutCalm;

    public bool IsSet { get; private set; }
    public bool IsRaised { get; private set; }

    /// <summary>Seconds left, and seconds that were set.</summary>
    public float RemainingTime { get; private set; }
    public float CountedTime { get; private set; }

    public override bool CanThrow => !IsBeingSet;

    protected override void OnUpdate()
    {
        if (IsBeingSet && !JoyfulInput.GetButton(JoyfulInput.AltClick))
            StopSettingWithInputWrap();
        if (GameManager.Paused)
            return;

        if (IsSet && !IsRaised)
            CountDown();
        if (IsBeingSet)
            ContinueSetting();
        else if (
            JoyfulInput.GetButtonDown(JoyfulInput.AltClick)
            && KitchenInput.IsInPlayerHand(this)
            && !GUIGenericWindow.AnyWindowActive
        )
            StartSetting();

        if (IsRaised && !isThrowOut && Transform.Position.Z > OutdoorsZ)
        {
            isThrowOut = true;
            throwOutCalm = Invoke(CalmDown, timeToTurnOff);
        }
    }

    protected override void OnDestroy()
    {
        if (IsBeingSet)
            StopSettingWithInputWrap();
        EnviroGUI.Me.IfExists()?.HideTimer(this);
    }

    public void Raise()
    {
        if (IsRaised)
            return;
        IsRaised = true;
        Play(timerGoesOffClip);
    }

    public void CalmDown()
    {
        IsRaised = false;
        Unset();
        selectorAngle = 0;
        UpdateSelectorAngle();
    }

    public override MovableSave SaveYourself() => new KitchenTimerSave().Set(this);

    private void CountDown()
    {
        RemainingTime -= Time.Delta;
        if (RemainingTime < 0)
        {
            RemainingTime = 0;
            Raise();
        }
        selectorAngle = RemainingTime * AnglesPerSecond;
        UpdateSelectorAngle();
    }

    private void Run()
    {
        IsSet = true;
        Play(timerSetClip);
        EnviroGUI.Me.IfExists()?.ShowTimer(this);
    }

    private void Unset()
    {
        IsSet = false;
        soundSource.Stop();
        EnviroGUI.Me.IfExists()?.HideTimer(this);
    }

    private void Play(AudioClip? clip)
    {
        soundSource.Stop();
        soundSource.Clip = clip;
        soundSource.Play();
    }

    private void UpdateSelectorAngle() => selectorTransform.LocalRotation = Quaternion.Euler(0, 0, selectorAngle);
}
