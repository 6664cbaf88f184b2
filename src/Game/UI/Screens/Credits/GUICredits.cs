using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The credits, rising from below the screen until their last line has gone over the top. Holding back (Esc, a right
/// click, the pad's B) leaves them at once.
/// </summary>
public sealed class GUICredits : Behaviour
{
    /// <summary>Pixels below the screen from which the credits rise.</summary>
    private const float StartBelow = 10;

    /// <summary>Pixels above the screen that the end of the text must pass before the credits close.</summary>
    private const float EndAbove = 100;

    private const int LayoutFrames = 2;

    private const string HeaderMark = "[header]";
    private const string SeparatorMark = "[separator]";
    private const string BigSeparatorMark = "[bigseparator]";
    private const string CenterMark = "[center]";

    public RectTransform display = null!;

    /// <summary>The script, a line each: a marked header, spacer or centred text, or "left|right" for a row.</summary>
    public string? data;
    public Transform bottomOfText = null!;
    public SceneObject separator = null!;
    public SceneObject bigSeparator = null!;
    public Label header = null!;
    public Label centeredText = null!;
    public GUICreditsRow row = null!;
    public Transform grid = null!;

    /// <summary>Interface units a second.</summary>
    public float speed = 80;

    [NotCloned]
    public Action? OnHide;

    [NotCloned]
    private int shownFrame;

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>Until the layout has placed the lines once, the end of the text is not yet where it will be.</summary>
    private bool IsLaidOut => Time.Frame > shownFrame + LayoutFrames;

    public void Show(Action? onHide)
    {
        OnHide = onHide;
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        if (!IsShown)
            return;
        SceneObject.SetActive(false);
        OnHide?.Invoke();
    }

    protected override void OnCreate() => Build(data ?? "");

    protected override void OnEnable()
    {
        var at = display.Position;
        display.Position = new Vector3(at.X, -StartBelow, 0);
        shownFrame = Time.Frame;
    }

    protected override void OnUpdate()
    {
        // Real time: the menu that opens them stops the game's clock.
        float scale = display.GetInParent<Canvas>()?.Root.ScaleFactor ?? 1;
        display.Position += new Vector3(0, speed * scale * Time.UnscaledDelta, 0);
        if (BackHeld() || IsLaidOut && bottomOfText.Position.Y > Screen.Height + EndAbove)
            Hide();
    }

    // The frame in which a press begins is left to going back, which closes the top window and spends the press;
    // answering it here as well would let the same press close the menu beneath.
    private static bool BackHeld() => StillHeld(JoyfulInput.Cancel) || StillHeld(JoyfulInput.RightClick);

    private static bool StillHeld(InputAction button) =>
        JoyfulInput.GetButton(button) && !JoyfulInput.GetButtonDown(button);

    private void Build(string script)
    {
        foreach (string line in script.Split('\n'))
        {
            if (line.Contains(HeaderMark))
            {
                Add(separator);
                Add(header).Text = line.Replace(HeaderMark, "").Trim();
            }
            else if (line.Contains(SeparatorMark))
                Add(separator);
            else if (line.Contains(BigSeparatorMark))
                Add(bigSeparator);
            else if (line.Contains(CenterMark))
                Add(centeredText).Text = PresentationUtils.FixNewLineSigns(line.Replace(CenterMark, ""));
            else if (line.Split('|') is [var left, var right])
                Add(row).SetContent(left.Trim(), PresentationUtils.FixNewLineSigns(right));
        }
    }

    private T Add<T>(T template)
        where T : SceneNode
    {
        var line = template.Clone(grid);
        line.SceneObject.SetActive(true);
        return line;
    }
}
