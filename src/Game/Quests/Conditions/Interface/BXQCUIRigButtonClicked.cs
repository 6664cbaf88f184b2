using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Met once the logical input button <see cref="Axis"/> goes down after the step began, from the touch controls or
/// from any other device. Meanwhile the touch control is lifted and outlined, as for a button condition.
/// </summary>
public sealed class BXQCUIRigButtonClicked : BXQuestCondition, ICookSchoolTaskSkip
{
    public string questTextID = "";

    /// <summary>The button of the touch controls that stands for <see cref="Axis"/>.</summary>
    public RigButton? clickTarget;

    public bool OutlineEnabled = true;

    /// <summary>The logical input button to watch.</summary>
    public string Axis = "";

    [NotCloned]
    private bool buttonClicked;

    [NotCloned]
    private bool watching;

    [NotCloned]
    private readonly ButtonPointer pointer = new();

    public Image? Outline => pointer.outline.Exists() ? pointer.outline : null;

    public override void Apply()
    {
        watching = true;
        base.Apply();
        if (questTextID.Length > 0)
            ReportStandard([questTextID]);
        if (clickTarget.Exists())
            pointer.PointAt(this, clickTarget.SceneObject, OutlineEnabled);
    }

    public void OutlineAnim(Image outline) => ButtonPointer.OutlineAnim(outline);

    public override bool Check()
    {
        if (!buttonClicked)
            return false;
        pointer.Release();
        FinishQuests();
        return true;
    }

    public void OnSkip() => pointer.Release();

    protected override void OnUpdate()
    {
        if (watching && !buttonClicked && Axis.Length > 0)
            buttonClicked = JoyfulInput.GetButtonDown(new InputAction(Axis), InputLibraryType.BOTH);
    }

    protected override void OnDestroy() => pointer.Release();
}
