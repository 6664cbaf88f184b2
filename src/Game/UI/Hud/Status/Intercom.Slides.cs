using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

public sealed partial class Intercom
{
    private const float PortraitShowingFactor = 1.8f;
    private const float PortraitHidingFactor = 0.6f;
    private const float TextSlideSeconds = 0.3f;

    private IEnumerator<Wait> Showing(IntercomCommunicate message)
    {
        var text = message.CalculateText();
        currentCommunicate = message;
        SetDisplayTime(message, text);
        ShowsAnything = true;
        StartRoutine(Slide(portraitPic, hiddenPortraitY, shownPortraitY, showingTime * PortraitShowingFactor));
        yield return Wait.For(Slide(strip, hiddenY, shownY, showingTime));
        Sound.Play("IntercomNewMessage");
        StartRoutine(
            SlideText(message.needConfirmation ? textPanelTemplateClickable : textPanelTemplateNonClickable, text)
        );
    }

    private void SetDisplayTime(IntercomCommunicate message, string text)
    {
        float seconds = GetDurationForStatement(text) + message.additionalTime / TextSpeed;
        seconds = Math.Clamp(seconds, 0, TextMaximumRelativeDuration / TextSpeed);
        currentCommunicateEnd = IntercomTime + seconds;
        waitingForConfirmation = message.needConfirmation;
        ShowButton(message.needConfirmation);
        if (!message.needConfirmation)
            return;
        // Each confirmable message arms the button again, unless a tutorial step holds it.
        if (!DropVigneteAfterTaskEnd)
            CanHideVigneteByClick = true;
        ConfirmationButton.Interactable = false;
        CoroutineManager.Me.StopCoroutine(lastConfirmationCorutine);
        lastConfirmationCorutine = CoroutineManager.Me.StartWaitForSecondsRealtime(
            () =>
            {
                if (this.Exists() && CanHideVigneteByClick)
                    ConfirmationButton.Interactable = true;
            },
            INTERACTABLE_DELAY
        );
    }

    private void SlideUp(float seconds)
    {
        if (duringHiding)
            return;
        duringHiding = true;
        StartRoutine(SlidingUp(Math.Max(seconds, 0.01f)));
    }

    private IEnumerator<Wait> SlidingUp(float seconds)
    {
        StartRoutine(Slide(portraitPic, shownPortraitY, hiddenPortraitY, seconds * PortraitHidingFactor));
        yield return Wait.For(Slide(strip, shownY, hiddenY, seconds));
        if (panelOnTop.Exists())
            panelOnTop.SceneObject.Destroy();
        panelOnTop = null;
        currentCommunicate = null;
        duringHiding = false;
        ShowsAnything = false;
        HandleQueue();
    }

    private IEnumerator<Wait> Slide(RectTransform rect, float from, float to, float seconds)
    {
        float start = IntercomTime;
        for (float t = 0; t < 1; t = (IntercomTime - start) / seconds)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = Lerp(from, to, t) };
            yield return Wait.Frame;
        }
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = to };
    }

    private IEnumerator<Wait> SlideText(IntercomTextPanel template, string text)
    {
        if (panelOnTop.Exists())
            panelOnTop.SceneObject.SetActive(false);
        var panel = panelOnTop = template.Clone(textPanelsParent);
        panel.SetText(text);
        var rect = (RectTransform)panel.Transform;
        float x0 = rect.AnchoredPosition.X;
        rect.AnchoredPosition = rect.AnchoredPosition with { X = hiddenCommunicateX };
        panel.SceneObject.SetActive(true);
        float start = IntercomTime;
        for (float t = 0; t < 1 && panel.Exists(); t = (IntercomTime - start) / TextSlideSeconds)
        {
            rect.AnchoredPosition = rect.AnchoredPosition with
            {
                X = hiddenCommunicateX + (x0 - hiddenCommunicateX) * Ease(t),
            };
            yield return Wait.Frame;
        }
        if (panel.Exists())
            rect.AnchoredPosition = rect.AnchoredPosition with { X = x0 };
    }

    private static float Lerp(float from, float to, float t) => from + (to - from) * Ease(t);

    private static float Ease(float t) => PresentationUtils.SinPow01WithMargins(Math.Clamp(t, 0, 1), 0.6f, 0, 0.2f);
}
