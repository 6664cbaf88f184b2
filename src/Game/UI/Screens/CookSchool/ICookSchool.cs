namespace Brindlemoor.Game.UI.Screens;

/// <summary>What the lesson choice needs of the cooking school, which registers itself here.</summary>
public interface ICookSchool
{
    /// <summary>The ids of the lessons offered, in the school's order.</summary>
    IReadOnlyList<int> OfferedLessons { get; }

    /// <summary>False when the lesson cannot be started.</summary>
    bool StartLesson(int lessonId);

    /// <summary>The school of the kitchen; none in a kitchen without one.</summary>
    static ICookSchool? Current { get; set; }
}
