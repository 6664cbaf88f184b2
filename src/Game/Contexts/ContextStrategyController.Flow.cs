/*
 * Runs one context as a routine: enter steps, then update steps until something closes them, then
 * exit steps, with the kitchen's controls held throughout. The phase field links the parts:
 * CloseCurrentContext moves it from Update to Exit, and the routine's loop sees that and goes on.
 * During the update phase FollowPlayer looks each frame for a reason to close and for input that
 * changes the current step. Steps marked DestroyAfterAll outlive their own list and go in
 * ReturnControls, which comes last because it lifts the flag that keeps Execute from starting
 * another context.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

public sealed partial class ContextStrategyController
{
    /// <summary>
    /// Seconds that the update phase must last before the exit button shows, and before a rule
    /// without update steps closes by itself.
    /// </summary>
    private const float ExitButtonDelay = 0.35f;

    private Phase phase;
    /// <summary>
    /// Set during the enter phase, and used up together with whenClosed by the first FollowPlayer
    /// pass outside photo mode.
    /// </summary>
    private bool closeRequested;
    private Action? whenClosed;

    private enum Phase
    {
        Idle,
        Enter,
        Update,
        Exit,
    }

    /// <summary>
    /// Ends the update steps, after which the exit steps run. While the context is still being entered, that
    /// happens as soon as the update steps have started. The callback runs once they are gone.
    /// </summary>
    public void CloseCurrentContext(Action? callback = null)
    {
        // In photo mode the call changes nothing, and its callback is neither kept nor run.
        if (InPhotoMode)
            return;

        switch (phase)
        {
            case Phase.Enter:
                closeRequested = true;
                whenClosed += callback;
                return;
            case Phase.Update:
                // The phase changes first, so that a step whose Complete calls back into this
                // method finds Exit and does not run this case again. The loop walks a copy
                // because such calls may change the list.
                phase = Phase.Exit;
                foreach (var step in StrategiesToExecute.ToArray())
                    Log.Guard(step.Strategy.Complete, this);
                ClearCurrentContext(StrategiesToExecute);
                CurrentStrategy = null;
                break;
        }
        // Also reached while idle or exiting, when no update steps are left to complete and the
        // callback runs at once.
        KitchenInput.Me.CursorLocked = true;
        if (IsStrategyLoopExecuting)
            KitchenInput.Me.Walking.Keep(InputHolder);
        callback?.Invoke();
    }

    private IEnumerator<Wait> ExecuteStrategiesFlow(
        ContextObjects rule,
        ContextObjectData source,
        ContextObjectData target
    )
    {
        var startTime = Time.UnscaledNow;
        TakeControls(rule);

        phase = Phase.Enter;
        StartList(EnterStrategiesToExecute = CreateStrategiesInstaces(rule.EnterStrategies, false), source, target);
        // An empty list counts as complete, so a rule without enter steps goes on without waiting
        // a frame. A close asked for in here is only noted; the enter steps still run to their
        // end.
        while (!AllComplete(EnterStrategiesToExecute))
        {
            yield return Wait.Frame;
            if (PlayerWantsOut || HasLostItsObjects(source, target))
                CloseCurrentContext();
        }
        ClearCurrentContext(EnterStrategiesToExecute);

        phase = Phase.Update;
        StrategiesToExecute = CreateStrategiesInstaces(rule.Strategies, true);
        // Has an effect only once the phase is Update and the list is filled, so it must follow
        // both lines above.
        ReturnToDefaultStrategy();
        StartList(StrategiesToExecute, source, target);
        // Completed steps do not end this loop; only the change of phase in CloseCurrentContext
        // does.
        for (var age = 0f; phase == Phase.Update; age += Time.Delta)
        {
            FollowPlayer(age, HasLostItsObjects(source, target));
            yield return Wait.Frame;
        }
        ShowExitButton(false);

        StartList(ExitStrategiesToExecute = CreateStrategiesInstaces(rule.ExitStrategies, false), source, target);
        while (!AllComplete(ExitStrategiesToExecute))
            yield return Wait.Frame;
        ClearCurrentContext(ExitStrategiesToExecute);

        ReturnControls(new ContextAnalyticsData(source, target, (float)(Time.UnscaledNow - startTime)));
    }

    private static bool InPhotoMode => PhotoModeState.IsOn;

    private static bool PlayerWantsOut => JoyfulInput.GetButtonDown(JoyfulInput.RightClick, InputLibraryType.BOTH);

    // A cut destroys the piece that the knife was used on, and cutting goes on with its halves.
    private static bool HasLostItsObjects(ContextObjectData source, ContextObjectData target) =>
        !source.Exists()
        || (
            !target.Exists()
            && (source.Type, target.Type) is not (ContextObjectsTypes.Knife, ContextObjectsTypes.ProductPart)
        );

    private void FollowPlayer(float age, bool objectsLost)
    {
        // With frames of 0.1 s the ages run 0, 0.1, 0.2, 0.3, 0.4, so the button first shows on
        // the fifth pass.
        var settled = age >= ExitButtonDelay;
        ShowExitButton(settled);
        // Photo mode is tested here too, because CloseCurrentContext would ignore the call after
        // the noted request had already been cleared.
        if (
            !InPhotoMode
            && (closeRequested || objectsLost || PlayerWantsOut || (settled && StrategiesToExecute.Count == 0))
        )
        {
            // Both fields are emptied before closing, or the next context would close on its first
            // update pass and run this callback again.
            var callback = whenClosed;
            (closeRequested, whenClosed) = (false, null);
            CloseCurrentContext(() => Log.Guard(callback, this));
            return;
        }

        foreach (var step in StrategiesToExecute)
        {
            var input = step.Strategy.Input;
            // Input can switch steps only while the first one is current. A step that has taken
            // over keeps its place until ReturnToDefaultStrategy is called.
            if (
                input.Button() is { } button
                && CurrentStrategy == StrategiesToExecute[0]
                && JoyfulInput.GetButtonDown(button, InputLibraryType.BOTH)
            )
                Select(input);
        }
    }

    private void Select(InputType input)
    {
        // A lone candidate is taken without being asked whether it can run. Among several the
        // first that can is taken, and if none can, the current step stays.
        var candidates = StrategiesToExecute.FindAll(step => step.Strategy.Input == input);
        CurrentStrategy = candidates is [var only]
            ? only
            : candidates.Find(step => step.Context.CanTryExecuteContext()) ?? CurrentStrategy;
    }

    private void TakeControls(ContextObjects rule)
    {
        (IsStrategyLoopExecuting, CurrentContextRelation) = (true, rule);
        TeleportPanel?.Hide();
        DisableKitchenInput();
    }

    private void ReturnControls(ContextAnalyticsData report)
    {
        ClearNotDestroyedContexts(EnterStrategiesToExecute);
        ClearNotDestroyedContexts(StrategiesToExecute);
        ClearNotDestroyedContexts(ExitStrategiesToExecute);

        // Normally picking the pot up again has ended its pour, but that pick can be refused.
        report.SrcData.IfExists()?.Get<PotContainerMobile>()?.DisablePotAction();

        // A gesture's last click must not land in the kitchen.
        JoyfulInput.FakeLeftClick = false;
        (phase, CurrentContextRelation) = (Phase.Idle, null);
        EnableKitchenInput();
        Log.Guard(() => OnContextExecute?.Invoke(report), this);
        TeleportPanel?.Show();
        MobileActionsController.Instance.IfExists()?.EnableMovingTouchZone();
        // Lowered last: Execute refuses to start while this is set, so a listener of
        // OnContextExecute cannot begin a new context halfway through the handover.
        IsStrategyLoopExecuting = false;
    }

    private static ITeleportPanel? TeleportPanel => GestureScreen.Current.IfExists()?.TeleportPanel;

    private static void ShowExitButton(bool show) => GestureScreen.Current.IfExists()?.ShowExitButton(show);

    private List<StrategyData> CreateStrategiesInstaces(List<ContextStrategies> steps, bool isUpdate)
    {
        List<StrategyData> created = [];
        foreach (var step in steps)
        {
            // The step belongs to the rule, which is used again for later contexts. A flag left
            // over from an earlier run would make ExecuteContext stop at this step.
            step.IsComplete = false;
            if (StrategyRegistry.Create(step.Name, SceneObject) is { } strategy)
                created.Add(new StrategyData(strategy, step, isUpdate));
        }
        return created;
    }

    private void StartList(List<StrategyData> steps, ContextObjectData source, ContextObjectData target)
    {
        IsUseContextControll = true;
        // The routine gets its own array, since the list may be emptied while it is still waiting
        // between steps.
        StartRoutine(ExecuteContext([.. steps], source, target));
    }

    /// <summary>
    /// Starts the steps in order; one that is not instant waits until the step before it has
    /// reported back. For A, B and an instant C, B waits for A's callback, while C starts together
    /// with B. A step that follows an instant one does not wait either.
    /// </summary>
    private IEnumerator<Wait> ExecuteContext(StrategyData[] steps, ContextObjectData source, ContextObjectData target)
    {
        var ready = true;
        foreach (var (strategy, step, _) in steps)
        {
            while (!ready && !step.ExecuteInstant && !step.IsComplete)
                yield return Wait.Frame;

            // Closing completes the update steps, including those that were still waiting for their turn.
            if (step.IsComplete || !strategy.Exists())
                yield break;
            // Set before the call, so that a callback that comes during ExecuteContext is not
            // overwritten.
            ready = step.ExecuteInstant;
            CurrentContext = strategy.ExecuteContext(
                source,
                target,
                step,
                step.ExecuteInstant ? null : () => ready = true
            );
        }
    }

    private static bool AllComplete(List<StrategyData> steps) =>
        steps.TrueForAll(static step => step.Strategy.IsComplete);

    private void ClearCurrentContext(List<StrategyData> steps)
    {
        CurrentContext = null;
        // Steps marked DestroyAfterAll stay in the list, for ReturnControls to destroy at the end
        // of the context.
        foreach (var step in steps.Where(step => !step.Strategy.DestroyAfterAll))
            step.Context.DestroyNow();
        steps.RemoveAll(step => !step.Strategy.DestroyAfterAll);
        IsUseContextControll = false;
    }

    // Last made, first undone: several steps may have moved the same entry point.
    private static void ClearNotDestroyedContexts(List<StrategyData> steps)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Context.DestroyNow();
        steps.Clear();
    }
}
