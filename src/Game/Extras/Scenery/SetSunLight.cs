using Brindlemoor.Game.Foundation;

namespace Brindlemoor.Game.Extras;

/// <summary>
/// A developer's aid for judging the daylight alone: F2 puts every light fitting of the kitchen out, and on again.
/// Once used it holds the fittings as it has set them, whatever the switches and the fuses say, until it is used again.
/// </summary>
public sealed class SetSunLight : Behaviour
{
    public const Key Toggle = Key.F2;
    private const string Emission = "_EmissionColor";

    /// <summary>The glowing parts of the fittings.</summary>
    public List<Renderer> lightsElement = [];

    /// <summary>The lamps that the fittings hold.</summary>
    public List<SceneObject> lights = [];

    [Reserved]
    public Transform? stars;

    /// <summary>The glow of a lit fitting, before it is brightened.</summary>
    public Color colorEm = new(0.93f, 0.88f, 0.85f, 0);

    /// <summary>How many times brighter than <see cref="colorEm"/> a lit fitting glows.</summary>
    public float glow = 4;

    [NotCloned]
    public bool lighton = true;

    /// <summary>Until the key has been used the fittings are the room's own.</summary>
    [NotCloned]
    private bool isHeld;

    protected override void OnUpdate()
    {
        if (Keyboard.Down(Toggle) && DeveloperAids.On)
            (lighton, isHeld) = (isHeld ? !lighton : false, true);
        if (!isHeld)
            return;

        var glowing = lighton ? colorEm * new Color(glow, glow, glow, 1).Gamma : Color.Black;
        foreach (var element in lightsElement)
            element.IfExists()?.Material.SetColor(Emission, glowing);
        foreach (var lamp in lights)
            lamp.IfExists()?.SetActive(lighton);
    }
}
