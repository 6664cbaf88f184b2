using Brindlemoor.Game.Contexts;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Mobile;

/// <summary>Keeps each workplace's marker over its place on the screen.</summary>
public sealed class HalvaneTeleportingPanel : Behaviour, ITeleportPanel
{
    private const int visibilityDelay = 6;
    private const float MarkerScale = 0.6f;

    /// <summary>Units of the panel between the screen's top or bottom and a marker kept to that edge.</summary>
    private const float EdgeMargin = 40;

    /// <summary>Children of the panel, anchored at its top left.</summary>
    public List<HalvaneTeleportButton> TeleButtons = [];
    public SceneObject? RootGo;
    public Toggle? ShowHideStayToggle;
    public Image? OpenTeleButtonImage;
    public Sprite? ImgNormal;
    public Sprite? ImgClicked;
    public bool PlaceButtonsOnRealObjects = true;

    /// <summary>Metres from its destination within which the player sees no marker.</summary>
    public float HideIfCloserThan;

    private int visibilityDelayCounter;
    private bool notInteractable;

    private bool HasSettled => visibilityDelayCounter >= visibilityDelay;

    public void Show()
    {
        var isWanted =
            HalvaneTeleportSystem.Me.TeleportSystemActive && !ContextStrategyController.Me.IsUseContextControll;
        if (!isWanted || GameManager.Paused || !GameManager.DuringGame)
            return;
        SceneObject.SetActive(true);
        if (!PlaceButtonsOnRealObjects)
            TeleButtons.ForEach(marker => marker.SceneObject.SetActive(true));
        notInteractable = false;
    }

    public void Hide()
    {
        TeleButtons.ForEach(marker => marker.SceneObject.SetActive(false));
        notInteractable = true;
    }

    /// <summary>Leaves the list of places open exactly when the player has pinned it.</summary>
    public void SetRootActive() => ShowRoot(ShowHideStayToggle.IfExists()?.IsOn == true);

    public void ToggleRootActive() => ShowRoot(RootGo.IfExists()?.ActiveSelf == false);

    /// <summary>The lessons lock the markers while they show the way themselves.</summary>
    public void SetInteractableAll(bool state)
    {
        notInteractable = !state;
        TeleButtons.ForEach(marker => marker.SetInteractable(state));
    }

    protected override void OnStart() => KitchenInput.MarkerSpots = ShownMarkers;

    /// <summary>
    /// Where on the screen each marker that a press would work now takes one: its middle, or, where another marker
    /// lies over that, as the pantry's over the cold store's seen from the island, the middle of a clear edge.
    /// </summary>
    private IReadOnlyList<Vector2> ShownMarkers()
    {
        var spots = new List<Vector2>();
        if (!this.Exists() || notInteractable)
            return spots;
        foreach (var marker in TeleButtons)
        {
            if (marker.TeleportButton.IfExists() is not { IsActiveAndEnabled: true, IsUsable: true } button)
                continue;
            var rect = button.RectTransform.PixelRect;
            foreach (var fraction in ClearSpots)
            {
                var spot = rect.PointAt(fraction);
                if (EventSystem.Current?.ObjectAt(spot)?.GetInParent<Selectable>() == button)
                {
                    spots.Add(spot);
                    break;
                }
            }
        }
        return spots;
    }

