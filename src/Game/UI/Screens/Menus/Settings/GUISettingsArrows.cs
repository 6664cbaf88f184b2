using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// A choice among a few values, stepped with its two arrows, or left and right while it has the focus. It shows the
/// value chosen as its text and as the lit one of its bars; it neither wraps round nor stores anything.
/// </summary>
public sealed class GUISettingsArrows : Selectable
{
    /// <summary>The text keys of the entries, or the sizes themselves when they are the screen's resolutions.</summary>
    public string[] textValues = [];

    /// <summary>The entries are the screen's resolutions, written as they are rather than looked up.</summary>
    public bool AvaiableResolutions;

    public GUISettingsStylesheet stylesheet = new();
    public Transform barsParent = null!;
    public Label valueText = null!;
    public Image backgroundImage = null!;
    public Button leftButton = null!;
    public Button rightButton = null!;

    /// <summary>The template of one bar.</summary>
    public Image barImage = null!;

    public readonly Signal OnPadRight = new();
    public readonly Signal OnPadLeft = new();

    /// <summary>Raised whenever the player steps the value, by any device.</summary>
    public readonly Signal Stepped = new();

    [NotCloned]
    private int _currentValue;

    [NotCloned]
    private readonly List<Image> bars = [];

    [NotCloned]
    private bool initialized;

    public int value
    {
        get => _currentValue;
        set
        {
            if (value == _currentValue)
                return;
            _currentValue = Math.Clamp(value, 0, Math.Max(lastValue, 0));
            UpdateValue();
        }
    }

    public int lastValue => textValues.Length - 1;

    /// <summary>The entry shown: the translation of its key, or a resolution as it is.</summary>
    public string ValueShown =>
        textValues.Length == 0 ? ""
        : AvaiableResolutions ? textValues[_currentValue]
        : Localization.Get(textValues[_currentValue]);

    public void Init()
    {
        if (initialized)
            return;
        initialized = true;
        leftButton.Clicked.Add(() => Step(-1));
        rightButton.Clicked.Add(() => Step(1));
        Localization.LanguageChanged += UpdateValue;
        MakeBars();
    }

    /// <summary>New entries, for the resolutions that the display reports; the value stays within them.</summary>
    public void SetEntries(string[] entries)
    {
        textValues = entries;
        _currentValue = Math.Clamp(_currentValue, 0, Math.Max(lastValue, 0));
        if (initialized)
            MakeBars();
        UpdateValue();
    }

    public void Left() => value--;

    public void Right() => value++;

    public void AddListenerToButtons(Action action)
    {
        leftButton.Clicked.Add(action);
        rightButton.Clicked.Add(action);
    }

    public void onLanguageChange(string newLanguage) => UpdateValue();

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Left or MoveDirection.Right)
        {
            int step = direction == MoveDirection.Right ? 1 : -1;
            Step(step);
            if (JoyfulInput.IsJoystickControl)
                (step > 0 ? OnPadRight : OnPadLeft).Invoke();
            return;
        }
        base.OnMove(direction);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateValue();
    }

    protected override void OnUpdate()
    {
        var selected = EventSystem.Current?.Selected;
        bool highlighted =
            selected is not null
            && (selected == SceneObject || selected == leftButton.SceneObject || selected == rightButton.SceneObject);
        backgroundImage.Color = highlighted ? stylesheet.highlightedColor : stylesheet.normalBackground;
        valueText.Color = highlighted ? stylesheet.highlightedTextColor : stylesheet.normalTextColor;
        leftButton.Interactable = _currentValue > 0;
        rightButton.Interactable = _currentValue < lastValue;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Localization.LanguageChanged -= UpdateValue;
    }

    private void Step(int step)
    {
        int before = _currentValue;
        value += step;
        if (_currentValue != before)
            Stepped.Invoke();
    }

    private void MakeBars()
    {
        foreach (var child in barsParent.Children.ToList())
            child.SceneObject.Destroy();
        bars.Clear();
        for (int i = 0; i < textValues.Length; i++)
        {
            var bar = barImage.Clone(barsParent);
            bar.SceneObject.SetActive(true);
            bars.Add(bar);
        }
        UpdateValue();
    }

    private void UpdateValue()
    {
        if (valueText.Exists())
            valueText.Text = ValueShown;
        for (int i = 0; i < bars.Count; i++)
            bars[i].Color = i == _currentValue ? stylesheet.highlightedBarColor : stylesheet.normalBarColor;
    }
}
