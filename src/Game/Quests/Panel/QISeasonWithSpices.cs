/*
 * Keeps the spice and amount of a seasoning step and shows them in its localized sentence; it does
 * not watch the seasoning, so the inherited counter or done state has to be set from outside.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>So many grams of a spice to put on; its condition says when they are on.</summary>
public sealed class QISeasonWithSpices : QuestItem
{
    [NotCloned]
    public string productId = "";

    [NotCloned]
    public string spiceId = "";

    /// <summary>Grams.</summary>
    [NotCloned]
    public float spiceMass;

    public void Init(string product, string spice, float mass)
    {
        (productId, spiceId, spiceMass) = (product, spice, mass);
        Init();
    }

    /// <summary>
    /// Looks spiceId up directly as a localization key and leaves productId out of the sentence. No
    /// running count is shown, only a mark once done.
    /// </summary>
    public override void ReloadDescription(string lang) =>
        richDescription.Text =
            Localization
                .Get("quest_season")
                .Replace("[A]", Orange(Localization.Get(spiceId)))
                .Replace(
                    "[B]",
                    $"({Orange(PresentationUtils.GetProductCountString(spiceMass, fluid: false, spice: true))})"
                ) + DoneSuffix;
}
