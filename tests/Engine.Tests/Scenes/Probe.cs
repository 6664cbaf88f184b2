/*
 * Appends an entry such as "a.update" to a list for each hook, so that tests can compare the order
 * of calls as text.
 */
namespace Brindlemoor.Engine.Tests.Scenes;

/// <summary>Writes down every hook that it gets.</summary>
internal class Probe : Behaviour
{
    /// <summary>
    /// A clone keeps this very list, so its hooks appear where the test looks.
    /// </summary>
    [Shared]
    public List<string> Calls = [];

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook) => Calls.Add($"{Name}.{hook}");
}
