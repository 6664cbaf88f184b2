using Brindlemoor.Game.Flow;
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.UI.Screens;

/// <summary>
/// The named saves, newest first, with a picture of each and the day, time, cash and fame it was saved at. In its save
/// form a first entry starts a new save; saving over one, loading one into a running game and deleting one are each
/// confirmed first. A save that does not read whole is listed as damaged and cannot be loaded; the game's own files,
/// such as the halves of its running save, are not listed at all.
/// </summary>
public sealed partial class GUISaveLoad : Behaviour
{
    /// <summary>Real seconds in which the pad's press that opened the window does nothing in it.</summary>
    private const float PadSettleSeconds = 0.4f;

    /// <summary>The index of a chosen name that is not the new-save entry.</summary>
    private const int NamedEntry = int.MaxValue;

    public GUISaveLoadElement elementTemplate = null!;
    public Transform content = null!;
    public Scrollbar scroll = null!;
    public GUINewSaveNameWindow newNameWindow = null!;
    public SceneObject oversaveWindow = null!;
    public SceneObject deleteWindow = null!;
    public SceneObject loadWindow = null!;
    public Button actionButton = null!;
    public Button deleteButton = null!;

    /// <summary>Optional: the window's close button, which the D-pad reaches above the first save.</summary>
    public Button? closeButton;
    public Label actionButtonText = null!;
    public Label headerText = null!;

    /// <summary>Says why the chosen save cannot be loaded; empty otherwise.</summary>
    public Label messageText = null!;

    /// <summary>Shown while the load form has no save to offer.</summary>
    public SceneObject emptyNote = null!;

    [NotCloned]
    public List<GUISaveLoadElement> spawnedElements = [];

    [NotCloned]
    public int selectedIndex = -1;

    [NotCloned]
    public string selectedFilename = "";

    [NotCloned]
    public bool padControls;

    [NotCloned]
    private Action? onClose;

    [NotCloned]
    private Action? onLoad;

    /// <summary>The frame in which a confirmation opened: it takes presses only from the next one.</summary>
    [NotCloned]
    private int confirmationFrame;

    [NotCloned]
    private SaveListTracker? tracker;

    /// <summary>The kitchen's save window; it starts shown so that it registers, and hides itself at once.</summary>
    public static GUISaveLoad? Me { get; private set; }

    /// <summary>The saves that the window writes and opens are the restaurant's.</summary>
    public const GameEdition Playing = GameEdition.Restaurant;

    public bool LoadWindow { get; private set; }

    public bool SaveWindow => !LoadWindow;

    public bool IsShown => SceneObject.ActiveSelf;

    private GUISaveLoadElement? Selected => spawnedElements.Find(element => element.Index == selectedIndex);

    private SceneObject? OpenConfirmation =>
        oversaveWindow.ActiveSelf ? oversaveWindow
        : deleteWindow.ActiveSelf ? deleteWindow
        : loadWindow.ActiveSelf ? loadWindow
        : null;

    public void Show(bool load, Action? onClose, Action? onLoad)
    {
        padControls = false;
        selectedIndex = -1;
        LoadWindow = load;
        SceneObject.SetActive(true);
        (this.onClose, this.onLoad) = (onClose, onLoad);
        HideConfirmations();
        newNameWindow.Hide();
        ReloadElements(save: !load);
        actionButtonText.Text = Localization.Get(load ? "save_load" : "save_save");
        headerText.Text = Localization.Get(load ? "save_loadheader" : "save_saveheader");
        if (JoyfulInput.IsJoystickControl)
            StartRoutine(UnlockPadControlsLater());
        else
            padControls = true;
    }

    public void Hide()
    {
        newNameWindow.Hide();
        HideConfirmations();
        SceneObject.SetActive(false);
        var closed = onClose;
        onClose = null;
        closed?.Invoke();
    }

    /// <summary>Going back closes what is on top: the name window, a confirmation, or the window itself.</summary>
    public void Back()
    {
        if (newNameWindow.IsShown)
            newNameWindow.Hide();
        else if (OpenConfirmation is { } confirmation)
            confirmation.SetActive(false);
        else
            Hide();
    }

    public void Select(GUISaveLoadElement element)
    {
        selectedIndex = element.Index;
        spawnedElements.ForEach(each => each.SetSelected(each.Index == selectedIndex));
        selectedFilename = element.FileName;
        messageText.Text = Refusal(element) is { } refusal ? Localization.Get(refusal) : "";
        if (SaveWindow && selectedIndex < 0)
            DoAction();
    }

    public void DoAction()
    {
        if (selectedFilename.Length == 0)
            return;
        if (LoadWindow)
            AskToLoad();
        else if (selectedIndex < 0)
            newNameWindow.Show();
        else if (SaveLoadManager.Me.SaveExists(selectedFilename))
            Confirm(oversaveWindow);
        else
            Save();
    }

    public void Save()
    {
        string name = selectedFilename;
        Hide();
        if (SaveLoadManager.Me.Save(name))
            SaveLoadManager.KeepPictureOf(name);
    }

    public void Overwrite()
    {
        Save();
        oversaveWindow.SetActive(false);
    }

    public void CancelOverwrite() => oversaveWindow.SetActive(false);

    public void RemoveSave()
    {
        if (selectedIndex >= 0 && selectedFilename.Length > 0 && !SaveNames.IsAutomatic(selectedFilename))
            Confirm(deleteWindow);
    }

