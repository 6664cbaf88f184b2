using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

public sealed partial class Intercom
{
    private const float PortraitShowingFactor = 1.8f;
    private const float PortraitHidingFactor = 0.6f;
    private const float TextSlideSeconds = 0.3f;

    /// <summary>One movement along an axis of a rectangle, on the intercom's own clock, and what follows it.</summary>
    private sealed class Slide(
        RectTransform rect,
        bool horizontal,
        float from,
        float to,
        float start,
        float seconds,
        Action? then
    )
    {
        public bool Step(float now)
        {
            if (!rect.Exists())
                return true;
            float t = Math.Clamp((now - start) / seconds, 0, 1);
            // The easing does not end at 1 by itself, so the last frame puts the rectangle where it belongs.
            float value = t < 1 ? from + (to - from) * Ease(t) : to;
            rect.AnchoredPosition = horizontal
                ? rect.AnchoredPosition with
                {
                    X = value,
                }
                : rect.AnchoredPosition with
                {
                    Y = value,
                };
            if (t < 1)
                return false;
            then?.Invoke();
            return true;
        }
    }

    // Slides are stepped by the intercom itself, so that nothing that stops routines can leave the strip half way.
    [NotCloned]
    private readonly List<Slide> slides = [];

    private void StepSlides()
    {
        // Backwards, because a slide that ends may start the next one.
        for (int i = slides.Count - 1; i >= 0; i--)
        {
            var slide = slides[i];
            if (slide.Step(IntercomTime))
                slides.Remove(slide);
        }
    }

    private void Move(
        RectTransform rect,
        float from,
        float to,
        float seconds,
        Action? then = null,
        bool horizontal = false
    )
    {
        var slide = new Slide(rect, horizontal, from, to, IntercomTime, Math.Max(seconds, 0.01f), then);
        slides.Add(slide);
        if (slide.Step(IntercomTime))
            slides.Remove(slide);
    }

    private void Show(IntercomCommunicate message)
    {
        ApplyLayout(message);
        var text = message.CalculateText();
        currentCommunicate = message;
        SetDisplayTime(message, text);
        ShowsAnything = true;
        Move(portraitPic, hiddenPortraitY, shownPortraitY, showingTime * PortraitShowingFactor);
        Move(
            strip,
            hiddenY,
            shownY,
            showingTime,
            () =>
            {
                Sound.Play("IntercomNewMessage");
                SlideText(ApplyLayout(message), text);
            }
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
        Button.Interactable = false;
        CoroutineManager.Me.StopCoroutine(lastConfirmationCorutine);
        lastConfirmationCorutine = CoroutineManager.Me.StartWaitForSecondsRealtime(
            () =>
            {
                if (this.Exists() && CanHideVigneteByClick)
                    Button.Interactable = true;
            },
            INTERACTABLE_DELAY
        );
    }

    private void SlideUp(float seconds)
    {
        if (duringHiding)
            return;
        duringHiding = true;
        seconds = Math.Max(seconds, 0.01f);
        Move(portraitPic, shownPortraitY, hiddenPortraitY, seconds * PortraitHidingFactor);
        Move(strip, shownY, hiddenY, seconds, Hidden);
    }

    private void Hidden()
    {
        if (panelOnTop.Exists())
            panelOnTop.SceneObject.Destroy();
        panelOnTop = null;
        currentCommunicate = null;
        duringHiding = false;
        ShowsAnything = false;
        // A button held by a step waits with the strip, out of sight and out of reach; the next message shows it.
        Button.SceneObject.SetActive(false);
        HandleQueue();
    }

    private void SlideText(IntercomTextPanel template, string text)
    {
        if (panelOnTop.Exists())
            panelOnTop.SceneObject.SetActive(false);
        var panel = panelOnTop = template.Clone(textPanelsParent);
        panel.SetText(text);
        var rect = (RectTransform)panel.Transform;
        float x0 = rect.AnchoredPosition.X;
        panel.SceneObject.SetActive(true);
        Move(rect, hiddenCommunicateX, x0, TextSlideSeconds, horizontal: true);
    }

    /// <summary>
    /// Where the strip, its text and the portrait come from and go to for this message, and which text panel it gets.
    /// The canvas keeps its height in units whatever the screen's shape, so the positions need no correction for it.
    /// </summary>
    /// <returns>The text panel of the message's kind.</returns>
    private IntercomTextPanel ApplyLayout(IntercomCommunicate message)
    {
        if (message.needConfirmation && !message.shouldCookOnTop)
        {
            (shownY, hiddenY, hiddenCommunicateX) = (shownYClickable, hiddenYClickable, hiddenCommunicateXClickable);
            (hiddenPortraitY, shownPortraitY) = (hiddenPortraitYClickable, shownPortraitYClickable);
        }
        else if (!message.needConfirmation)
        {
            (shownY, hiddenY) = (shownYNonClickable, hiddenYNonClickable);
            hiddenCommunicateX = hiddenCommunicateXNonClickable;
            (hiddenPortraitY, shownPortraitY) = (hiddenPortraitYNonClickable, shownPortraitYNonClickable);
        }
        else
        {
            // The cook's portrait on top: the strip comes down to where a plain one stands, from higher up.
            (shownY, hiddenY) = (shownYNonClickable, hiddenYNonClickable + CookOnTopRise);
            hiddenCommunicateX = hiddenCommunicateXClickable;
            (hiddenPortraitY, shownPortraitY) = (hiddenPortraitYNonClickable, shownPortraitYNonClickable);
        }
        portraitBackground.SetActive(message.needConfirmation);
        return message.needConfirmation ? textPanelTemplateClickable : textPanelTemplateNonClickable;
    }

    private static float Ease(float t) => PresentationUtils.SinPow01WithMargins(t, 0.6f, 0, 0.2f);
}
