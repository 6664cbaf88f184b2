namespace Brindlemoor.Game.UI.Hud;

/// <summary>Shows one object exactly while another one is switched off.</summary>
public sealed class HiddenWhile : Behaviour
{
    public SceneObject standIn = null!;
    public SceneObject other = null!;

    protected override void OnLateUpdate() => standIn.SetActive(!other.ActiveSelf);
}
