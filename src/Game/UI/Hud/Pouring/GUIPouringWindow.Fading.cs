/*
 * The activeTime timer drives the window's states. SetActive zeroes it and undoes a merge under
 * way. While Active, OnUpdate refreshes the amounts; once activeStateDuration has passed it starts
 * Merge if the mixture line is showing, and otherwise calls SetInactive directly. Merge ends in
 * SetInactive too, after which OnUpdate lowers the alpha and finally calls Hide.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

// A second after the last drop the two amounts merge into one; then the window dims and fades away.
public sealed partial class GUIPouringWindow
{
    private const float RecoverSeconds = 0.1f;

    private readonly List<Tween> animationTweens = [];

    public CanvasGroup fader = null!;
    public Image activeHighlight = null!;
    public float inactiveStateAlpha = 0.805f;
    public float activeStateDuration = 1;
    public float fadeDuration = 3;

    /// <summary>Of each half of the merge.</summary>
    public float mixtureJoinDuration = 0.3f;

    private float activeTime;
    private Routine? animationRoutine;

    public bool Active { get; private set; }

    private IEnumerable<GUIPouringWindowElement> ArrivalLines => lstElements.Prepend(fluidElement);

    public void SetActive()
    {
        (Active, activeHighlight.Alpha, fader.Alpha, activeTime) = (true, 1, 1, 0);
        if (animationRoutine is null)
            return;

        // The merge may have left texts and lines half transparent, so they are brought back to
        // full alpha below.
        animationRoutine.Stop();
        animationRoutine = null;
        animationTweens.ForEach(tween => tween.Kill());
        animationTweens.Clear();
        mixtureElement.FadeText(1, RecoverSeconds, animateName: true, animateQuantity: true);
        foreach (var line in ArrivalLines)
            line.Fader.TweenAlpha(1, RecoverSeconds);
    }

    public void SetInactive()
    {
        // Without this check a repeated call would lift a window that is already fading back to
        // inactiveStateAlpha.
        if (Active)
            (Active, activeHighlight.Alpha, fader.Alpha) = (false, 0, inactiveStateAlpha);
    }

    protected override void OnUpdate()
    {
        activeTime += Time.Delta;
        if (!Active)
        {
            // With the defaults the alpha is 0.805 at 1 second and about 0.4 at 2.5; at 4 the
            // window hides.
            fader.Alpha = Calc.Lerp(inactiveStateAlpha, 0, (activeTime - activeStateDuration) / fadeDuration);
            if (activeTime >= activeStateDuration + fadeDuration)
                Hide();
            return;
        }

        UpdateAmounts();
        if (activeTime < activeStateDuration || animationRoutine is not null)
            return;

        if (mixtureElement.Active)
            animationRoutine = CoroutineManager.Me.StartCoroutine(Merge(mixtureJoinDuration));
        else
            SetInactive();
    }

    private IEnumerator<Wait> Merge(float seconds)
    {
        activeTime = 0;
        // The name fades only if the merge may change it, and the quantity only if something has
        // arrived.
        mixtureElement.FadeText(
            0,
            seconds,
            mixtureElement.PouredProducts != fluidElement.PouredProducts,
            fluidElement.PouredAmount > 0
        );
        foreach (var line in ArrivalLines)
            animationTweens.Add(line.Fader.TweenAlpha(0, seconds).Looped(2, LoopKind.Yoyo));
        yield return Wait.Seconds(seconds);

        mixtureElement.FadeText(1, seconds, animateName: true, animateQuantity: true);
        // The amount is replaced while its text is faded out. The routine runs on the shared
        // manager, so the window may be gone by now.
        if (this.Exists())
            SetMixtureData(withToggle: false);
        fluidElement.Hide();
        yield return Wait.Seconds(seconds);

        SetInactive();
        animationRoutine = null;
        animationTweens.Clear();
    }
}
