/*
 * Builds one quest line by joining localized sentences and filling their placeholders from a
 * shared list of target keys; progress comes from outside through the inherited members.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>A sentence or several, with up to four targets in orange, that its condition completes.</summary>
public sealed class QIStandard : QuestItem
{
    private static readonly string[] Slots = ["[A]", "[B]", "[C]", "[D]"];

    [NotCloned]
    private string[] textIds = [];

    [NotCloned]
    private string[] targetIds = [];

    public void Init(string[] textIds, string[] targetIds)
    {
        (this.textIds, this.targetIds) = (textIds, targetIds);
        Init();
    }

    public override void ReloadDescription(string lang)
    {
        var text = string.Concat(textIds.Select(Sentence));
        richDescription.Text = text + DoneSuffix;
    }

    private string Sentence(string textId)
    {
        var sentence = Localization.Get(textId);
        // Texts may mark a target as {0} or [A]; turning the first form into the second lets one
        // loop fill both.
        for (int i = 0; i < Slots.Length; i++)
            sentence = sentence.Replace($"{{{i}}}", Slots[i]);
        // Targets beyond the fourth are ignored, and a slot without a target stays in the text as
        // written.
        for (int i = 0; i < Math.Min(targetIds.Length, Slots.Length); i++)
            sentence = sentence.Replace(Slots[i], Orange(Localization.Get(targetIds[i])));
        return sentence;
    }
}
