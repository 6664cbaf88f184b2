using Brindlemoor.Game.Foundation;
using Brindlemoor.Game.Progression;

namespace Brindlemoor.Game.Flow;

public sealed partial class KitchenSceneSetter
{
    private readonly List<KitchenSceneDecoration> kitchenDecoration = [];

    /// <summary>The kept level of each surface that shows a preview, until the next full application.</summary>
    private readonly Dictionary<DecorationType, int> previewed = [];

    /// <summary>The fixtures that show in reflections. One that is replaced puts its successor in its place.</summary>
    public List<Renderer?> reflectionRenderers = [];
    public bool OverrideDecorationsPrice;
    public int OverridePrice;

    public IReadOnlyList<KitchenSceneDecoration> KitchenDecoration => kitchenDecoration;

    private static Dictionary<DecorationType, KitchenSceneDecoration.DecorationLevelSave?> Chosen =>
        PlayerStats.Me.currentDecoration;

    public KitchenSceneDecoration? GetDecorationByType(DecorationType type) =>
        kitchenDecoration.Find(decoration => decoration.type == type);

    [Reserved]
    public Texture? GetDecorationSprite(string name) =>
        AssetBundleManager.Me.LoadAsset<Texture>(AssetBundleType.DECORATIONS, name);

    public void ChangeDecoration(DecorationType type, int level, bool bake, Action? onBakeEnd)
    {
        if (PlayerStats.Me.CanChangeDecoration(type, level))
            Choose(type, level);
        StartRoutine(SetDecorationCoroutine(bake, onBakeEnd));
    }

    /// <summary>Shows a level without keeping it: the stored choice is back as soon as the bake has ended.</summary>
    public void PreviewDecoration(DecorationType type, int level, bool bake, Action? onBakeEnd)
    {
        int storedLevel = Chosen.GetValueOrDefault(type)?.level ?? 0;
        previewed.TryAdd(type, storedLevel);
        Choose(type, level);
        StartRoutine(
            SetDecorationCoroutineWithType(
                bake,
                type,
                () =>
                {
                    onBakeEnd?.Invoke();
                    Choose(type, storedLevel);
                }
            )
        );
    }

    public void RevertPreviewDecoration(Action? onBakeEnd) =>
        StartRoutine(SetDecorationCoroutine(bake: true, onBakeEnd));

    [Reserved]
    public void SaveDecorations()
    {
        foreach (var decoration in kitchenDecoration)
            Chosen[decoration.type] = decoration.Save();
    }

    /// <summary>
    /// Gives every surface without a stored choice the one it shows now; a surface that shows a preview gives the
    /// level that it keeps, so that a save taken meanwhile never keeps a finish that was only being looked at.
    /// </summary>
    public void FillMissingChoices(Dictionary<DecorationType, KitchenSceneDecoration.DecorationLevelSave?> choices)
    {
        foreach (var type in Enum.GetValues<DecorationType>())
        {
            var decoration = GetDecorationByType(type);
            choices.TryAdd(
                type,
                previewed.TryGetValue(type, out int kept) ? decoration?.Save(kept) : decoration?.Save()
            );
        }
    }

    /// <summary>Drops a stored choice that no surface of this kitchen can show, so that the surface keeps its look.</summary>
    public void DropUnreachableChoices(Dictionary<DecorationType, KitchenSceneDecoration.DecorationLevelSave?> choices)
    {
        foreach (var (type, save) in choices.ToList())
        {
            bool reachable =
                Enum.IsDefined(type)
                && save is { level: >= 0 }
                && GetDecorationByType(type) is { } decoration
                && save.level < decoration.levels.Count
                && save.sliders.TrueForAll(float.IsFinite);
            if (!reachable)
                choices.Remove(type);
        }
    }

    /// <summary>Numbers and names the levels of every surface after the first material it was given.</summary>
    [Reserved]
    public void SetupDecorations()
    {
        int nextId = 0;
        foreach (var decoration in GetAll<KitchenSceneDecoration>())
        {
            string stem = decoration.levels.First(level => level.materialDirect is not null).materialDirect!.Name[..^1];
            foreach (var (index, level) in decoration.levels.Index())
            {
                level.materialFromResources = stem + (index + 1);
                level.TextureName = level.materialFromResources[1..];
                level.ID = nextId++;
            }
        }
    }

    [Reserved]
    public int GetIDFromReflectionList(Component sender)
    {
        if ((sender.GetInChildren<Renderer>() ?? sender.GetInParent<Renderer>()) is { } renderer)
            return reflectionRenderers.IndexOf(renderer);
        Log.Error("Sender without render");
        return -1;
    }

    public void SetRender(Component sender, int position) => reflectionRenderers[position] = sender.Get<Renderer>();

    private void Choose(DecorationType type, int level)
    {
        foreach (var decoration in kitchenDecoration.Where(decoration => decoration.type == type))
            Chosen[type] = decoration.Save(level);
    }

    private IEnumerator<Wait> SetDecorationCoroutine(bool bake, Action? onBakeEnd) =>
        SetDecorationCoroutineWithType(bake, null, onBakeEnd);

    private IEnumerator<Wait> SetDecorationCoroutineWithType(bool bake, DecorationType? type, Action? onBakeEnd)
    {
        if (type is null)
            previewed.Clear();
        FillMissingChoices(Chosen);
        foreach (var decoration in kitchenDecoration.Where(decoration => type is null || decoration.type == type))
            decoration.Set(Chosen[decoration.type]);
        if (bake)
            yield return Wait.For(BakeDecorationCoroutine(onBakeEnd));
    }

    /// <summary>The probes take their pictures as the next frame is drawn.</summary>
    private static IEnumerator<Wait> BakeDecorationCoroutine(Action? onBakeEnd)
    {
        foreach (var probe in Scene.FindAll<ReflectionProbe>())
            probe.Render();
        yield return Wait.Frame;
        yield return Wait.Frame;
        onBakeEnd?.Invoke();
    }
}
