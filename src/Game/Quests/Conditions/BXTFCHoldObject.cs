namespace Brindlemoor.Game.Quests;

/// <summary>Met while the player holds a thing of the kind and of a listed id.</summary>
public sealed class BXTFCHoldObject : BXTFCHoverHeldBase
{
    public ObjectType objectType;

    public override bool Check() => CheckIfItsOfId(Held, objectType);
}
