/*
 * Keeps the fluid and amount of a pouring step and writes them into its localized sentence; it
 * measures nothing itself, so progress has to be reported from outside through the inherited
 * members.
 */
using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Quests;

/// <summary>So many millilitres of a fluid to pour; its condition says when they are in.</summary>
public sealed class QIPouring : QuestItem
{
    [NotCloned]
    public string productId = "";

    [NotCloned]
    public string fluidId = "";

    /// <summary>Millilitres.</summary>
    [NotCloned]
    public float fluidMass;

    public void Init(string product, string fluid, float mass)
    {
        (productId, fluidId, fluidMass) = (product, fluid, mass);
        Init();
    }

    /// <summary>
    /// The fluid's id is itself a localization key, while productId plays no part in the text. The
    /// suffix stays empty until the item is done.
    /// </summary>
    public override void ReloadDescription(string lang) =>
        richDescription.Text =
            Localization
                .Get("quest_pour")
                .Replace("[A]", Orange(Localization.Get(fluidId)))
                .Replace(
                    "[B]",
                    $"({Orange(PresentationUtils.GetProductCountString(fluidMass, fluid: true, spice: false))})"
                ) + DoneSuffix;
}
