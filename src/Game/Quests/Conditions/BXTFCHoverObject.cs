namespace Brindlemoor.Game.Quests;

/// <summary>Met while the pointer is on a thing of the kind and of a listed id.</summary>
public sealed class BXTFCHoverObject : BXTFCHoverHeldBase
{
    public ObjectType objectType;

    public override bool Check() => CheckIfItsOfId(Hovered, objectType);
}
