using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's switch for the kitchen's light fittings. Once T has been pressed with the aids on, every frame it
/// holds the fittings' glow and their lights to its own state, whatever else would change them; each further T
/// toggles that state.
/// </summary>
public sealed class SetSunLight : Behaviour
{
    private const string Emission = "_EmissionColor";

    /// <summary>The glow's brightness when on, before the conversion to the shader's gamma.</summary>
    private const float GlowLevel = 4;

    public List<Renderer> lightsElement = [];
    public List<SceneObject> lights = [];
    public Color colorEm = new(0.93f, 0.88f, 0.85f, 0);

    [NotCloned]
    public bool lighton = true;

    /// <summary>Whether a developer has taken the fittings over.</summary>
    [NotCloned]
    public bool Holding { get; private set; }

    protected override void OnUpdate()
    {
        if (Keyboard.Down(Key.T) && DeveloperAids.On)
        {
            lighton = !lighton;
            Holding = true;
        }
        if (!Holding)
            return;
        var glow = lighton ? colorEm * MathF.Pow(GlowLevel, 1 / 2.2f) : Color.Black;
        foreach (var renderer in lightsElement)
        {
            if (renderer.Exists())
                renderer.Material.SetColor(Emission, glow);
        }
        foreach (var light in lights)
        {
            if (light.Exists())
                light.SetActive(lighton);
        }
    }
}
