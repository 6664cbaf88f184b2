using Brindlemoor.Game.Interaction;

namespace Brindlemoor.Game.Contexts;

/// <summary>On its button, lets the held thing fall and leaves the context.</summary>
public sealed class ClickDropStrategy : BaseContextStrategy
{
    protected override void Begin() => Initialize(false);

    protected override void OnUpdate()
    {
        if (!CanExecuteContext())
            return;
        if (SourceMovable is { } movable)
            ActionsManager.Me.Throw(movable, false);
        Controller.CloseCurrentContext();
    }
}
