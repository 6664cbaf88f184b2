using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.UI.Hud;

/// <summary>The icon of each kind of utensil.</summary>
public sealed class TypeIconsBank : Behaviour
{
    private static TypeIconsBank? instance;

    /// <summary>In the order of <see cref="UtensilCategory"/>.</summary>
    public List<Sprite> utensilsIcons = [];

    public static Sprite? GetUtensilTypeSprite(UtensilCategory category) =>
        instance.IfExists()?.utensilsIcons.ElementAtOrDefault((int)category);

    protected override void OnCreate() => instance = this;
}
