using System.Globalization;
using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// Asks for the name of a new save, proposing one made of a prefix and the moment. The whole name is checked as it
/// changes, however it came (typed, pasted, or put together with the keys on the screen, which a pad and a finger
/// use), and a name that cannot be a save's is refused with its reason before any file is touched.
/// </summary>
public sealed class GUINewSaveNameWindow : Behaviour
{
    public TextField input = null!;
    public Button proceedButton = null!;

    /// <summary>Says why the name cannot be used; empty while it can.</summary>
    public Label refusalText = null!;
    public GUISaveLoad saveLoad = null!;

    /// <summary>The keys on the screen, which a pad and a finger type the name with.</summary>
    public ScreenKeys keys = null!;

    /// <summary>True while the window is shown, so that the keys typed into it do nothing in the kitchen.</summary>
    public static bool Saving { get; private set; }

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>The reason the name in the field is refused, or null.</summary>
    public string? Refusal => SaveNames.Refusal(input.Text);

    public static string GenerateSaveName() =>
        Localization.Get("savegame_defaultFilePrefix")
        + "."
        + Time.LocalNow.ToString("yyyy-MM-dd.HH-mm-ss.f", CultureInfo.CurrentCulture);

    public void Show()
    {
        SceneObject.SetActive(true);
        input.Text = GenerateSaveName();
        keys.Focus();
        // The offered name is selected, so that the first key, typed or on the screen, replaces it whole.
        input.SelectAll();
        Saving = true;
        ShowRefusal(null);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        Saving = false;
    }

    /// <summary>Hands a name that can be used to the save window; any other stays, with the reason.</summary>
    public void Proceed()
    {
        string name = input.Text;
        if (SaveNames.Refusal(name) is { } refusal)
        {
            ShowRefusal(refusal);
            return;
        }
        Hide();
        saveLoad.SetNewFileNameAndDoAction(name);
        input.Text = "";
    }

    public void OnNameChanged(string name) => ShowRefusal(SaveNames.Refusal(name));

    protected override void OnCreate()
    {
        input.ValueChanged.Add(OnNameChanged);
        // Enter in the field does what the Save button does, as a player who has just typed a name expects.
        input.Submitted.Add(_ => Proceed());
    }

    protected override void OnUpdate() => proceedButton.Interactable = Refusal is null;

    protected override void OnDisable() => Saving = false;

    private void ShowRefusal(string? key) => refusalText.Text = key is null ? "" : Localization.Get(key);
}
