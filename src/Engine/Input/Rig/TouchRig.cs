namespace Brindlemoor.Engine.Input;

/// <summary>
/// Named actions fed by every device and by controls on the screen. The enabled rig is the active one. It reads at the
/// start of a frame, so physics steps and updates all see the same answers.
/// </summary>
public sealed class TouchRig : Behaviour
{
    /// <summary>Gestures are measured as if the screen were this many pixels high.</summary>
    private const float MeasuredHeight = 1440;

    private readonly ActionTable table = new();

    public static TouchRig? Active => Reader.Rig.IfExists();

    public List<Binding> Bindings => table.Bindings;

    /// <summary>What is drawn of the rig. Hiding it leaves keys, mouse and pad answering.</summary>
    public SceneObject? Panel { get; set; }

    /// <summary>While this is active in the hierarchy, the pointer's button is touch 0 and not a click, and nothing looks.</summary>
    public SceneObject? GestureZone { get; set; }

    /// <summary>While this is switched off, nothing looks.</summary>
    public SceneObject? LookZone { get; set; }

    /// <summary>Whether an interface element lies at a screen point; a press there never reaches the rig.</summary>
    public Func<Vector2, bool> IsOverInterface { get; set; } = _ => false;

    /// <summary>
    /// Whether the interface at a screen point takes neither presses nor drags, as a card does, so that a drag of the
    /// mouse or a finger begun there turns the view as it does over the kitchen. Such a press never clicks or taps.
    /// </summary>
    public Func<Vector2, bool> LooksThroughInterface { get; set; } = _ => false;

    public bool Visible
    {
        get;
        set
        {
            field = value;
            Panel.IfExists()?.SetActive(value);
        }
    } = true;

    public bool InGesture => GestureZone.Exists() && GestureZone.ActiveInHierarchy;

    /// <summary>The mouse or a pad's pointer is almost still, and no button of it is down or has just clicked.</summary>
    public bool PointerRests => Reader.PointerRests;

    /// <summary>Fingers that are not on the interface and, in a gesture, the pointer's held button.</summary>
    public int TouchCount => Reader.Touches.Count;

    /// <summary>Times a touch's pixels, gives a measure that feels the same in a window of any size.</summary>
    public float GestureScale => MeasuredHeight / Screen.Height;

    internal bool CanLook => !InGesture && (!LookZone.Exists() || LookZone.ActiveSelf);

    internal List<RigControl> Controls { get; } = [];

    private static GestureReader Reader => World.Current.Get<GestureReader>();

    public bool Held(string action) => table.Held(action);

    public bool Down(string action) => table.Down(action);

    public bool Up(string action) => table.Up(action);

    public float Axis(string action) => table.Axis(action);

    public float RawAxis(string action) => table.RawAxis(action);

    /// <summary>Makes the action read as pressed in the next frame.</summary>
    public void Pulse(string action) => table.Feed(action, 1);

    /// <summary>True screen pixels from the bottom left; the pointer's when there is no such touch.</summary>
    public Vector2 TouchPosition(int index) => index < TouchCount ? Reader.Touches[index].Position : Pointer.Position;

    public Vector2 TouchDelta(int index) => index < TouchCount ? Reader.Touches[index].Delta : Vector2.Zero;

    /// <summary>A control anywhere in the scene, shown or not, by its object's name.</summary>
    public RigControl? Find(string name) =>
        Controls.Find(control => control.Name == name)
        ?? Scene.FindAll<RigControl>(includeInactive: true).Find(control => control.Name == name);

    internal void BeginFrame()
    {
        foreach (var control in Controls)
        {
            if (control.Controllable)
                control.Feed(table);
        }
        table.BeginFrame();
    }

    protected override void OnEnable()
    {
        Reader.Rig = this;
        Controls.Clear();
        Controls.AddRange(Scene.FindAll<RigControl>().Where(control => control.IsActiveAndEnabled));
    }

    protected override void OnDisable()
    {
        if (Reader.Rig == this)
            Reader.Rig = null;
    }
}
