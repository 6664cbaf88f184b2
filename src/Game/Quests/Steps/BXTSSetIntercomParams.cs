namespace Brindlemoor.Game.Quests;

/// <summary>Fills the placeholders of one message of an intercom step; placed before that step, before it is queued.</summary>
public sealed class BXTSSetIntercomParams : Behaviour, ICookSchoolTaskSetupElement
{
    public BXTSIntercom? targetIntercom;

    /// <summary>The index of the message in the step's list.</summary>
    public int targetCommunicate;
    public string[] textParams = [];

    public void SetTextParams(string[] textParams) => this.textParams = textParams;

    public void Apply()
    {
        if (targetIntercom is null)
            return;
        var messages = targetIntercom.communicates;
        if (targetCommunicate < 0 || targetCommunicate >= messages.Count)
        {
            var error = new ArgumentOutOfRangeException(nameof(targetCommunicate), targetCommunicate, null);
            Log.Error($"{error.Message}\n{SceneObject.Path}", this);
            return;
        }
        messages[targetCommunicate].textParams = textParams;
    }
}
