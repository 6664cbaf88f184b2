/*
 * Fills one entry of a surface's list from a decoration level and passes clicks on to the category
 * that owns the list. SetData has to run before a click or a label refresh, because both read the
 * category or level it stores. The category keeps the selection; this entry only holds its own
 * place, ids and applied flag.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;
using DecorationLevel = Brindlemoor.Game.Flow.KitchenSceneDecoration.DecorationLevel;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One finish in a surface's list: its pattern, its name, a frame that tells its state, and its price.</summary>
public sealed class ScreenGUIButtonOfDecorationChoice : Behaviour
{
    /// <summary>The applied finish's mark.</summary>
    public const string AppliedMark = "<sprite=5>";

    public Label label = null!;
    public Label? nameLabel;

    [NotCloned]
    public ScreenGUIDecorationCategory category = null!;

    [NotCloned]
    public DecorationLevel level = null!;

    public Image OverlayImage = null!;
    public Image PatternImage = null!;
    public Button button = null!;

    [NotCloned]
    public ScreenGUIDecoration? window;

    /// <summary>Its place in the surface's list.</summary>
    [NotCloned]
    public int id;

    /// <summary>
    /// The id that DecorationManager is asked about for ownership, while the place in the list is
    /// what the category compares and selects by.
    /// </summary>
    [NotCloned]
    public int decorationID;

    public SceneObject? highlight;

    /// <summary>
    /// Taken when SetData runs and not updated by this class afterwards, so a change of the applied
    /// finish needs it set again, then SetLabel.
    /// </summary>
    [NotCloned]
    public bool isApplied;

    [NotCloned]
    public DecorationType type;

    protected override void OnCreate() => button.Clicked.Add(Click);

    public void SetData(
        DecorationLevel decorationLevel,
        int index,
        DecorationType surface,
        ScreenGUIDecorationCategory owner,
        int levelId
    )
    {
        (level, id, type, category, decorationID) = (decorationLevel, index, surface, owner, levelId);
        // Reads the id and category stored just above, so it has to follow that assignment.
        isApplied = id == category.AppliedButtonLocalID;
        window = category.mainWindow;
        SceneObject.Name = $"Finish{index}";
        // Without a pattern the image keeps its sprite and colour; a level without a material gets
        // white, which leaves the pattern untinted.
        if (window?.GetPattern(decorationLevel.TextureName) is { } pattern)
            (PatternImage.Sprite, PatternImage.Color) = (pattern, decorationLevel.Material?.Color ?? Color.White);
        nameLabel?.Text = Localization.Get($"decoration_{decorationLevel.TextureName}");
        SetLabel();
    }

    public void Click()
    {
        category.SelectDecoration(id, level, true);
        category.PreviewSelectedLevel();
        SetLabel();
        SetPriceLabel();
    }

    /// <summary>The applied finish shows its mark, another owned one nothing, and one for sale its price.</summary>
    public void SetLabel()
    {
        // Applied is tested before owned, so the mark wins. Without a DecorationManager the
        // ownership test is null, not true, and the price is shown.
        if (isApplied)
            label.Text = AppliedMark + " " + Localization.Get("computer_decor_applied");
        else if (DecorationManager.Me?.IsDecorationUnlocked(decorationID) == true)
            label.Text = Localization.Get("computer_decor_owned");
        else
            label.Text = $"<sprite=1> {DecorationManager.PriceOf(level)}";
    }

    /// <summary>
    /// The text belongs to the window, not to this entry, so the finish that wrote last sets the
    /// price shown there.
    /// </summary>
    public void SetPriceLabel() =>
        window?.BuyWithPriceText.Text =
            Localization.Get("computer_decor_buy") + " " + $"<sprite=1>{DecorationManager.PriceOf(level)}";

    public void SetSelected(bool selected)
    {
        // Only a selection is passed on; false changes nothing here, and unlike a click there is
        // no preview or label refresh.
        if (selected)
            category.SelectDecoration(id, level, true);
    }

    public void SetHighlight(bool on) => highlight.IfExists()?.SetActive(on);
}
