/*
 * Attaches a new component, carrying the given index and label, to a scene object and starts the
 * given routine on it.
 */
namespace Brindlemoor.Game.Foundation;

/// <summary>Hosts the download of one balance sheet.</summary>
public sealed class MetaData_Loader : Behaviour
{
    public string label = "";
    public int idx;

    public static void Load(SceneObject go, int idx, string label, IEnumerator<Wait> routine) =>
        go.Add(new MetaData_Loader { idx = idx, label = label }).StartRoutine(routine);
}
