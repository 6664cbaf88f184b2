/*
 * Switches the outline of a clickable thing for hovering, tutorials and interaction. The public
 * methods all end in SwitchOutline, which takes the settings of the mode, selects renderers, and
 * then toggles them, sets an outline colour or changes their materials. Hover and interaction act
 * on the same renderer state, so where their selections overlap the last call decides what shows.
 */
using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Interaction;

public partial class Clickable
{
    /// <summary>Which renderers an outline covers.</summary>
    public enum OutlineRenderersMode
    {
        All,
        ChildOnly,
        CustomOnly,
        ChildsNotCustom,
        CustomNotChilds,
        None,
    }

    public enum OutlineMode
    {
        Hover,
        Interact,
    }

    /// <summary>The outline shows and hides its renderers instead of drawing around them.</summary>
    public bool onOffOutlineHover,
        onOffOutlineInteract;
    public OutlineRenderersMode outlineHoverMode,
        outlineInteractMode;
    public List<Renderer> customOutline = [];
    public List<Renderer> customInteractOutline = [];

    /// <summary>Index into the outline manager's materials.</summary>
    public int OutlineID;
    public List<CustomOutlineManager.Mode>? OnWhichHandModeShouldBlockOutline;
    public bool ShouldUsePostProcessOutline;

    public bool IsHovered { get; private set; }

    /// <summary>The outline was last switched by a tutorial.</summary>
    public bool IsTutorialHover { get; private set; }

    public void ShowOutline(bool over, bool beforeClick = false)
    {
        IsTutorialHover = false;
        // Repeated calls with the same state stop here, so renderers are touched only when
        // hovering starts or ends.
        if (over != IsHovered)
            SwitchOutline(over, OutlineMode.Hover);
        IsHovered = over;
    }

    [Reserved]
    public void ShowTutorialOutline(bool over)
    {
        // IsHovered stays as it was, so the next ShowOutline still compares with the last state it
        // was given itself.
        IsTutorialHover = true;
        SwitchOutline(over, OutlineMode.Hover);
    }

    public virtual void InteractOutline(bool active)
    {
        IsTutorialHover = false;
        SwitchOutline(active, OutlineMode.Interact);
    }

    private void SwitchOutline(bool on, OutlineMode mode)
    {
        var (toggles, selection, custom) =
            mode == OutlineMode.Hover
                ? (onOffOutlineHover, outlineHoverMode, customOutline)
                : (onOffOutlineInteract, outlineInteractMode, customInteractOutline);
        var outlines = CustomOutlineManager.Me.Outlines;
        // An OutlineID that is negative or past the end gives null here, and no renderer is
        // changed, even in the modes that need no material.
        if (outlines.ElementAtOrDefault(OutlineID) is not { } outline)
        {
            Log.Error("Outline with selected ID isn't attached to _CustomOutlineManager", this);
            return;
        }

        foreach (var renderer in SelectRenderers(selection, custom).Where(r => r.Exists()).ToList())
        {
            // The first case switches the renderer's whole object, children included; the second
            // only the renderer.
            if (toggles && ShouldUsePostProcessOutline)
                renderer.SceneObject.SetActive(on);
            else if (toggles)
                renderer.Enabled = on;
            else if (ShouldUsePostProcessOutline)
                renderer.Outline = on ? outline.Color : null;
            else
                OutlineMaterial(renderer, on, outline);
        }
    }

    private IEnumerable<Renderer> SelectRenderers(OutlineRenderersMode selection, List<Renderer> custom)
    {
        // With own meshes A and B, an own non-mesh S, and custom B, S and C: All gives A, B, S, C;
        // ChildsNotCustom gives A; CustomNotChilds gives only C, because it excludes S too.
        var own = MovableBackup.GetComponentsInChildern<Renderer>(SceneObject);
        var solid = own.Where(renderer => renderer is MeshRenderer);
        return selection switch
        {
            OutlineRenderersMode.All => solid.Union(custom),
            OutlineRenderersMode.ChildOnly => solid,
            OutlineRenderersMode.CustomOnly => custom,
            OutlineRenderersMode.ChildsNotCustom => solid.Except(custom),
            OutlineRenderersMode.CustomNotChilds => custom.Except(own),
            _ => [],
        };
    }

    private static void OutlineMaterial(Renderer renderer, bool on, Material outline)
    {
        var outlines = CustomOutlineManager.Me.Outlines;
        // Every listed outline material is dropped first, so switching on twice never stacks them.
        // Switching off also drops unlisted materials that share the outline's shader.
        var materials = renderer.SharedMaterials.Where(material => !outlines.Contains(material));
        renderer.SharedMaterials = on
            ? [.. materials, outline]
            : [.. materials.Where(material => material.Shader != outline.Shader)];
    }
}
