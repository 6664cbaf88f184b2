/*
 * Pours a fluid by tilt and works the cap that gates it. In each unpaused frame OnUpdate runs the
 * base class first, then AdjustFlow while AddingStart holds, and last toggles the cap if the
 * player holding the bottle clicks. Cap changes go through SetCap, and the cap object's active
 * state is the one record of whether the bottle is closed. AddingReady reads that state, so a
 * bottle without a cap object counts as open.
 */
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Products;

/// <summary>A bottle: it pours once its cap is off, and the faster the further it is tipped.</summary>
public sealed class InfiniteFluidProduct : InfiniteProduct
{
    private const string PouringSound = "BottlePuring";
    private const string PouringVariation = "SFX_Bottle_Pouring";
    private const float BasePitch = 0.7f;
    private const float PitchPerMillilitre = 1f / 200;

    // Degrees away from straight down.
    private const float LevelTilt = 90;
    private const float SilentTilt = 84;
    private const float TrickleTilt = 76;
    private const float FullFlowTilt = 50;

    // The numbers of the cap's two animations.
    private const int Opening = 0;
    private const int Closing = 1;

    /// <summary>Millilitres at a trickle and in full flow.</summary>
    public float minQuantityPerSphere = 1;
    public float maxQuantityPerSphere = 15;

    /// <summary>The cap is on while this is active.</summary>
    public SceneObject? capObject;
    public MovableAnimationController? capAnimationController;

    /// <summary>Despite its name, plays when the cap goes on.</summary>
    public string? openSound;

    /// <summary>Despite its name, plays when the cap comes off.</summary>
    public string? closeSound;

    private Routine? openCloseCoroutine;

    public override bool AddingReady => !IsCapped;

    private bool IsCapped => capObject is { ActiveSelf: true };

    /// <summary>The millilitres left.</summary>
    public override float GetMass() => (stats ?? group.stats).quantity;

    public void OpenCloseBottle() => SetCap(!IsCapped);

    public void ForceOpen()
    {
        if (IsCapped)
            SetCap(false);
    }

    /// <summary>
    /// On a closed bottle this plays no sound, as SetCap compares the states first, but it still
    /// ends a pour.
    /// </summary>
    public void ForceClose() => SetCap(true);

    public override void EndAdd()
    {
        base.EndAdd();
        // AdjustFlow runs only while AddingStart holds, so it cannot be relied on to silence the
        // sound after pouring ends.
        Sound.StopGroupOf(Transform, PouringSound);
    }

    protected override void OnStart() => seasoningSoundIsBlocked = true;

    protected override void OnUpdate()
    {
        if (GameManager.Paused)
            return;

        base.OnUpdate();
        if (AddingStart)
            AdjustFlow();
        if (KitchenInput.IsInPlayerHand(this) && JoyfulInput.GetButtonDown(JoyfulInput.AltClick, InputLibraryType.BOTH))
            OpenCloseBottle();
    }

    private void AdjustFlow()
    {
        var tilt = Tilt;
        var flow = FlowAt(tilt);
        virtualProductTransporter?.ChangeQuantityPerSphere(flow);

        // The pitch rises with the flow: 15 millilitres give 0.7 + 15 / 200 = 0.775. At a trickle
        // it stays at 0.7.
        Sound.SetVariationPitch(
            PouringSound,
            PouringVariation,
            BasePitch + (tilt > TrickleTilt ? 0 : flow * PitchPerMillilitre)
        );
        // The check for a playing sound keeps it from being started again in every frame.
        if (tilt >= SilentTilt || stats.quantity <= 0)
            Sound.StopGroupOf(Transform, PouringSound);
        else if (!Sound.IsPlaying(PouringSound))
            Sound.PlayFollowing(PouringSound, Transform);
    }

    /// <summary>Millilitres in each sphere.</summary>
    private float FlowAt(float tilt)
    {
        var (least, most) = (minQuantityPerSphere, maxQuantityPerSphere);
        // With the default limits of 1 and 15, a tilt of 81 gives 15 - 14 * 0.9 = 2.4, halved to
        // 1.2; the clamp keeps a trickle between 1 and 5.
        if (tilt > TrickleTilt)
            return Calc.Clamp(Calc.Lerp(most, least, tilt / LevelTilt) / 2, least, most / 3);

        // Squaring makes the flow grow slowly at first: a tilt of 70 gives 0.5, squared 0.25, so 1
        // + 14 * 0.25 = 4.5 millilitres. At 50 degrees it reaches the full 15.
        var steepness = (LevelTilt - tilt) / (LevelTilt - FullFlowTilt);
        return Calc.Lerp(least, most, steepness * steepness);
    }

    private void SetCap(bool on)
    {
        if (capObject is null)
            return;

        // An earlier animation must not run on, or its end would set the cap to the state that was
        // asked for before.
        StopRoutine(openCloseCoroutine);
        // The sound is chosen before the cap changes, since it depends on the old state differing
        // from the new.
        if (on != IsCapped && (on ? openSound : closeSound) is { Length: > 0 } sound)
            Sound.PlayAt(sound, Transform);
        if (capAnimationController.Exists())
            openCloseCoroutine = StartRoutine(AnimateCap(capObject, capAnimationController, on));
        else
            capObject.SetActive(on);

        if (IsCapped)
            EndAdd();
    }

    private static IEnumerator<Wait> AnimateCap(SceneObject cap, MovableAnimationController animation, bool on)
    {
        var backup = cap.Get<MovableBackup>();
        backup?.SetLayer(Layers.Named("InMove"));
        // The cap has to be visible to be animated in either direction, so a bottle being opened
        // counts as capped, and cannot pour, until the animation ends.
        cap.SetActive(true);
        animation.CrossFade(MovableAnimationType.ACTION, on ? Closing : Opening);
        yield return Wait.For(animation.WaitForAnimationEnd(MovableAnimationType.ACTION, on ? Closing : Opening));
        cap.SetActive(on);
        backup?.RevertLayer();
    }
}
