namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once its button is pressed after the step began. Until then the button is lifted above every window
/// and wears a pulsing outline; both go when the press is seen, and also when the phase is skipped or removed first.
/// </summary>
public class BXQCUIButtonClicked : BXQuestCondition, ICookSchoolTaskSkip
{
    public string questTextID = "";

    public Button? clickTarget;

    public bool OutlineEnabled = true;

    [NotCloned]
    protected bool buttonClicked;

    [NotCloned]
    private readonly ButtonPointer pointer = new();

    [NotCloned]
    private bool listening;

    /// <summary>The outline that points at the button while it waits, if any.</summary>
    public Image? Outline => pointer.outline.Exists() ? pointer.outline : null;

    public BXTSHighlightUIObject? AddedHighlight => pointer.addedHighlight;

    public override void Apply()
    {
        // Only a press from now on counts.
        if (clickTarget.Exists() && !listening)
        {
            clickTarget.Clicked.Add(OnButtonClick);
            listening = true;
        }
        base.Apply();
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
        if (clickTarget.Exists())
            pointer.PointAt(this, clickTarget.SceneObject, OutlineEnabled);
    }

    public void OnButtonClick() => buttonClicked = true;

    public void OutlineAnim(Image outline) => ButtonPointer.OutlineAnim(outline);

    public override bool Check()
    {
        if (!buttonClicked)
            return false;
        Release();
        FinishQuests();
        return true;
    }

    /// <summary>A skipped phase takes back what pointing at the button did, as a press would have.</summary>
    public virtual void OnSkip() => Release();

    protected override void OnDestroy()
    {
        Release();
        base.OnDestroy();
    }

    private void Release()
    {
        if (listening && clickTarget.Exists())
            clickTarget.Clicked.Remove(OnButtonClick);
        listening = false;
        pointer.Release();
    }
}
