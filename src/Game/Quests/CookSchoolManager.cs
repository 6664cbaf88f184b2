using Brindlemoor.Game.Interaction;
using Brindlemoor.Game.UI.Screens;

namespace Brindlemoor.Game.Quests;

/// <summary>The cooking school: it offers the lessons authored under it and starts the one chosen.</summary>
public sealed class CookSchoolManager : Behaviour, ICookSchool
{
    private static CookSchoolManager? me;

    /// <summary>The ids of the lessons offered, of those authored under it.</summary>
    public int[] ShowClassesWithID = [];

    [NotCloned]
    public CookSchoolClass[] classes = [];

    public static CookSchoolManager Me
    {
        get => me.Exists() ? me : me = Scene.Find<CookSchoolManager>()!;
        set => me = value;
    }

    /// <summary>A lesson is in progress exactly while this is set.</summary>
    [NotCloned]
    public CookSchoolClass? CurrentClass { get; set; }

    public IReadOnlyList<int> OfferedLessons => [.. classes.Select(lesson => lesson.id)];

    public CookSchoolClass? GetClass(int lessonId) => Array.Find(classes, lesson => lesson.id == lessonId);

    public bool StartLesson(int lessonId)
    {
        // TODO(quests): prepare the lesson's own kitchen and run a copy of the lesson
        return false;
    }

    /// <summary>Takes the hover outline off every clickable in the kitchen.</summary>
    public void RemoveAllHighlights()
    {
        // TODO(quests): also forget the highlights that a lesson lays on renderers
        foreach (var clickable in Scene.FindAll<Clickable>())
            clickable.ShowOutline(false);
    }

    protected override void OnCreate()
    {
        me = this;
        ICookSchool.Current = this;
    }

    protected override void OnStart() =>
        classes = [
            .. GetAllInChildren<CookSchoolClass>(includeInactive: true)
                .Where(lesson => ShowClassesWithID.Contains(lesson.id)),
        ];

    protected override void OnDestroy()
    {
        if (ReferenceEquals(ICookSchool.Current, this))
            ICookSchool.Current = null;
    }
}
