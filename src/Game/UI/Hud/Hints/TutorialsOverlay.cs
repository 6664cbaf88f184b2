/*
 * Drives the animated hand through three states: ShowDelayed waits, Show plays a gesture by its
 * number, and Hide returns to Disabled. A press or touch noticed in a physics step hides the hand,
 * whether waiting or playing, and starts the wait again if the last ShowDelayed asked for that.
 * One routine holds the pending show and another the pending switch-off of the animator; Show
 * stops the second, and Hide stops both before it schedules a new switch-off.
 */
using Brindlemoor.Game.Containers;
using Brindlemoor.Game.Contexts;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Plays a hand that shows the expected gesture, whenever the player is not making it.</summary>
public sealed class TutorialsOverlay : Behaviour, IGestureTutorial, IGestureDemonstration
{
    public const string TUTORIAL_ID = "TutorialID";
    public const string RESET_TUTORIAL = "ResetTutorial";

    private const float ClosingSeconds = 0.6f;

    public Animator TutorialAnimations = null!;

    private Routine? scheduledShow;
    private Routine? scheduledSwitchOff;
    private bool repeatAfterCancel;
    private int lastTutorialType;
    private float lastTutorialDelay;

    // A fast frame may have no physics step to see the press.
    private bool pressed;

    public enum TutorialState
    {
        Disabled,
        Waiting,
        Activated,
    }

    /// <summary>In seconds.</summary>
    public enum TutorialDelay
    {
        Fast = 0,
        Normal = 1,
        Long = 7,
    }

    public static TutorialsOverlay Instance { get; private set; } = null!;

    public TutorialState tutorialState { get; private set; }

    /// <param name="repeatAfterCancel">A touch only postpones the gesture.</param>
    public void ShowDelayed(int type, float delay, bool repeatAfterCancel)
    {
        // Only the latest request counts; an earlier one still waiting would otherwise play its
        // own gesture later.
        CancelShow();
        (lastTutorialType, lastTutorialDelay, this.repeatAfterCancel) = (type, delay, repeatAfterCancel);
        (tutorialState, pressed) = (TutorialState.Waiting, false);
        scheduledShow = Invoke(() => Show(type), delay);
    }

    public void Show(int type)
    {
        // A switch-off left over from Hide would stop the animator in the middle of the new
        // gesture.
        StopRoutine(scheduledSwitchOff);
        SetPicturesActive(true);
        TutorialAnimations.Enabled = true;
        tutorialState = TutorialState.Activated;
        Play(type);
    }

    public void Hide()
    {
        CancelShow();
        tutorialState = TutorialState.Disabled;
        // The animator has to run on for ClosingSeconds to act on this change, so it is switched
        // off later and not here.
        Play((int)DemonstratedGesture.None);
        StopRoutine(scheduledSwitchOff);
        scheduledSwitchOff = Invoke(() => TutorialAnimations.Enabled = false, ClosingSeconds);
    }

    /// <summary>For as long as a menu covers the kitchen; the next showing undoes it.</summary>
    public void HideTemporarily()
    {
        // Leaves tutorialState and a pending show as they are.
        TutorialAnimations.Enabled = false;
        SetPicturesActive(false);
    }

    public void CancelShow() => StopRoutine(scheduledShow);

    protected override void OnCreate()
    {
        Instance = this;
        ContainerCards.GestureTutorial = this;
        GestureScreen.Demonstration = this;
        TutorialAnimations ??= Require<Animator>();
    }

    protected override void OnUpdate() => pressed |= Mouse.Down(MouseButton.Left);

    protected override void OnPhysicsStep()
    {
        bool touched = pressed || TouchRig.Active?.TouchCount > 0;
        // Cleared before the early return, so that a press made while Disabled does not count
        // against a gesture shown later.
        pressed = false;
        if (!touched || tutorialState == TutorialState.Disabled)
            return;

        Hide();
        // Comes after Hide, which would cancel the new wait. The wait is at least one second, or
        // the hand would be back at once: a delay of 0 becomes 1, while 7 stays 7.
        if (repeatAfterCancel)
            ShowDelayed(lastTutorialType, MathF.Max(lastTutorialDelay, (int)TutorialDelay.Normal), true);
    }

    private void Play(int type)
    {
        TutorialAnimations.SetInt(TUTORIAL_ID, type);
        TutorialAnimations.SetTrigger(RESET_TUTORIAL);
    }

    private void SetPicturesActive(bool active)
    {
        foreach (var picture in Transform.Children)
            picture.SetShown(active);
    }
}
