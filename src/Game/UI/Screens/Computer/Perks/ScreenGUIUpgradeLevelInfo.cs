using System.Globalization;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>A level of a perk, with what it gives and a box that fills, frame by frame, once it is reached.</summary>
public sealed class ScreenGUIUpgradeLevelInfo : Behaviour
{
    public string descriptionKey = "";
    public string description = "";
    public BasicPerk basicPerk = null!;
    public Label mainText = null!;

    /// <summary>The tick, whose fill goes through the frames.</summary>
    public Image checkBox = null!;

    /// <summary>The tick's fill in each frame of the animation.</summary>
    public float[] animCheckboxFrames = [0.5f, 1];
    public string perkKey = "";
    public int index;

    /// <summary>Seconds before each frame.</summary>
    public float[] TimesBetweenSpriteUpdateInAnimation = [0.1f, 0.2f];

    private Routine? animation;

    /// <summary>The tick is full, or on its way to it.</summary>
    [NotCloned]
    public bool Ticked { get; private set; }

    public void SetData(string perkKey, int index, BasicPerk perk)
    {
        (this.perkKey, this.index, basicPerk) = (perkKey, index, perk);
        ResetText();
    }

    /// <summary>The rows' keys count from 0, and their values are those of levels 1 to 3.</summary>
    public void ResetText()
    {
        string key = $"{perkKey}_{index}";
        string main = basicPerk.MainValueToString(index + 1);
        string primary = basicPerk.PrimaryValueToString(index + 1);
        mainText.Text = Formatted(key + "_name", main, primary);
        descriptionKey = key + "_description";
        description = Formatted(descriptionKey, main, primary);
    }

    public void FillCheckBox()
    {
        StopRoutine(animation);
        Ticked = true;
        checkBox.FillAmount = 0;
        animation = IsActiveAndEnabled ? StartRoutine(Animate()) : null;
        if (animation is null)
            checkBox.FillAmount = LastFrame;
    }

    public void EmptyCheckBox()
    {
        StopRoutine(animation);
        Ticked = false;
        checkBox.FillAmount = 0;
    }

    private IEnumerator<Wait> Animate()
    {
        for (int frame = 0; frame < animCheckboxFrames.Length; frame++)
        {
            yield return Wait.RealSeconds(
                frame < TimesBetweenSpriteUpdateInAnimation.Length ? TimesBetweenSpriteUpdateInAnimation[frame] : 0.1f
            );
            checkBox.FillAmount = animCheckboxFrames[frame];
        }
    }

    // A box left filling when the window closed shows full when it opens again.
    protected override void OnEnable()
    {
        if (Ticked && animation is not { IsRunning: true })
            checkBox.FillAmount = LastFrame;
    }

    private float LastFrame => animCheckboxFrames.Length > 0 ? animCheckboxFrames[^1] : 1;

    private static string Formatted(string key, string main, string primary) =>
        string.Format(CultureInfo.InvariantCulture, Localization.Get(key), main, primary);
}
