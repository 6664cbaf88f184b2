using Brindlemoor.Game.Flow;

namespace Brindlemoor.Game.Hazards;

/// <summary>Where the mop was left: its head on the floor and its handle beside it.</summary>
public sealed class MopSave : ISaveable
{
    [InRoom]
    public Vector3 head;

    [InRoom]
    public Vector3 handle;

    public void AfterLoad() => (Mop.Me.IfExists() ?? Scene.Find<Mop>())?.PlaceAt(head, handle);
}
