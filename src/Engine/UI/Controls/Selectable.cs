namespace Brindlemoor.Engine.UI;

/// <summary>A control: something that can be hovered, pressed, focused and disabled, and shows it.</summary>
public class Selectable : UiBehaviour, IHoverHandler, IPressHandler
{
    /// <summary>
    /// Real seconds for which a control that has just come into view takes no press, so that the second click of a
    /// double click, or a click aimed at what stood there before, never lands on it.
    /// </summary>
    public const float SettleSeconds = 0.3f;

    private bool hovered;
    private bool pressed;
    private bool pressCameTooSoon;
    private float shownAt = float.NegativeInfinity;
    private float readySince = float.NegativeInfinity;

    public bool Interactable
    {
        get;
        set
        {
            if (value && !field)
                readySince = Time.UnscaledNow;
            if (SetLook(ref field, value))
                ShowState();
        }
    } = true;

    /// <summary>The graphic that is washed with a colour while hovered or pressed.</summary>
    public Graphic? Target { get; set; }
    public Color HoverWash { get; set; } = new(1, 1, 1, 0.14f);
    public Color PressedWash { get; set; } = new(0, 0, 0, 0.16f);

    /// <summary>How much of the whole control still shows while it is not interactable.</summary>
    public float DisabledAlpha
    {
        get;
        set => SetLook(ref field, value);
    } = 0.45f;

    /// <summary>Shown while the control has the focus.</summary>
    public SceneObject? FocusMark { get; set; }

    public Navigation Navigation { get; set; }
    public Selectable? SelectOnUp { get; set; }
    public Selectable? SelectOnDown { get; set; }
    public Selectable? SelectOnLeft { get; set; }
    public Selectable? SelectOnRight { get; set; }

    /// <summary>
    /// The part of the screen in which a move looks for the nearest control first, as the window that holds this one:
    /// the nearest outside it is taken only where none inside lies that way. The whole canvas where none is set.
    /// </summary>
    public SceneNode? NavigationScope { get; set; }

    public bool HasFocus => EventSystem.Current?.Selected == SceneObject;

    /// <summary>Whether the pointer rests on it, which its wash shows.</summary>
    public bool IsHovered => hovered;

    /// <summary>Real seconds at which the control last came into view or was made interactable; minus infinity before.</summary>
    public float ReadySince => readySince;

    /// <summary>Switched on and interactable, like every group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    public void Select() => EventSystem.Current?.Selected = SceneObject;

    public virtual void OnPointerEnter(PointerEvent pointer) => SetState(ref hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        pressCameTooSoon = false;
        SetState(ref hovered, false);
    }

    /// <summary>Takes a press as soon as it is shown: for what only closes something, where a hasty click does no harm.</summary>
    public bool ActsAtOnce { get; set; }

    /// <summary>Whether the control has been in view long enough to take a press; see <see cref="SettleSeconds"/>.</summary>
    public bool IsSettled => ActsAtOnce || Time.UnscaledNow - shownAt >= SettleSeconds;

    // A press leaves the focus alone: the keys that would then move it and submit belong to the game.
    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressCameTooSoon = !IsSettled;
        SetState(ref pressed, true);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => SetState(ref pressed, false);

    public virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>
    /// Whether a click now was aimed at this control: it had settled into view when its press began, or, for a click
    /// that comes without a press, by now.
    /// </summary>
    protected bool TakeClick()
    {
        var meant = IsSettled && !pressCameTooSoon;
        pressCameTooSoon = false;
        return meant;
    }

    public virtual void OnSelect() => ShowState();

    public virtual void OnDeselect() => ShowState();

    /// <summary>Runs every frame while focused; true keeps the frame's keys from moving the focus.</summary>
    public virtual bool OnUpdateSelected() => false;

    /// <summary>Returns whether the control has a use for it.</summary>
    public virtual bool OnSubmit() => false;

    /// <inheritdoc cref="OnSubmit"/>
    public virtual bool OnCancel() => false;

    public virtual void OnMove(MoveDirection direction)
    {
        var next = Navigation switch
        {
            Navigation.Automatic => NearestTowards(direction),
            Navigation.Explicit => LinkTowards(direction),
            Navigation.Linked => LinkTowards(direction) is { IsUsable: true } link ? link : NearestTowards(direction),
            _ => null,
        };
        if (next is { IsActiveAndEnabled: true })
            next.Select();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownAt = readySince = Time.UnscaledNow;
        ShowState();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (hovered, pressed, pressCameTooSoon) = (false, false, false);
    }

    private void SetState(ref bool state, bool value)
    {
        state = value;
        ShowState();
    }

    private void ShowState()
    {
        if (!IsActiveAndEnabled)
            return;

        Target
            .IfExists()
            ?.Wash =
                !hovered || !IsUsable ? Color.Clear
                : pressed ? PressedWash
                : HoverWash;
        FocusMark.IfExists()?.SetActive(HasFocus);
    }

    private Selectable? LinkTowards(MoveDirection direction) =>
        direction switch
        {
            MoveDirection.Left => SelectOnLeft,
            MoveDirection.Right => SelectOnRight,
            MoveDirection.Up => SelectOnUp,
            _ => SelectOnDown,
        };

    private Selectable? NearestTowards(MoveDirection direction)
    {
        var heading = direction switch
        {
            MoveDirection.Left => Vector2.Left,
            MoveDirection.Right => Vector2.Right,
            MoveDirection.Up => Vector2.Up,
            _ => Vector2.Down,
        };

        // Near beats far, and straight ahead beats off to the side.
        float Score(Selectable other)
        {
            var center = other.Transform.TransformPoint(other.RectTransform.Rect.Center.WithZ(0));
            var offset = Transform.InverseTransformPoint(center).XY - RectTransform.Rect.Center;
            return Vector2.Dot(offset, heading) / offset.LengthSquared();
        }

        Selectable? NearestWithin(SceneNode? root) =>
            root
                ?.GetAllInChildren<Selectable>()
                .Where(other =>
                    other != this && other is { IsUsable: true, Navigation: not Navigation.None } && Score(other) > 0
                )
                .MaxBy(Score);

        return NearestWithin(NavigationScope.IfExists()) ?? NearestWithin(GetInParent<Canvas>());
    }
}