    /// <summary>Points of a marker tried in turn, as fractions of its rectangle: the middle, then inside each edge.</summary>
    private static readonly Vector2[] ClearSpots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.2f),
        new(0.5f, 0.8f),
        new(0.15f, 0.5f),
        new(0.85f, 0.5f),
    ];

    protected override void OnLateUpdate()
    {
        if (notInteractable)
        {
            visibilityDelayCounter = 0;
            return;
        }

        var isBusy =
            HalvaneTeleportSystem.Me.TeleportingInProgress
            || Player.Me.ActiveContainer.IfExists()?.IsInPickUpAction == true;
        foreach (var marker in TeleButtons)
            marker.SetInteractable(!isBusy);

        if (Camera.Main is not { } camera || !PlaceButtonsOnRealObjects)
            return;
        visibilityDelayCounter = Math.Min(visibilityDelayCounter + 1, visibilityDelay);
        foreach (var marker in TeleButtons)
            Place(marker, camera);
        KeepApart(camera);
    }

    /// <summary>Pixels kept between two markers, or a marker and a tag, that would lie over each other.</summary>
    private const float ApartGap = 4;

    /// <summary>
    /// Places seen one behind the other, as the pantry and the cold store are from the island, put their markers on one
    /// spot, and a tag over a product may stand where a marker does: from the top of the screen down, a marker that
    /// would lie over one placed before it, or over a tag, goes down below it.
    /// </summary>
    private void KeepApart(Camera camera)
    {
        // Kept between frames, so that a frame of the kitchen makes no garbage.
        taken.Clear();
        foreach (var tag in ThingTags.Shown)
        {
            if (tag is HalvaneIngredientHint hint && hint.ScreenRect(camera) is { } rect)
                taken.Add(rect);
        }
        shown.Clear();
        foreach (var marker in TeleButtons)
        {
            if (marker.SceneObject.ActiveSelf)
                shown.Add(marker);
        }
        shown.Sort(HigherFirst);
        float scale = Transform.LossyScale.Y;
        foreach (var marker in shown)
        {
            var box = marker.RectTransform.PixelRect;
            var start = box.Min.Y;
            for (var tries = 0; tries < taken.Count && FirstOver(box) is >= 0 and var i; tries++)
                box = box with { Y = taken[i].Min.Y - ApartGap - box.Height };
            if (box.Min.Y != start)
                marker.RectTransform.AnchoredPosition += new Vector2(0, (box.Min.Y - start) / scale);
            taken.Add(box);
        }
    }

    private int FirstOver(Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (taken[i].Overlaps(box))
                return i;
        }
        return -1;
    }

    private static readonly Comparison<HalvaneTeleportButton> HigherFirst = (one, other) =>
        other.RectTransform.PixelRect.Max.Y.CompareTo(one.RectTransform.PixelRect.Max.Y);

    [NotCloned]
    private readonly List<Rect> taken = [];

    [NotCloned]
    private readonly List<HalvaneTeleportButton> shown = [];

    /// <summary>
    /// A marker over a place ahead stays on the screen: one above or below the view keeps to its edge, so that a player
    /// who stands at a workplace and looks down at it still sees where the others are, and one that would fall behind a
    /// read-out of the HUD steps aside from it instead of hiding there.
    /// </summary>
    private void Place(HalvaneTeleportButton marker, Camera camera)
    {
        if (!marker.Destination.Exists())
            return;
        var destination = marker.Destination.Position;
        var spot = camera.WorldToViewportPoint(destination + marker.OffsetDestination);
        var isAhead = spot is { X: >= 0 and <= 1, Z: >= 0 };
        var isShown =
            HasSettled && isAhead && Vector3.Distance(destination, Player.Me.Transform.Position) > HideIfCloserThan;
        if (isShown)
        {
            var size = this.RectTransform.Rect.Size;
            spot = spot with { Y = Math.Clamp(spot.Y, EdgeMargin / size.Y, 1 - EdgeMargin / size.Y) };
            marker.Transform.LocalScale = new Vector3(MarkerScale);
            marker.RectTransform.AnchoredPosition = (spot.XY - Vector2.UnitY) * size;
            StepOffReadOuts(marker.RectTransform);
        }
        marker.SceneObject.SetActive(isShown && !HudObstacle.Hides(marker.RectTransform));
    }

    private void StepOffReadOuts(RectTransform marker)
    {
        var box = marker.PixelRect;
        if (!HudObstacle.Hides(box))
            return;
        float scale = Transform.LossyScale.Y;
        var moved = HudObstacle.Avoid(box, Rect.FromMinMax(Vector2.Zero, Screen.Size), scale);
        marker.AnchoredPosition += (moved.Min - box.Min) / scale;
    }

    private void ShowRoot(bool open)
    {
        RootGo.IfExists()?.SetActive(open);
        OpenTeleButtonImage.IfExists()?.Sprite = open ? ImgClicked : ImgNormal;
    }
}
