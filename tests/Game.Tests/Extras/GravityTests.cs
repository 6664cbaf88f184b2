/*
 * Drives PhysicManager in a running kitchen and reads the outcome from its own GravityState as
 * well as the global PhysicsWorld.Gravity and Time.PhysicsStep. Tests of the key go through
 * EnterSandbox first, because the key has no effect elsewhere. The state flips on the press
 * itself, but gravity regains its full strength only after _transitionTime, so the tests run that
 * long plus 0.2 s before they compare it with OriginalGravity.
 */
using Brindlemoor.Game.Extras;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Tests.Extras;

/// <summary>The sandbox's gravity key, the finer physics step after a throw, and the view camera's effects switch.</summary>
public sealed class GravityTests : KitchenTest
{
    /// <summary>
    /// Looked up at each use, so that after a second EnterSandbox it gives the current manager and
    /// not one kept from the kitchen left behind.
    /// </summary>
    private static PhysicManager Physics => PhysicManager.Me;

    [Fact]
    public void InTheSandboxTheKeyLetsEverythingFloatAndBringsGravityBackThroughATransition()
    {
        EnterSandbox();

        Cook.Press(JoyfulInput.Gravity);
        Assert.Equal((GravityState.NoGravity, Vector3.Zero), (Physics.GravityState, PhysicsWorld.Gravity));
        Assert.True(Physics.noGravityNotice!.SceneObject.ActiveInHierarchy);

        Cook.Press(JoyfulInput.Gravity);
        Assert.Equal(GravityState.Gravity, Physics.GravityState);
        // The transition has only begun here, so gravity may have any downward strength; the bound
        // of -0.001 just rules out zero.
        Assert.InRange(PhysicsWorld.Gravity.Y, -9.8f, -0.001f);
        Game.Run(Physics._transitionTime + 0.2f);
        Assert.Equal(Physics.OriginalGravity, PhysicsWorld.Gravity);
    }

    [Fact]
    public void TheBannerOfNoGravityPlaysTheFirstTimeInARunOnlyAndHidesSixSecondsLaterWhilePaused()
    {
        EnterSandbox();
        Cook.Press(JoyfulInput.Gravity);
        var banner = Physics.noGravityNotice!;
        Assert.True(banner.SceneObject.ActiveInHierarchy);
        GameManager.Me.PauseTime();
        // 5.8 s and then 0.4 s more bracket the six seconds. Game time is paused throughout, so
        // the banner's countdown must not depend on it.
        Game.Run(5.8f);
        Assert.True(banner.SceneObject.ActiveInHierarchy);
        Game.Run(0.4f);
        Assert.False(banner.SceneObject.ActiveInHierarchy);
        GameManager.Me.UnpauseTime();

        Cook.Press(JoyfulInput.Gravity);
        Game.Run(Physics._transitionTime + 0.2f);
        Cook.Press(JoyfulInput.Gravity);
        Assert.Equal(GravityState.NoGravity, Physics.GravityState);
        Assert.False(banner.SceneObject.ActiveInHierarchy);

        // A new kitchen in the same run does not play it again either.
        Cook.Press(JoyfulInput.Gravity);
        Game.Run(Physics._transitionTime + 0.2f);
        var player = Player.Me;
        EnterSandbox();
        // Proves that the kitchen really is a new one; otherwise the hidden banner below would say
        // nothing about a second kitchen.
        Assert.NotSame(player, Player.Me);
        Cook.Press(JoyfulInput.Gravity);
        Assert.Equal(GravityState.NoGravity, Physics.GravityState);
        Assert.False(Physics.noGravityNotice!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void SwitchingOffDuringTheTransitionStopsItAtOnce()
    {
        EnterSandbox();
        Cook.Press(JoyfulInput.Gravity);
        Cook.Press(JoyfulInput.Gravity);

        // This press lands while the transition begun by the second is still under way. Running
        // past its full length shows that it does not go on to restore gravity.
        Cook.Press(JoyfulInput.Gravity);
        Game.Run(Physics._transitionTime + 0.2f);

        Assert.Equal((GravityState.NoGravity, Vector3.Zero), (Physics.GravityState, PhysicsWorld.Gravity));
    }

    [Fact]
    public void OutsideTheSandboxTheKeyDoesNothingAndLeavingTheSandboxBringsGravityBack()
    {
        Game.Run(0.2f);
        Cook.Press(JoyfulInput.Gravity);
        Assert.Equal(GravityState.Gravity, Physics.GravityState);

        EnterSandbox();
        Cook.Press(JoyfulInput.Gravity);
        // No key is pressed here: clearing the flag alone must start the way back to normal
        // gravity.
        SandboxManager.Me.IsSandBox = false;
        Game.Run(Physics._transitionTime + 0.2f);
        Assert.Equal((GravityState.Gravity, Physics.OriginalGravity), (Physics.GravityState, PhysicsWorld.Gravity));
    }

    [Fact]
    public void AThrowStepsThePhysicsFinerForTwoSecondsOfGameTime()
    {
        Game.Run(0.2f);
        Assert.Equal(Physics._defaultFixedDeltaTime, Time.PhysicsStep);

        ActionsManager.Me.OnThrowAction!.Invoke();
        Assert.Equal(Physics._onThrowFixedDeltaTime, Time.PhysicsStep);
        GameManager.Me.PauseTime();
        // Longer than the two seconds, yet the finer step stays, because paused time does not
        // count; 2.2 s unpaused then use it up.
        Game.Run(2.5f);
        Assert.Equal(Physics._onThrowFixedDeltaTime, Time.PhysicsStep);

        GameManager.Me.UnpauseTime();
        Game.Run(2.2f);
        Assert.Equal(Physics._defaultFixedDeltaTime, Time.PhysicsStep);
    }

    [Fact]
    public void TheViewCamerasEffectsSwitchAsAWhole()
    {
        Game.Run(0.2f);
        var effects = Player.Me.m_Camera.Get<PostEffects>()!;
        // Switched on first, so that the check for false below proves a change.
        effects.Enabled = true;

        Assert.True(FpsCamera.SetAllEffectsEnabled(false));
        Assert.False(effects.Enabled);
        Assert.True(FpsCamera.SetAllEffectsEnabled(true));
        Assert.True(effects.Enabled);
    }

    private void EnterSandbox()
    {
        Game.Run(0.2f);
        GameManager.Me.StartSandbox(null);
        Game.WaitUntil(() => GameManager.DuringGame && SandboxManager.IsOn, "the sandbox", 60);
        Game.Run(0.5f);
    }
}
