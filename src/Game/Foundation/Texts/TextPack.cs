/*
 * Shows the localized text for TextID on one of up to three labels, chosen by language.
 * ReloadLocalization picks the label and activates it alone if it was inactive, while Reload
 * without a language refills each assigned label and leaves visibility alone. A language change
 * that reaches an inactive object is held in reloadOnEnable until OnEnable.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>Shows one text through whichever of its labels has a font for the current language.</summary>
public sealed class TextPack : Behaviour
{
    public string TextID = "";
    public Label Latin = null!;

    /// <summary>Where a script has no label of its own, the Latin one serves.</summary>
    public Label? Chinese;
    public Label? Korean;
    public bool AutoReloadLocalization = true;

    private bool reloadOnEnable;

    /// <summary>
    /// Looks in the order Latin, Chinese, Korean; with none active it falls back to Korean if
    /// assigned, else Latin.
    /// </summary>
    public Label ActiveText => Variants.FirstOrDefault(label => label.SceneObject.ActiveSelf) ?? Korean ?? Latin;

    private IEnumerable<Label> Variants => new[] { Latin, Chinese, Korean }.OfType<Label>();

    [Reserved]
    public void SetTextID(string textID)
    {
        TextID = textID;
        Reload();
    }

    public void Reload()
    {
        foreach (var label in Variants)
            Fill(label);
    }

    /// <summary>
    /// While inactive, only the need to reload is kept, not lang: OnEnable reads the language
    /// current by then.
    /// </summary>
    public void Reload(string lang)
    {
        if (SceneObject.ActiveInHierarchy)
            ReloadLocalization(lang);
        else
            reloadOnEnable = true;
    }

    public void ReloadLocalization(string lang)
    {
        var wanted =
            lang switch
            {
                "Korean" => Korean,
                "Chinese" => Chinese,
                _ => null,
            } ?? Latin;
        if (wanted.SceneObject.ActiveSelf)
        {
            Fill(wanted);
            return;
        }

        foreach (var label in Variants)
            label.SceneObject.SetActive(label == wanted);
        // A label just switched on is filled one frame later, unlike one already active.
        CoroutineManager.Me.StartWaitForNextFrame(() => Fill(wanted));
    }

    public void SetColor(Color c)
    {
        foreach (var label in Variants)
            label.Color = c;
    }

    protected override void OnCreate()
    {
        if (AutoReloadLocalization)
            ReloadLocalization(Localization.language);
    }

    protected override void OnEnable()
    {
        if (!reloadOnEnable)
            return;

        reloadOnEnable = false;
        ReloadLocalization(Localization.language);
    }

    private void Fill(Label label) => label.Text = Localization.Get(TextID);
}
