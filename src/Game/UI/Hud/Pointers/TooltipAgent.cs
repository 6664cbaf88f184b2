/*
 * A trigger becomes Current through TriggerOn; from then on each frame moves the agent to
 * GetPosition plus the offset, adds to the timer, and calls Show once the threshold has passed.
 * TriggerOff clears Current and hides the content. Derived agents supply the position and can
 * correct it in AfterPositionUpdate.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows the tooltip of the control on which the pointer has rested for a moment.</summary>
public class TooltipAgent : Behaviour
{
    public float showTimeThreshold = 0.5f;
    public Vector3 positionOffset;
    public SceneObject contentParent = null!;
    public Label label = null!;

    private float timeSinceTriggerEnter;

    [NotCloned]
    public TooltipTrigger? Current { get; set; }

    public void TriggerOn(TooltipTrigger trigger)
    {
        if (trigger != Current)
            (Current, timeSinceTriggerEnter) = (trigger, 0);
    }

    public void TriggerOff(TooltipTrigger trigger)
    {
        // When a neighbouring control has already taken over, a late exit from the old one must
        // not clear the new one's tooltip.
        if (trigger != Current)
            return;

        (Current, timeSinceTriggerEnter) = (null, 0);
        Hide();
    }

    public virtual Vector3 GetPosition() => Vector3.Zero;

    public virtual void AfterPositionUpdate() { }

    public virtual void Show()
    {
        contentParent.SetActive(true);
        label.Text = Current.Exists() ? Localization.Get(Current.localizationId) : "";
    }

    public virtual void Hide() => contentParent.SetActive(false);

    protected override void OnUpdate()
    {
        if (!Current.Exists())
            return;

        Transform.Position = GetPosition();
        Transform.LocalPosition += positionOffset;
        timeSinceTriggerEnter += Time.Delta;
        AfterPositionUpdate();
        if (timeSinceTriggerEnter > showTimeThreshold)
            Show();
    }
}
