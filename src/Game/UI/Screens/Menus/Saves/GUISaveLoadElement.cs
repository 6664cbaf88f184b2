using System.Globalization;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>One save of the list: its picture, name and date, and the day, time, cash and fame it was saved at.</summary>
public sealed class GUISaveLoadElement : IndexedNavigableGameObject
{
    private const int Stars = 5;
    private const float LongestService = 3599;
    private const int MinutesADay = 24 * 60;

    public Label nameText = null!;
    public Label dateText = null!;
    public Label dataText = null!;
    public RawImage saveImage = null!;

    /// <summary>Shown in place of the picture while there is none.</summary>
    public SceneObject? noPicture;
    public Image fameStarsMask = null!;
    public SelectedDeselectedSpriteSwitcher switcher = null!;
    public Image background = null!;
    public Color plainColor;
    public Color selectedColor;

    /// <summary>Shown for a save that cannot be loaded.</summary>
    public SceneObject damagedMark = null!;

    /// <summary>Shown for a save of the other way to play, which this one does not open.</summary>
    public SceneObject otherEditionMark = null!;

    [NotCloned]
    public DateTime Date { get; private set; }

    [NotCloned]
    public bool Damaged { get; private set; }

    [NotCloned]
    public bool OfOtherEdition { get; private set; }

    /// <summary>Whether the restaurant can open it.</summary>
    public bool Loadable => !Damaged && !OfOtherEdition;

    [NotCloned]
    private Action<GUISaveLoadElement>? onClick;

    public string FileName { get; private set; } = "";

    public void SetData(
        string name,
        DateTime date,
        Texture? picture,
        int index,
        Action<GUISaveLoadElement> onClick,
        GameEdition? edition,
        string? label = null
    )
    {
        FileName = name;
        (Date, Index, this.onClick) = (date, index, onClick);
        (Damaged, OfOtherEdition) = (edition is null, edition is { } written && written != GUISaveLoad.Playing);
        saveImage.Texture = picture;
        saveImage.Enabled = picture is not null;
        noPicture.IfExists()?.SetActive(picture is null);
        nameText.Text = label ?? name;
        dateText.Text =
            index < 0 ? Localization.Get("save_new_note")
            : date == DateTime.MinValue ? ""
            : $"{Localization.Get("displ_SaveTime")} {date.ToString("d MMM yyyy, HH:mm", CultureInfo.CurrentCulture)}";
        damagedMark.SetActive(Damaged);
        otherEditionMark.SetActive(OfOtherEdition);
        ShowThumbnail(index < 0 ? null : SaveLoadManager.Me.GetThumbnail(name));
    }

    public void Click() => onClick?.Invoke(this);

    public void SetSelected(bool selected)
    {
        switcher.SetSelected(selected);
        background.Color = selected ? selectedColor : plainColor;
    }

    /// <summary>The list of saves is a file too, so what it says is shown only as far as it makes sense.</summary>
    private void ShowThumbnail(SaveSheet.Thumbnail? thumbnail)
    {
        dataText.SceneObject.SetActive(thumbnail is not null);
        // The mask lies over its stars, which go with it.
        (fameStarsMask.Transform.Parent ?? fameStarsMask.Transform).SceneObject.SetActive(thumbnail is not null);
        if (thumbnail is null)
            return;
        var invariant = CultureInfo.InvariantCulture;
        int day = Math.Max(thumbnail.day, 0) + 1;
        float money = float.IsFinite(thumbnail.money) ? thumbnail.money : 0;
        dataText.Text =
            $"{Localization.Get("save_daynumber")} {day}   "
            + $"{Localization.Get("displ_Time")} {TimeOf(thumbnail)}   "
            + $"{Localization.Get("displ_Balance")} {money.ToString("0", invariant)}";
        fameStarsMask.FillAmount = Math.Clamp(thumbnail.fameLevel, 0, Stars) * (1f / Stars);
    }

    /// <summary>
    /// The kitchen clock at the save, as the HUD's clock reads it. A list of an older build knows only the seconds of
    /// the day's service, well under an hour of them.
    /// </summary>
    private static string TimeOf(SaveSheet.Thumbnail thumbnail)
    {
        if (thumbnail.clockMinutes is >= 0 and < MinutesADay)
            return $"{thumbnail.clockMinutes / 60:D2}:{thumbnail.clockMinutes % 60:D2}";
        float time = float.IsFinite(thumbnail.dayTime) ? Math.Clamp(thumbnail.dayTime, 0, LongestService) : 0;
        return TimeSpan.FromSeconds(time).ToString(@"m\:ss", CultureInfo.InvariantCulture);
    }
}
