using Brindlemoor.Game.UI.Hud;

namespace Brindlemoor.Game.Contest;

/// <summary>
/// What the contest gives a player without a throwing key while the knives fly: the throw button, and, for a finger, a
/// mark in the middle of the view, where a throw by touch goes.
/// </summary>
public sealed class ThrowByFinger : Behaviour
{
    public RigButton? Button;

    /// <summary>Shown only for a finger: the mouse has its arrow and a pad its own pointer.</summary>
    public SceneObject? Aim;

    protected override void OnUpdate()
    {
        bool throwing = DartsGameMenager.Me.IfExists()?.GameStarted == true && !GUIGenericWindow.AnyWindowActive;
        Button.IfExists()?.Shown = throwing;
        Aim.IfExists()?.SetActive(throwing && Pointer.Device == DeviceKind.Touch);
    }
}
