using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Quests;

/// <summary>
/// Outlines the listed objects with the cooking school's outline, the tutorial's own, while its task or step runs:
/// what a lesson's row asks the player to use.
/// </summary>
public sealed class BXTSHighlightRenderers : Behaviour, ICookSchoolTaskSetupElement
{
    public List<BXTSLockAllExcept.ObjectsPack> objects = [];

    [NotCloned]
    private MeshRenderer[] outlined = [];

    public void Apply()
    {
        if (!CookSchoolManager.Me.Exists())
            return;
        outlined =
        [
            .. objects
                .SelectMany(BXTSLockAllExcept.ExistingObjects)
                .SelectMany(clickable => MovableBackup.GetComponentsInChildern<MeshRenderer>(clickable.SceneObject))
                .Distinct(),
        ];
        CookSchoolManager.Me.SetHighlightOnRenderers(outlined, highlight: true);
    }

    /// <summary>
    /// Takes the outline away again, also from what was made of the outlined things meanwhile, such as the pieces
    /// cut from an outlined vegetable, which carry its materials.
    /// </summary>
    protected override void OnDisable()
    {
        if (outlined.Length == 0 || CookSchoolManager.Me.IfExists() is not { highlightOutline: { } outline } school)
            return;
        school.SetHighlightOnRenderers(outlined, highlight: false);
        outlined = [];
        MeshRenderer[] copies =
        [
            .. Scene
                .FindAll<MeshRenderer>()
                .Where(renderer =>
                    !school.Highlighted.Contains(renderer) && renderer.SharedMaterials.Contains(outline)
                ),
        ];
        school.SetHighlightOnRenderers(copies, highlight: false);
    }
}
