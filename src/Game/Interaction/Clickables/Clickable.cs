using Brindlemoor.Game.Products;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

/// <summary>The root of everything in the kitchen that the player can point at.</summary>
public partial class Clickable : Behaviour, IClickable
{
    /// <summary>Set and compared by tutorial steps.</summary>
    public int UniqueTutorialId;

    [NotCloned]
    public Collider? collider;

    /// <summary>The one-shot hint that is offered each click first.</summary>
    [NotCloned]
    public HintorialClickable? hc;

    /// <summary>An extra gate that food and containers test in their own handlers.</summary>
    [NotCloned]
    public bool CanBeClicked = true;

    /// <summary>Keeps <see cref="DisplayOnHover"/> alive.</summary>
    [NotCloned]
    public bool shouldDisplayOnHover;

    private bool prevClickAllowed;

    /// <summary>Whether the object's own collider is in the pointer ray.</summary>
    public virtual bool ClickAllowed
    {
        get => collider.Exists() && collider.Enabled;
        set
        {
            if (!collider.Exists())
                return;
            prevClickAllowed = collider.Enabled;
            collider.Enabled = value;
        }
    }

    public bool IsAttachedToMovableInHand =>
        this is IMovable { AttachedMovable: var carrier } && carrier.Exists() && carrier == Player.Me.ActiveMovable;

    protected override void OnCreate()
    {
        collider = Get<Collider>();
        hc = Get<HintorialClickable>();
    }

    public void RestoreClickAllowed() => ClickAllowed = prevClickAllowed;

    public virtual void OnLeftClick() { }

    public virtual void OnRightClick() { }

    public virtual bool OnLeftHold() => false;

    public virtual bool OnRightHold() => false;

    public virtual bool OnScroll(bool next) => false;

    public virtual void OnHover(bool over, bool beforeClick = false, bool lookForRange = true)
    {
        var blocked = OnWhichHandModeShouldBlockOutline?.Contains(CustomOutlineManager.Me.CurrentMode) == true;
        ShowOutline(over && !blocked);
    }

    public virtual void sendInfoToHoverWindow() { }

    public void hideHoverWindow()
    {
        if (!GUIKitchen.Me.Exists())
            return;
        GUIKitchen.Me.hoverWindow.IfExists()?.Hide(this);
        GUIKitchen.Me.tutorial.IfExists()?.HideHover();
    }

    /// <summary>Fills the hover window after a delay in seconds, and hides it when the hover ends.</summary>
    public IEnumerator<Wait> DisplayOnHover(float delay)
    {
        var elapsed = 0f;
        var displayed = false;
        while (shouldDisplayOnHover)
        {
            elapsed += Time.Delta;
            if (!displayed && elapsed > delay)
            {
                sendInfoToHoverWindow();
                displayed = true;
            }
            yield return Wait.Frame;
        }
        hideHoverWindow();
    }

    /// <summary>Starts or ends the hover window's display with the hover.</summary>
    protected void DisplayWhileHovered(bool over)
    {
        shouldDisplayOnHover = over;
        if (over && SceneObject.ActiveInHierarchy)
            StartRoutine(DisplayOnHover(0));
    }

    /// <summary>The loose pieces around a movable that a group pick would take along with it.</summary>
    public static List<IMovable> GetMovablesInRange(
        IMovable movable,
        float range,
        bool allTypes,
        bool includeSelf = false
    )
    {
        var found = new List<IMovable>();
        foreach (
            var near in PhysicsWorld.OverlapSphere(
                movable.Transform.Position,
                range,
                ActionsManager.Me.groupPickUpLayer
            )
        )
        {
            var other = MovableBackup.TryGetComponent<IMovable>(near.SceneObject);
            if (
                other.Exists()
                && IsCorrectType(other)
                && (allTypes || other.AssetId == movable.AssetId)
                && !found.Contains(other)
            )
                found.Add(other);
        }
        found.RemoveAll(other =>
            other.Owner.IfExists() != movable.Owner.IfExists() || (includeSelf && other.UniqueId == movable.UniqueId)
        );
        return found;
    }

    /// <summary>Whether a movable is of a kind that is picked in groups.</summary>
    public static bool IsCorrectType(IMovable? movable) => movable is ProductPart or FracturedDummyMovable;
}
