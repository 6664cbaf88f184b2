namespace Brindlemoor.Game.UI.Hud;

/// <summary>
/// Marks interface that a photo must not hold: the canvases on its object and below are not drawn while photo mode is
/// on, or, for what the player still needs to work the panel (the pointer), while the picture is being taken.
/// </summary>
public sealed class HiddenInPhotos : Behaviour
{
    private static List<HiddenInPhotos> shown = [];
    private static bool photoMode;
    private static bool shooting;

    /// <summary>Needed until the shot itself, like the pointer.</summary>
    public bool OnlyAtTheShot;

    /// <summary>The canvases that this switched off, and only those, are switched on again.</summary>
    [NotCloned]
    private List<Canvas> switchedOff = [];

    public static bool PhotoMode
    {
        get => photoMode;
        set
        {
            photoMode = value;
            ApplyAll();
        }
    }

    /// <summary>The picture is being taken in this frame.</summary>
    public static bool Shooting
    {
        get => shooting;
        set
        {
            shooting = value;
            ApplyAll();
        }
    }

    private bool Hidden => OnlyAtTheShot ? shooting : photoMode || shooting;

    protected override void OnEnable()
    {
        shown.Add(this);
        Apply();
    }

    protected override void OnDisable() => shown.Remove(this);

    private static void ApplyAll()
    {
        foreach (var each in shown)
            each.Apply();
    }

    private void Apply()
    {
        if (!Hidden)
        {
            foreach (var canvas in switchedOff.Where(canvas => canvas.Exists()))
                canvas.Enabled = true;
            switchedOff.Clear();
            return;
        }
        // A nested canvas that sorts on its own is drawn on its own, so each one is switched off.
        foreach (var canvas in SceneObject.GetAllInChildren<Canvas>(includeInactive: true))
        {
            if (!canvas.Enabled || (canvas.Root != canvas && !canvas.OverrideSorting))
                continue;
            canvas.Enabled = false;
            switchedOff.Add(canvas);
        }
    }
}