    public void ApplyRemovingSave()
    {
        deleteWindow.SetActive(false);
        if (SaveLoadManager.Me.RemoveSaveFile(selectedFilename))
            SaveLoadManager.Me.RemoveSavesPic(selectedFilename);
        ReloadElements(SaveWindow);
    }

    public void CancelRemovingSave() => deleteWindow.SetActive(false);

    public void ConfirmLoad()
    {
        loadWindow.SetActive(false);
        Load();
    }

    public void CancelLoad() => loadWindow.SetActive(false);

    /// <summary>The name that the new-name window chose, which it has checked; a name chosen so is checked again.</summary>
    public void SetNewFileNameAndDoAction(string filename)
    {
        newNameWindow.Hide();
        if (SaveNames.Refusal(filename) is { } refusal)
        {
            messageText.Text = Localization.Get(refusal);
            return;
        }
        (selectedFilename, selectedIndex) = (filename, NamedEntry);
        DoAction();
    }

    public void UnlockPadControls() => padControls = true;

    protected override void OnCreate()
    {
        Me = this;
        SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        tracker = SceneObject.Add<SaveListTracker>();
        // The list takes the focus back only from outside the window: the D-pad leads from its last save down to the
        // window's buttons, which keep it.
        tracker.RetakeControlCondition = () =>
            !newNameWindow.IsShown && OpenConfirmation is null && !HasFocus(Transform);
        tracker.Init(() => spawnedElements, Select, scroll);
    }

    protected override void OnUpdate()
    {
        bool chosen = selectedIndex >= 0 && selectedIndex != NamedEntry;
        actionButton.Interactable = chosen && (SaveWindow || Selected is { Loadable: true });
        deleteButton.Interactable = chosen && !SaveNames.IsAutomatic(selectedFilename);
        // Only a button that can be pressed is a step down from the list: a disabled one would hold the focus where A
        // does nothing, and the way up from it could lead past the list to the close button.
        lastEntry?.SelectOnDown =
            actionButton.Interactable ? actionButton
            : deleteButton.Interactable ? deleteButton
            : null;
        if (!padControls || newNameWindow.IsShown)
            return;

        // A button with the focus is pressed by the pad's A itself; here A serves a save of the list that has it, and
        // a question that has lost the focus.
        bool confirm = JoyfulInput.GetButtonDown(JoyfulInput.Submit, InputLibraryType.JOYSTICK);
        if (OpenConfirmation is { } confirmation)
        {
            if (confirm && Time.Frame > confirmationFrame && !HasFocus(confirmation.Transform))
                Answer(confirmation);
        }
        else if (JoyfulInput.IsJoystickControl && chosen && confirm && Focused<GUISaveLoadElement>() is not null)
            DoAction();
        else if (JoyfulInput.IsJoystickControl && chosen && JoyfulInput.GetButtonDown(JoyfulInput.AltClick))
            RemoveSave();

        // The pad's B and every device's Cancel are the hub's; a mouse's right click goes back here.
        if (!JoyfulInput.IsJoystickControl && JoyfulInput.GetButtonDown(JoyfulInput.RightClick))
            Back();
    }

    private static T? Focused<T>()
        where T : Behaviour => EventSystem.Current?.Selected?.GetInParent<T>();

    /// <summary>A control that can be pressed within that part of the window has the focus.</summary>
    private static bool HasFocus(Transform part) =>
        EventSystem.Current?.Selected?.Get<Selectable>() is { IsActiveAndEnabled: true } focused
        && focused.Transform.IsChildOf(part);

    private void Answer(SceneObject confirmation)
    {
        if (confirmation == oversaveWindow)
            Overwrite();
        else if (confirmation == deleteWindow)
            ApplyRemovingSave();
        else
            ConfirmLoad();
    }

    private void Confirm(SceneObject confirmation)
    {
        HideConfirmations();
        confirmation.SetActive(true);
        confirmationFrame = Time.Frame;
        confirmation.GetInChildren<Button>()?.Select();
    }

    private void HideConfirmations()
    {
        oversaveWindow.SetActive(false);
        deleteWindow.SetActive(false);
        loadWindow.SetActive(false);
    }

    /// <summary>A running game is lost by a load, so then the player is asked first.</summary>
    private void AskToLoad()
    {
        if (Selected is not { Loadable: true })
            return;
        if (GameManager.DuringGame)
            Confirm(loadWindow);
        else
            Load();
    }

    /// <summary>The file is read whole once more just before, so that a save damaged meanwhile is never half applied.</summary>
    private void Load()
    {
        string name = selectedFilename;
        var edition = SaveLoadManager.Me.EditionOf(name);
        if (edition != Playing)
        {
            ReloadElements(SaveWindow);
            messageText.Text = Localization.Get(edition is null ? "save_damaged_note" : "popup_save_other_edition");
            return;
        }
        var loaded = onLoad;
        Hide();
        loaded?.Invoke();
        GameManager.Me.LoadGame(name, fromResources: false);
    }

    /// <summary>Why a save cannot be loaded, as a text key; null when it can, or when this is the save form.</summary>
    private string? Refusal(GUISaveLoadElement element) =>
        SaveWindow ? null
        : element.Damaged ? "save_damaged_note"
        : element.OfOtherEdition ? "popup_save_other_edition"
        : null;

    private IEnumerator<Wait> UnlockPadControlsLater()
    {
        yield return Wait.RealSeconds(PadSettleSeconds);
        padControls = true;
    }

    /// <summary>Keeps the gamepad's choice of save in view.</summary>
    public sealed class SaveListTracker : GUIScrollSelectionTracker<GUISaveLoadElement>;
}
