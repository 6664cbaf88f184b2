namespace Brindlemoor.Game.Quests;

/// <summary>Leaves the lesson's tree on its first frame, so that it stays in sight when its task ends.</summary>
public sealed class CookSchoolDontHideObject : Behaviour
{
    protected override void OnStart() => Transform.SetParent(null);
}
