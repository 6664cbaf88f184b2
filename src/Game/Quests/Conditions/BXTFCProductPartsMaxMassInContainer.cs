using Brindlemoor.Game.Containers;

namespace Brindlemoor.Game.Quests;

/// <summary>Met while every accepted part in a container is lighter than so many kilograms: cut small enough.</summary>
public sealed class BXTFCProductPartsMaxMassInContainer : BXTFCProductPartsInContainerBase
{
    public bool trueIfNoParts;

    /// <summary>Kilograms.</summary>
    public float maxMass = 0.1f;

    public override bool Check(Container container)
    {
        var parts = AllParts(container);
        if (parts.Count == 0)
            return trueIfNoParts;
        return parts.Max(part => Math.Max(0, part.GetMass())) < maxMass;
    }
}
