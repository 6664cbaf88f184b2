using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>Names objects to be outlined, by kind and number; its step changes nothing with them.</summary>
public sealed class BXTSHighlightObjects : Behaviour, ICookSchoolTaskSetupOrFinaleElement
{
    /// <summary>Every object in the scene of a kind and number.</summary>
    public sealed class ObjectsPack
    {
        public ObjectType type;
        public int id;
    }

    public bool OnOff = true;
    public bool usePostProcess = true;
    public int customOutlineId = BXTSLockAllExcept.TutorialOutline;
    public List<ObjectsPack> objects = [];
    public bool atFinale;

    public bool AtFinale => atFinale;

    public void Apply() { }

    public static IEnumerable<Clickable> ExistingObjects(ObjectsPack pack) =>
        BXTSLockAllExcept.ExistingObjects(new BXTSLockAllExcept.ObjectsPack { type = pack.type, id = pack.id });
}
