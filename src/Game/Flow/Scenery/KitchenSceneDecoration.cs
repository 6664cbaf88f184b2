using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Flow;

/// <summary>One decorated surface of the kitchen and the finishes that the player can give it.</summary>
public sealed class KitchenSceneDecoration : Behaviour
{
    private const string StainedShader = "StandardWithMask";
    private const string StainOpacity = "_StainOpacity";
    private const string StainMask = "_StainMaskMap";

    public DecorationType type;
    public List<Renderer> renderers = [];
    public List<DecorationLevel> levels = [];
    public Camera? previewCamera;

    private DecorationLevel? applied;

    public DecorationLevel currentLevel => applied ??= levels[0];

    public DecorationLevelSave Save() => Save(levels.IndexOf(currentLevel));

    public DecorationLevelSave Save(int level)
    {
        var save = currentLevel.Save();
        save.level = level;
        return save;
    }

    /// <summary>Shows the stored finish; one that this surface does not have leaves the current finish on.</summary>
    public void Set(DecorationLevelSave? save)
    {
        if (save is not null && levels.ElementAtOrDefault(save.level) is { } level)
        {
            applied = level;
            level.Load(save);
        }
        if (currentLevel.Material is not { } material)
            return;
        foreach (var renderer in renderers)
            Paint(renderer, material);
    }

    private static void Paint(Renderer renderer, Material material)
    {
        var previous = renderer.SharedMaterial;
        renderer.SharedMaterial = material;
        if (material.Shader != StainedShader || previous is null || previous == material)
            return;

        // Redecorating does not clean.
        renderer.Material.SetFloat(StainOpacity, previous.GetFloat(StainOpacity));
        renderer.Material.SetTexture(StainMask, previous.GetTexture(StainMask));
    }

    /// <summary>One finish of a surface.</summary>
    public sealed class DecorationLevel
    {
        /// <summary>The material's name in the decorations bundle, used unless one is set directly.</summary>
        public string materialFromResources = "";
        public string TextureName = "";
        public Material? materialDirect;

        /// <summary>The material's float inputs that the player can set.</summary>
        public List<string> sliders = [];
        public int ID;
        public int Price = 1000;

        private Material? material;

        public Material? Material
        {
            get
            {
                material ??=
                    materialDirect
                    ?? AssetBundleManager.Me.LoadAsset<Material>(AssetBundleType.DECORATIONS, materialFromResources);
                if (material is null)
                    Log.Error("Missing material: " + materialFromResources);
                return material;
            }
        }

        public DecorationLevelSave Save() =>
            new() { sliders = [.. Enumerable.Range(0, sliders.Count).Select(GetSlider)] };

        public void Load(DecorationLevelSave save)
        {
            for (int i = 0; i < Math.Min(sliders.Count, save.sliders.Count); i++)
                SetSlider(i, save.sliders[i]);
        }

        public float GetSlider(int slider) => slider < sliders.Count ? Material?.GetFloat(sliders[slider]) ?? 0 : 0;

        public void SetSlider(int slider, float value) => Material?.SetFloat(sliders[slider], value);
    }

    /// <summary>The player's choice for one surface.</summary>
    public sealed class DecorationLevelSave
    {
        /// <summary>An index into the surface's levels.</summary>
        public int level;
        public int color = -1;

        [MaxCount(SavedLimits.MostIds)]
        public List<float> sliders = [];
    }
}
