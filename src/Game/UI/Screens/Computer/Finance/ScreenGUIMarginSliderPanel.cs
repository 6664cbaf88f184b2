using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Recipes;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Sets the restaurant's price margin with a slider, shown as a percentage and as what the guests come to expect.
/// The orders priced from then on pay it.
/// </summary>
public sealed class ScreenGUIMarginSliderPanel : Behaviour
{
    public const int Levels = 4;

    /// <summary>One for each level of expectation, lowest first.</summary>
    public Color[] textColors = [];
    public Color[] fillColors = [];
    public Color[] handleColors = [];

    public Slider marginSlider = null!;
    public Label expectationText = null!;
    public Label percentText = null!;
    public Image sliderFill = null!;
    public Image sliderHandle = null!;

    public static readonly IReadOnlyDictionary<int, string> expectationLocalizationKeys = new Dictionary<int, string>
    {
        [0] = "res_info_expectation_low",
        [1] = "res_info_expectation_medium",
        [2] = "res_info_expectation_high",
        [3] = "res_info_expectation_veryhigh",
    };

    protected override void OnCreate()
    {
        marginSlider.ValueChanged.Add(_ => UpdateMargin(marginSlider.NormalizedValue));
        ShowStoredMargin();
    }

    // A loaded save may have set another margin since the panel was made.
    protected override void OnEnable() => ShowStoredMargin();

    private void ShowStoredMargin()
    {
        var constants = Constants.Me;
        float share = Calc.InverseLerp(constants.minMargin, constants.maxMargin, RecipesManager.Me.recipesMargin);
        marginSlider.SetSilently(Calc.Lerp(marginSlider.MinValue, marginSlider.MaxValue, share));
        UpdateMargin(marginSlider.NormalizedValue);
    }

    public static int ExpectationLevel(float t) => Math.Clamp((int)(t * Levels), 0, Levels - 1);

    public void UpdateMargin(float t)
    {
        int level = ExpectationLevel(t);
        sliderFill.Color = fillColors.ElementAtOrDefault(level);
        sliderHandle.BorderColor = handleColors.ElementAtOrDefault(level);
        expectationText.Color = textColors.ElementAtOrDefault(level);
        expectationText.Text = Localization.Get(expectationLocalizationKeys[level]);
        var constants = Constants.Me;
        float margin = Calc.Lerp(constants.minMargin, constants.maxMargin, t);
        percentText.Text = $"+{((int)(margin * 100)).ToString(CultureInfo.InvariantCulture)}%";
        RecipesManager.Me.recipesMargin = margin;
    }
}
